namespace Talmora.Engine.Physics;

/// <summary>What is within a character's reach for one stride: what stops it, and what it can stand on.</summary>
/// <param name="shape">The capsule with its foot at the origin.</param>
internal readonly struct CapsuleSurroundings(List<Piece> pieces, Convex shape, float slopeLimit, float stepHeight)
{
    /// <summary>The capsule stops this far from what it runs into.</summary>
    public const float Skin = 0.01f;

    /// <summary>Nearer than this, it is pushed away.</summary>
    public const float LeastGap = Skin / 2;

    /// <summary>A surface counts as in the way if, within <see cref="LookAhead"/>, it cuts this deep into the least gap.</summary>
    private const float Graze = 0.002f;

    private const float LookAhead = 0.5f;

    /// <summary>How far beneath the point of touch a tread may lie.</summary>
    private const float TreadSag = 0.03f;

    /// <summary>A contact that faces up less than this is a wall, whatever is behind it.</summary>
    private const float LeastSupport = 0.05f;

    private readonly float _leastUpward = MathF.Cos(slopeLimit * Maths.DegreesToRadians) - 0.001f;

    public float StepHeight => stepHeight;

    /// <summary>How far behind an edge to feel for a tread: at once for a stair, further in for a bevel, a log or a stone.</summary>
    private static ReadOnlySpan<float> TreadInsets => [0.01f, 0.08f, 0.16f];

    public bool IsWalkable(Vector3 normal) => normal.Y >= _leastUpward;

    /// <summary>The deepest intrusion into the least gap.</summary>
    public Gap? Intrusion(Vector3 foot) => Piece.Nearest(pieces, shape.Moved(foot), LeastGap - Graze / 4);

    public Impact? FirstImpact(Vector3 foot, Vector3 travel)
    {
        var capsule = shape.Moved(foot);
        var corridor = new Corridor(capsule.Bounds.Grown(Skin), travel);
        Impact? first = null;
        foreach (var piece in pieces)
        {
            if (corridor.Meets(piece.Shape.Bounds)
                && Sweep.Shape(capsule, travel, piece.Shape, Skin) is { } impact
                && !(first?.Fraction <= impact.Fraction)
                && IsInTheWay(capsule, travel, piece.Shape, impact))
            {
                first = impact;
            }
        }

        return first;
    }

    /// <summary>The height of the ground that a contact lets the capsule stand on, if it does.</summary>
    public float? Footing(Gap contact) =>
        IsWalkable(contact.Normal) ? contact.Point.Y : contact.Normal.Y > LeastSupport ? TreadBehind(contact) : null;

    /// <summary>
    /// The round foot meets a step's edge at a steep angle, just as it meets a cliff. What tells them apart is walkable
    /// ground right behind the point of touch; this is its height.
    /// </summary>
    public float? TreadBehind(Gap contact)
    {
        var inwards = -contact.Normal.Horizontal.Normalized;
        foreach (var inset in TreadInsets)
        {
            if (GroundBelow(contact.Point + inwards * inset + Vector3.Up * stepHeight, stepHeight + TreadSag) is { } height)
                return height;
        }

        return null;
    }

    /// <summary>The height of the first surface beneath a point, if it is walkable and within a depth.</summary>
    public float? GroundBelow(Vector3 point, float depth)
    {
        var corridor = new Corridor(new Bounds(point, point), Vector3.Down * depth);
        Impact? first = null;
        foreach (var piece in pieces)
        {
            if (corridor.Meets(piece.Shape.Bounds))
                first = Impact.Earlier(first, Sweep.Ray(point, Vector3.Down * depth, piece.Shape));
        }

        return first is var (_, gap) && IsWalkable(gap.Normal) ? gap.Point.Y : null;
    }

    /// <summary>The surface being slid along, and the seams in it, come within the skin but are not in the way.</summary>
    private static bool IsInTheWay(in Convex capsule, Vector3 travel, in Convex obstacle, Impact impact)
    {
        var clearance = MathF.Min(impact.Gap.Distance, LeastGap) - Graze;
        return Sweep.Shape(capsule, travel + Vector3.Normalize(travel) * LookAhead, obstacle, clearance) is not null;
    }
}
