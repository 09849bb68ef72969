namespace Talmora.Engine.Animation;

/// <summary>Keeps its object turned like another, and leaves its position free.</summary>
public sealed class RotationConstraint : Constraint
{
    [Authored] public Transform Source { get; set; } = null!;

    internal override void Apply() => Transform.Rotation = Source.Rotation;
}
