namespace Template.Behaviours;

/// <summary>How a cover position is used: behind a wall, or crouching on the spot.</summary>
public interface IBotCoverUsage
{
    Transform Transform { get; }
}
