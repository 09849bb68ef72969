namespace Talmora.Engine.Physics;

// An overlap query that takes a buffer fills as much of it as it can, says how much that was, and allocates nothing.
public sealed partial class PhysicsWorld
{
    public int OverlapSphere(Vector3 center, float radius, Span<Collider?> buffer, QueryFilter filter = default) =>
        Overlap(Convex.Sphere(center, radius), filter, buffer);

    public int OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider?> buffer, QueryFilter filter = default) =>
        Overlap(Convex.Box(center, halfSize, rotation), filter, buffer);

    /// <summary>Tests the capsule whose two spheres have the given centres.</summary>
    public int OverlapCapsule(Vector3 start, Vector3 end, float radius, Span<Collider?> buffer, QueryFilter filter = default) =>
        Overlap(Convex.Capsule(start, end, radius), filter, buffer);

    /// <summary>Finds colliders of the plane.</summary>
    public int OverlapCircle(Vector2 center, float radius, Span<Collider2D?> buffer, QueryFilter filter = default) =>
        Overlap(Convex.Sphere(center.WithZ(), radius), filter with { IsInPlane = true }, buffer);

    /// <summary>Finds colliders of the plane.</summary>
    public int OverlapPoint(Vector2 point, Span<Collider2D?> buffer, QueryFilter filter = default) =>
        OverlapCircle(point, 0, buffer, filter);

    public List<Collider> OverlapSphereAll(Vector3 center, float radius, QueryFilter filter = default) =>
        Overlap(Convex.Sphere(center, radius), filter, new List<Collider>(), int.MaxValue);

    /// <summary>Finds colliders of the plane.</summary>
    public List<Collider2D> OverlapCircleAll(Vector2 center, float radius, QueryFilter filter = default) =>
        Overlap(Convex.Sphere(center.WithZ(), radius), filter with { IsInPlane = true }, new List<Collider2D>(), int.MaxValue);

    /// <summary>Whether anything overlaps a box.</summary>
    public bool CheckBox(Vector3 center, Vector3 halfSize, Quaternion rotation, QueryFilter filter = default) =>
        OverlapBox(center, halfSize, rotation, [null], filter) > 0;

    /// <summary>Whether anything overlaps a sphere.</summary>
    public bool CheckSphere(Vector3 center, float radius, QueryFilter filter = default) =>
        OverlapSphere(center, radius, [null], filter) > 0;

    private int Overlap<T>(in Convex shape, QueryFilter filter, Span<T?> buffer) where T : Collider
    {
        using var found = ScratchList<T>.Borrow();
        Overlap(shape, filter, found.Items, buffer.Length).CopyTo(buffer!);
        return found.Items.Count;
    }

    private List<T> Overlap<T>(in Convex shape, QueryFilter filter, List<T> found, int limit) where T : Collider
    {
        using var near = ScratchList<ColliderEntry>.Borrow();
        Colliders.Find(new Corridor(shape.Bounds), near.Items, filter.Layers, solidOnly: !filter.MeetsTriggers(QueriesHitTriggers));
        foreach (var entry in near.Items)
        {
            var collider = entry.Collider;
            if (found.Count < limit && filter.Accepts(collider, QueriesHitTriggers) && collider.GapTo(shape, 0) is not null)
                found.Add((T)collider);
        }

        return found;
    }
}
