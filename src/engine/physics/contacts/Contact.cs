namespace Talmora.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other one.</param>
/// <param name="Point">On the other's surface.</param>
/// <param name="Normal">Out of the other's surface.</param>
/// <param name="RelativeVelocity">The other's velocity less one's own; on entering, as it was before the rebound.</param>
public readonly record struct Contact(
    Collider Collider, Collider OwnCollider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other's body.</summary>
    public RigidBody? Body => Collider.AttachedBody;
}
