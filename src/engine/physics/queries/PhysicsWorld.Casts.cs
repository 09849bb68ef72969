namespace Talmora.Engine.Physics;

// Casts pass through a solid that they start in, and allocate nothing.
public sealed partial class PhysicsWorld
{
    /// <summary>What an endless cast is cut down to.</summary>
    private const float LongestCast = 10_000;

    public bool CastRay(Ray ray, out CastHit hit, float maxDistance = LongestCast, QueryFilter filter = default) =>
        CastSphere(ray, 0, out hit, maxDistance, filter);

    public bool CastLine(Vector3 from, Vector3 to, out CastHit hit, QueryFilter filter = default) =>
        CastRay(new Ray(from, to - from), out hit, Vector3.Distance(from, to), filter);

    public bool CastSphere(Ray ray, float radius, out CastHit hit, float maxDistance = LongestCast, QueryFilter filter = default) =>
        CastCapsule(ray.Origin, ray.Origin, radius, ray.Direction, out hit, maxDistance, filter);

    /// <summary>Casts the capsule whose two spheres have the given centres.</summary>
    public bool CastCapsule(
        Vector3 start, Vector3 end, float radius, Vector3 direction, out CastHit hit,
        float maxDistance = LongestCast, QueryFilter filter = default)
    {
        using var hits = ScratchList<CastHit>.Borrow();
        Cast(Convex.Capsule(start, end, radius), direction.Normalized, maxDistance, filter, hits.Items, nearestOnly: true);
        hit = hits.Items is [.., var nearest] ? nearest : default;
        return hits.Items.Count > 0;
    }

    /// <summary>Replaces a list's contents with one hit for each collider along the ray, nearest first.</summary>
    public void CastRayAll(Ray ray, List<CastHit> hits, float maxDistance = LongestCast, QueryFilter filter = default)
    {
        hits.Clear();
        Cast(Convex.Point(ray.Origin), ray.Direction, maxDistance, filter, hits, nearestOnly: false);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private static CastHit? Cast(in Convex shape, Vector3 direction, float distance, Collider collider)
    {
        var travel = direction * distance;
        var isRay = shape.Radius == 0 && shape.Core.Span == Vector3.Zero;
        using var pieces = ScratchList<Piece>.Borrow();
        collider.Gather(new Corridor(shape.Bounds, travel), pieces.Items);
        Impact? first = null;
        foreach (var piece in pieces.Items)
        {
            var impact = isRay ? Sweep.Ray(shape.Center, travel, piece.Shape) : Sweep.FromOutside(shape, travel, piece.Shape);
            first = Impact.Earlier(first, impact);
        }

        return first is var (fraction, gap) ? new CastHit(collider, gap.Point, gap.Normal, fraction * distance) : null;
    }

    /// <param name="nearestOnly">
    /// Each hit then shortens the cast, so the last one added is the nearest. The layers whose colliders catch up only near
    /// what they keep to are cast last, as far as the nearest hit on the others: a look through a crowd then catches up
    /// the limbs of those in front of the first thing it meets, not of all behind it.
    /// </param>
    private void Cast(in Convex shape, Vector3 direction, float distance, QueryFilter filter, List<CastHit> hits, bool nearestOnly)
    {
        distance = Maths.Clamp(distance, 0, LongestCast);
        var leashed = nearestOnly ? Colliders.WithFollowersToCatchUp & filter.Layers : LayerMask.None;
        if (leashed == LayerMask.None)
        {
            Cast(shape, direction, distance, filter, filter.Layers, hits, nearestOnly);
            return;
        }

        Cast(shape, direction, distance, filter, filter.Layers & ~leashed, hits, nearestOnly: true);
        Cast(shape, direction, hits is [.., var nearest] ? nearest.Distance : distance, filter, leashed, hits, nearestOnly: true);
    }

    private void Cast(
        in Convex shape, Vector3 direction, float distance, QueryFilter filter, LayerMask layers, List<CastHit> hits, bool nearestOnly)
    {
        using var near = ScratchList<ColliderEntry>.Borrow();
        var solidOnly = !filter.MeetsTriggers(QueriesHitTriggers);
        Colliders.Find(new Corridor(shape.Bounds, direction * distance), near.Items, layers, solidOnly: solidOnly);
        foreach (var entry in near.Items)
        {
            var collider = entry.Collider;
            if (!filter.Accepts(collider, QueriesHitTriggers) || Cast(shape, direction, distance, collider) is not { } hit)
                continue;

            hits.Add(hit);
            if (nearestOnly)
                distance = hit.Distance;
        }
    }
}
