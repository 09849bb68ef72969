namespace Shooter;

/// <summary>Something the player's aim may settle on. Indexed, because the aim assist looks for one every frame.</summary>
[Indexed]
public interface ITargetable
{
    /// <summary>False for the dead.</summary>
    bool IsTargetable { get; }

    Transform Transform { get; }
}
