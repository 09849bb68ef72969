namespace Template.FightTargets;

/// <summary>Anyone who can be fought: the player and every bot.</summary>
public interface IFightTarget : IHaveTeam
{
    /// <summary>Raised after both death and revival.</summary>
    event Action<IFightTarget>? IsAliveChangedEvent;

    Transform Transform { get; }

    bool IsAlive { get; }

    /// <summary>To be tested before touching the transform of a target that was kept.</summary>
    bool IsSceneObjectDestroyed { get; }
}
