/*
 * Answers searches and nearest-point questions over triangles that stay in local space, in a tree
 * the subclass supplies. Follow stores the transform's matrices; Gather uses them to take the
 * corridor into local space and bring only the triangles found back to the world. Gather therefore
 * works from the last Follow, while Bounds reads the transform afresh.
 */
namespace Talmora.Engine.Physics;

/// <summary>Triangles with no inside, for scenery. A transform may move them, but a free body needs a solid collider.</summary>
public abstract class SurfaceCollider : Collider
{
    private Matrix4x4 _toWorld;
    private Matrix4x4 _toLocal;
    private bool _isMirrored;
    private bool _isCollapsed;

    private protected SurfaceCollider()
    {
    }

    public override Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    private protected abstract Bounds LocalBounds { get; }

    private TriangleTree Tree => field ??= FindTree();

    /// <summary>Looks at every triangle, so it is not for each frame.</summary>
    public override Vector3 ClosestPoint(Vector3 point)
    {
        using var triangles = ScratchList<Triangle>.Borrow();
        AppendTriangles(triangles.Items);
        // Starting from the point itself means that a surface without triangles returns it
        // unchanged.
        var nearest = new Gap(float.MaxValue, default, point);
        foreach (var triangle in triangles.Items)
        {
            if (Proximity.Between(Convex.Point(point), Convex.Of(triangle)) is var gap && gap.Distance < nearest.Distance)
                nearest = gap;
        }

        return nearest.Point;
    }

    public override void AppendTriangles(List<Triangle> triangles)
    {
        // InWorld reads the stored matrices, so they must be refreshed first.
        Follow();
        foreach (var triangle in Tree.Triangles)
            triangles.Add(InWorld(triangle));
    }

    internal override Bounds Follow()
    {
        _toWorld = Transform.LocalToWorld;
        _isMirrored = _toWorld.GetDeterminant() < 0;
        // A scale of 0 on one axis leaves no inverse, and Gather then adds nothing.
        _isCollapsed = !Matrix4x4.Invert(_toWorld, out _toLocal);
        return Bounds.IsEmpty ? default : Bounds;
    }

    internal override void Gather(in Corridor corridor, List<Piece> pieces)
    {
        if (_isCollapsed)
            return;

        using var found = ScratchList<int>.Borrow();
        Tree.Find(corridor.Transformed(_toLocal), found.Items);
        foreach (var index in found.Items)
            pieces.Add(new Piece(this, Convex.Of(InWorld(Tree.Triangles[index])), index));
    }

    private protected abstract TriangleTree FindTree();

    /// <summary>
    /// Mirroring, as by a scale of (-1, 1, 1), reverses the winding; swapping two corners keeps
    /// fronts as fronts.
    /// </summary>
    private Triangle InWorld(in Triangle local) =>
        (_isMirrored ? new Triangle(local.A, local.C, local.B) : local).Transformed(_toWorld);
}
