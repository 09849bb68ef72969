namespace Talmora.Engine.Physics;

/// <summary>A box, sphere or capsule: a solid with an inside.</summary>
public abstract class ConvexCollider : Collider
{
    private protected ConvexCollider()
    {
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    public override Bounds Bounds => Place().Bounds;

    public override void AppendTriangles(List<Triangle> triangles) => Tessellation.Append(Place(), triangles);

    /// <summary>Works out the shape in the world.</summary>
    private protected abstract Convex Place();
}
