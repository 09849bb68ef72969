namespace Talmora.Engine.Physics;

/// <summary>A shape that follows its transform, scale included, and is met by queries, bodies and the character capsule.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>A trigger stops nothing; it reports what enters it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box round it in the world, whether or not it is active.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The body on this object or its nearest ancestor that has one.</summary>
    public RigidBody? AttachedBody => GetInParents<RigidBody>(includeInactive: true);

    /// <summary>Adds its surface in the world, facing outwards, whether or not it is active. Round shapes are approximated.</summary>
    public abstract void AppendTriangles(List<Triangle> triangles);
}
