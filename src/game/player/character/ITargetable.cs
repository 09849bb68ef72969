namespace Shooter;

/// <summary>Something the player's aim may settle on.</summary>
public interface ITargetable
{
    /// <summary>False for the dead.</summary>
    bool IsTargetable { get; }

    Transform Transform { get; }
}
