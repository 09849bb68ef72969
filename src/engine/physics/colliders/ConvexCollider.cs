namespace Talmora.Engine.Physics;

/// <summary>A box, sphere or capsule: a solid with an inside.</summary>
public abstract class ConvexCollider : Collider
{
    private protected ConvexCollider()
    {
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public override Bounds Bounds => Place().Bounds;

    /// <summary>As it was at the last <see cref="Follow"/>.</summary>
    internal Convex Shape { get; private set; }

    public override Vector3 ClosestPoint(Vector3 point) =>
        Proximity.Between(Convex.Point(point), Place()) is { Distance: > 0 } gap ? gap.Point : point;

    public override void AppendTriangles(List<Triangle> triangles) => Tessellation.Append(Place(), triangles);

    internal override Bounds Follow() => (Shape = Place()).Bounds;

    internal override void Gather(in Corridor corridor, List<Piece> pieces) => pieces.Add(new Piece(this, Shape));

    /// <summary>Works out the shape in the world.</summary>
    private protected abstract Convex Place();
}
