using Talmora.Engine.Physics;

namespace Template.CharacterMovementImpl;

/// <summary>
/// Lifts an upright body onto a step that it walks into. The round foot of a capsule meets a kerb's edge at a slant that the
/// solver treats like a wall, so the body would press against it for ever. What tells a step from a wall is a steep face
/// low down ahead, with walkable ground on top of it within the step's height.
/// </summary>
internal sealed class StepClimbing(CapsuleCollider capsule, float stepHeight, float slopeLimitDeg, LayerMask layers)
{
    /// <summary>How high above the foot to feel for a face; anything lower the foot rides over by itself.</summary>
    private const float FeelHeight = 0.03f;

    /// <summary>How far beyond the capsule to feel for a face, in metres.</summary>
    private const float LookAhead = 0.12f;

    /// <summary>The foot is lifted this much clear of the tread.</summary>
    private const float Skin = 0.01f;

    /// <summary>
    /// How far short of the face the middle of the foot is brought. So near, the edge meets the foot almost beneath it,
    /// and walking on rolls it up; farther off, the edge holds it like a wall.
    /// </summary>
    private const float OverEdge = 0.05f;

    /// <summary>A step is climbed once the foot is this near it, in metres: about a stride of one physics step.</summary>
    private const float Approach = 0.06f;

    /// <summary>
    /// Up from the foot, as shares of the step's height: low down, and half way up, where the side of a slab meets the foot;
    /// a stair ramp met from its side has no face low down once it rises clear of the floor.
    /// </summary>
    private static ReadOnlySpan<float> Heights => [0, 0.5f];

    /// <summary>Across the foot, as shares of the radius: the middle and either side, so a corner is not missed.</summary>
    private static ReadOnlySpan<float> Across => [0, -0.7f, 0.7f];

    /// <summary>How far behind the face to feel for its top: at once for a kerb, further in for a bevelled edge.</summary>
    private static ReadOnlySpan<float> Insets => [0.02f, 0.1f];

    private readonly Collider?[] _overlaps = new Collider?[8];

    private QueryFilter Filter => new(layers, TriggerRule.Ignore);

    private float LeastUpward => MathF.Cos(slopeLimitDeg * Maths.DegreesToRadians);

    /// <summary>
    /// Lifts the body onto a step along the heading, if there is one that it fits on, and brings it so near the edge that
    /// the foot rolls over it. Says whether it did.
    /// </summary>
    public bool TryClimb(RigidBody body, Vector3 heading)
    {
        heading = heading with { Y = 0 };
        if (heading.LengthSquared() < 0.0001f)
            return false;

        heading = heading.Normalized;
        var foot = Foot(body);
        if (StepAhead(foot, heading) is not var (tread, distance) || distance > Touching(tread - foot.Y) + Approach)
            return false;

        var over = foot + heading * MathF.Max(distance - OverEdge, 0);
        if (Landing(body, over) is not { } landing || landing - foot.Y <= Skin || landing - foot.Y > stepHeight)
            return false;

        body.MovePosition(body.Position + (over - foot) with { Y = landing - foot.Y + Skin });
        if (body.Velocity.Y < 0)
            body.Velocity = body.Velocity with { Y = 0 };
        return true;
    }

    /// <summary>How far ahead of the middle of the foot the face of a step of this rise first touches the round foot.</summary>
    private float Touching(float rise)
    {
        var radius = capsule.Radius;
        return rise >= radius ? radius : MathF.Sqrt(radius * radius - (radius - rise) * (radius - rise));
    }

    /// <summary>
    /// The slope of the walkable ground that the foot stands on, if it does. A sphere a little smaller than the foot is
    /// cast, so that a foot that has sunk a little into the ground still finds it, and cast farther down the steeper the
    /// walkable ground may be: a foot that rests a hair off a slope along its normal is farther off it straight down.
    /// </summary>
    public Vector3? Footing(RigidBody body)
    {
        var centre = Foot(body) + Vector3.Up * capsule.Radius;
        return PhysicsWorld.Current.CastSphere(new Ray(centre, Vector3.Down), capsule.Radius - Skin * 2, out var ground, Skin * 3 / LeastUpward, Filter)
            && ground.Normal.Y >= LeastUpward
            ? ground.Normal
            : null;
    }

    /// <summary>The lowest point of the capsule, where the body stands now.</summary>
    private Vector3 Foot(RigidBody body)
    {
        var offset = capsule.Transform.TransformPoint(capsule.Center) - body.Transform.Position;
        return body.Position + offset + Vector3.Down * (capsule.Height / 2);
    }

    /// <summary>The highest tread ahead within reach that is above the foot, and how far ahead its face is.</summary>
    private (float Tread, float Distance)? StepAhead(Vector3 foot, Vector3 heading)
    {
        var side = Vector3.Cross(Vector3.Up, heading);
        (float Tread, float Distance)? highest = null;
        foreach (var up in Heights)
        {
            foreach (var across in Across)
            {
                var origin = foot + side * (across * capsule.Radius) + Vector3.Up * MathF.Max(up * stepHeight, FeelHeight);
                if (PhysicsWorld.Current.CastRay(new Ray(origin, heading), out var face, capsule.Radius + LookAhead, Filter)
                    && face.Normal.Y < LeastUpward
                    && TreadBehind(face, heading, foot.Y) is { } height
                    && height > foot.Y + Skin
                    && !(highest?.Tread >= height))
                {
                    highest = (height, face.Distance);
                }
            }
        }

        return highest;
    }

    private float? TreadBehind(CastHit face, Vector3 heading, float footHeight)
    {
        foreach (var inset in Insets)
        {
            var above = (face.Point + heading * inset) with { Y = footHeight + stepHeight + Skin };
            if (PhysicsWorld.Current.CastRay(new Ray(above, Vector3.Down), out var top, stepHeight + Skin - FeelHeight, Filter)
                && top.Normal.Y >= LeastUpward)
            {
                return top.Point.Y;
            }
        }

        return null;
    }

    /// <summary>
    /// The height on which the foot comes to rest when let down from a step's height above the place: the top of a kerb,
    /// or of a stair ramp met from its side, which rises beneath the round foot. Only the foot is let down, and the body is
    /// then tried standing there: raised by a whole step, it would meet the head of a doorway that it fits through.
    /// </summary>
    private float? Landing(RigidBody body, Vector3 place)
    {
        var drop = stepHeight + capsule.Radius;
        var centre = place + Vector3.Up * (drop + capsule.Radius);
        if (!PhysicsWorld.Current.CastSphere(new Ray(centre, Vector3.Down), capsule.Radius - Skin, out var ground, drop + Skin, Filter))
            return null;

        // The body is tried where the foot came to rest: a stair ramp touches the foot ahead of its lowest point, so a body
        // stood at the height of that point would be in the ramp.
        var rest = centre + Vector3.Down * ground.Distance;
        return HasRoom(body, rest + Vector3.Down * (capsule.Radius - Skin)) ? rest.Y - capsule.Radius + Skin : null;
    }

    /// <summary>The centres of the capsule's two spheres when it stands on a foot.</summary>
    private (Vector3 Low, Vector3 High) Spine(Vector3 foot) =>
        (foot + Vector3.Up * capsule.Radius, foot + Vector3.Up * MathF.Max(capsule.Height - capsule.Radius, capsule.Radius));

    /// <summary>Nothing but the body itself would be in the capsule standing on the new foot.</summary>
    private bool HasRoom(RigidBody body, Vector3 foot)
    {
        var radius = capsule.Radius - Skin;
        var (low, high) = Spine(foot);
        var count = PhysicsWorld.Current.OverlapCapsule(low, high, radius, _overlaps, Filter);
        foreach (var collider in _overlaps.AsSpan(0, count))
        {
            if (collider!.AttachedBody != body)
                return false;
        }

        return true;
    }
}
