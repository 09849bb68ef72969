namespace Talmora.Interactables;

/// <summary>Something that keeps a door shut.</summary>
public interface ILocking
{
    /// <summary>What the player is told on trying the door.</summary>
    string GetLockMessage { get; }
}
