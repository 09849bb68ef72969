namespace Talmora.Engine.Physics;

/// <summary>Makes the colliders on and beneath its object one moving thing.</summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body goes where its transform is put, and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1;
}
