namespace Talmora.Engine.Physics;

/// <summary>Stops a fast body just inside the first thing on its way, where the next step finds the contact.</summary>
internal sealed class TunnellingGuard(PhysicsWorld world)
{
    private const float DeepestEntry = 0.01f;

    /// <summary>To be called after the solver's step, while the colliders still stand where it began.</summary>
    public void Check(SimulatedBody body)
    {
        Impact? first = null;
        foreach (var solid in body.Body.Solids)
        {
            var shape = ((ConvexCollider)solid.Collider).Shape;
            if (body.Travel.Length() > shape.InnerRadius / 4)
                first = Impact.Earlier(first, FirstImpact(solid, shape, body.Travel));
        }

        if (first is { } impact)
            body.CutShort(impact.Fraction);
    }

    private static Impact? ImpactOn(in Convex obstacle, in Convex core, Vector3 travel)
    {
        if (Proximity.Between(core, obstacle).Distance > ContactFinder.Margin + DeepestEntry)
            return Sweep.Shape(core, travel, obstacle);

        // The solver is already at work on this one. All that is left is to keep the centre on the right side of it.
        var center = Convex.Point(core.Center);
        var distance = Proximity.Between(center, obstacle).Distance;
        return distance > 0 ? Sweep.Shape(center, travel, obstacle, MathF.Min(distance, core.InnerRadius) / 2) : null;
    }

    private Impact? FirstImpact(ColliderEntry solid, in Convex shape, Vector3 travel)
    {
        var corridor = new Corridor(solid.Bounds, travel);
        using var partners = ScratchList<ColliderEntry>.Borrow();
        using var pieces = ScratchList<Piece>.Borrow();
        world.FindPartners(solid, corridor, solidOnly: true, partners.Items);
        foreach (var other in partners.Items)
        {
            // What flies at a like speed is no longer where its collider stands.
            if (other.Simulated is null || other.Simulated.Travel.Length() < travel.Length() / 4)
                other.Collider.Gather(corridor, pieces.Items);
        }

        var core = shape.Shrunk(MathF.Min(shape.InnerRadius / 2, DeepestEntry));
        Impact? first = null;
        foreach (var piece in pieces.Items)
            first = Impact.Earlier(first, ImpactOn(piece.Shape, core, travel));
        return first;
    }
}
