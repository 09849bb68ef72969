namespace Talmora.Engine.Animation;

/// <summary>Keeps its object at another's position, and leaves its rotation free.</summary>
public sealed class PositionConstraint : Constraint
{
    [Authored] public Transform Source { get; set; } = null!;

    /// <summary>Along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    internal override void Apply() => Transform.Position = Source.Position + Offset;
}
