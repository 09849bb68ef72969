using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Talmora.Engine.Physics;

/// <summary>Gives the solver the points at which free bodies touch things.</summary>
internal sealed class ContactFinder(PhysicsWorld world)
{
    /// <summary>Shapes this near each other touch.</summary>
    public const float Margin = 0.005f;

    /// <summary>Makes up for the depth to which the solver lets shapes sink into each other.</summary>
    private const float Padding = ContactData.Contact.AllowedPenetration;

    /// <summary>Wakes a body when a collider outside the solver has moved from under it or into it.</summary>
    public void NoticeChanges(SimulatedBody body)
    {
        foreach (var support in body.Supports)
        {
            if (HasChanged(support))
                body.ForgetContacts();
        }

        foreach (var solid in body.Body.Solids)
        {
            if (!body.IsAwake && IsNudged(solid))
                body.Wake();
        }
    }

    public void Find(List<SimulatedBody> bodies, World solver)
    {
        foreach (var body in bodies)
        {
            if (!body.IsAwake)
                continue;

            body.Supports.Clear();
            foreach (var solid in body.Body.Solids)
                Find(body, solid, solver);
        }
    }

    private static Convex ShapeOf(ColliderEntry solid) => ((ConvexCollider)solid.Collider).Shape;

    /// <summary>Says whether they touch.</summary>
    private static bool Collide(ColliderEntry solid, ColliderEntry other, World solver)
    {
        var (shape, touches) = (ShapeOf(solid), false);
        using var pieces = ScratchList<Piece>.Borrow();
        using var points = ScratchList<Gap>.Borrow();
        other.Collider.Gather(new Corridor(solid.Bounds.Grown(Margin)), pieces.Items);
        foreach (var piece in pieces.Items)
        {
            var gap = Proximity.Between(shape, piece.Shape);
            if (gap.Distance > Margin)
                continue;

            touches = true;
            points.Items.Clear();
            Spread(shape, piece.Shape, gap, points.Items);
            Register(solid, other, piece.Index, points.Items, solver);
        }

        return touches;
    }

    /// <summary>One point would let a box or a lying capsule rock; this adds the corners of the patch that touches.</summary>
    private static void Spread(in Convex shape, in Convex obstacle, Gap gap, List<Gap> points)
    {
        if (shape.Kind == ConvexKind.Capsule)
        {
            points.Add(gap);
            foreach (var end in (ReadOnlySpan<Vector3>)[shape.Core.Start, shape.Core.End])
            {
                // An end that has poked through a triangle would be pushed further through.
                var tip = Proximity.Between(Convex.Sphere(end, shape.Radius), obstacle);
                if (Vector3.Dot(tip.Normal, gap.Normal) > 0)
                    points.Add(tip);
            }

            return;
        }

        var patch = new CollisionManifold();
        var (unturned, unmoved) = (JQuaternion.Identity, JVector.Zero);
        patch.BuildManifold(obstacle, shape, unturned, unturned, unmoved, unmoved, gap.Point, gap.Reversed.Point, gap.Normal);
        for (var i = 0; i < patch.Count; i++)
            points.Add(new Gap(Vector3.Dot(patch.ManifoldB[i] - patch.ManifoldA[i], gap.Normal), gap.Normal, patch.ManifoldA[i]));
    }

    private static void Register(ColliderEntry solid, ColliderEntry other, int piece, List<Gap> points, World solver)
    {
        var (pushed, pusher) = (solid.Simulated!.Handle, other.Simulated?.Handle ?? solver.NullBody);

        // The pusher is part of the key, because a collider passes from the solver to the scenery and back.
        var pusherKey = (ulong)other.Id << 32 | (other.Simulated is null ? (uint)piece : uint.MaxValue);
        solver.GetOrCreateArbiter(pusherKey, solid.Id, pusher, pushed, out var arbiter);
        arbiter.Handle.Data.Friction = (solid.Collider.Friction + other.Collider.Friction) / 2;
        arbiter.Handle.Data.Restitution = MathF.Max(solid.Collider.Bounciness, other.Collider.Bounciness);
        foreach (var gap in points)
        {
            if (gap.Distance <= Margin)
                solver.RegisterContact(arbiter, gap.Point, gap.Point + gap.Normal * (gap.Distance - Padding), gap.Normal);
        }
    }

    private void Find(SimulatedBody body, ColliderEntry solid, World solver)
    {
        using var partners = ScratchList<ColliderEntry>.Borrow();
        world.FindPartners(solid, new Corridor(solid.Bounds.Grown(Margin)), solidOnly: true, partners.Items);
        foreach (var other in partners.Items)
        {
            // Two free bodies are collided once, and always the same way round.
            if (other.Simulated is null)
            {
                if (Collide(solid, other, solver))
                    body.Supports.Add(other);
            }
            else if (solid.Id < other.Id)
            {
                Collide(solid, other, solver);
            }
            else if (!other.Simulated.IsAwake)
            {
                Collide(other, solid, solver);
            }
        }
    }

    private bool IsNudged(ColliderEntry solid)
    {
        using var partners = ScratchList<ColliderEntry>.Borrow();
        world.FindPartners(solid, new Corridor(solid.Bounds), solidOnly: true, partners.Items);
        foreach (var other in partners.Items)
        {
            if (other.Simulated is null && HasChanged(other) && other.Collider.GapTo(ShapeOf(solid), 0) is not null)
                return true;
        }

        return false;
    }

    /// <summary>One that has not caught up with its move yet has changed as surely as one that has.</summary>
    private bool HasChanged(ColliderEntry entry) => entry.IsStale || entry.ChangedAt == world.Colliders.Step;
}
