namespace Talmora.Engine.Physics;

/// <summary>
/// Takes a character through one stride: first along the ground, then up or down. Keeping the two apart means that gravity
/// never drags it down a gentle slope, and walking never drives it up a steep one.
/// </summary>
internal struct CapsuleWalker(CapsuleSurroundings around, Vector3 foot)
{
    private const int MaxDeflections = 6;
    private const float Negligible = 0.00001f;

    public Vector3 Foot { get; private set; } = foot;

    private readonly float StepReach => around.StepHeight + CapsuleSurroundings.Skin;

    /// <summary>Backs out of whatever it overlaps. That is a move like any other, so nothing pushes it through a wall.</summary>
    public void GetClear()
    {
        for (var i = 0; i < MaxDeflections && around.Intrusion(Foot) is { } gap; i++)
            Slide(gap.Normal * (CapsuleSurroundings.LeastGap - gap.Distance), lands: false);
    }

    /// <summary>Takes the height of the ground that it stands on, if any, and gives that of the ground it ends on.</summary>
    public float? Move(Vector3 motion, float? ground)
    {
        if (ground is not { } height || motion.Y > 0)
        {
            Walk(motion.Horizontal, out _);
            return Slide(Vector3.Up * motion.Y, lands: motion.Y < 0);
        }

        WalkAndClimb(motion.Horizontal, height + StepReach);
        return KeepToGround(StepReach + motion.Horizontal.Length()) ?? Slide(Vector3.Up * motion.Y, lands: true);
    }

    private void WalkAndClimb(Vector3 motion, float highestTread)
    {
        var climber = this;
        Walk(motion, out var tread, highestTread);
        if (tread is { } height && climber.TryClimb(motion, height, highestTread) && Vector3.Dot(climber.Foot - Foot, motion) > 0)
            this = climber;
    }

    /// <summary>Up to the tread, along, and down again.</summary>
    private bool TryClimb(Vector3 motion, float tread, float highestTread)
    {
        var start = Foot.Y;
        Advance(Vector3.Up * MathF.Max(tread + 2 * CapsuleSurroundings.Skin - start, 0));
        Walk(motion, out _);
        return Advance(Vector3.Up * (start - Foot.Y)) is not { } landing || around.Footing(landing.Gap) <= highestTread;
    }

    /// <summary>Follows the floor up and slides along walls, noting the highest tread within reach that was in the way.</summary>
    private void Walk(Vector3 motion, out float? tread, float highestTread = float.MinValue)
    {
        tread = null;
        var (heading, floor, lastWall) = (motion, Vector3.Up, Vector3.Zero);
        for (var i = 0; i < MaxDeflections; i++)
        {
            var rise = MathF.Max(-Vector3.Dot(heading, floor) / floor.Y, 0);
            if (Advance(heading with { Y = rise }) is not var (fraction, gap))
                return;

            (motion, heading) = (motion * (1 - fraction), heading * (1 - fraction));
            if (around.IsWalkable(gap.Normal))
            {
                floor = gap.Normal;
                continue;
            }

            if (gap.Point.Y <= highestTread && around.TreadBehind(gap) is { } height && height <= highestTread && !(tread >= height))
                tread = height;

            var wall = gap.Normal.Horizontal.Normalized;
            heading = motion.ProjectOntoPlane(wall);
            if (Vector3.Dot(heading, lastWall) < -Negligible)
                return;

            lastWall = wall;
        }
    }

    /// <summary>Steps down to ground within a reach, unless that would only roll it round the edge of a drop.</summary>
    private float? KeepToGround(float reach)
    {
        var descender = this;
        var ground = descender.Slide(Vector3.Down * reach, lands: true);
        var isOnEdge = ground > descender.Foot.Y + around.StepHeight / 2;
        if (ground is null || (isOnEdge && around.GroundBelow(descender.Foot, reach) is null))
            return null;

        this = descender;
        return ground;
    }

    /// <summary>Slides along surfaces and the creases between them. If it lands, gives the height of the ground.</summary>
    private float? Slide(Vector3 motion, bool lands)
    {
        var (start, travel, lastNormal) = (Foot, motion, Vector3.Zero);
        for (var i = 0; i < MaxDeflections; i++)
        {
            if (Advance(travel) is not var (fraction, gap))
                return null;
            if (lands && around.Footing(gap) is { } ground)
                return ground;

            motion *= 1 - fraction;
            travel = motion.ProjectOntoPlane(gap.Normal);
            if (Vector3.Dot(travel, lastNormal) < -Negligible)
            {
                var crease = Vector3.Cross(gap.Normal, lastNormal).Normalized;
                if (lands && around.IsWalkable(Vector3.Up.ProjectOntoPlane(crease).Normalized))
                    return Foot.Y;
                travel = motion.ProjectOnto(crease);
            }

            lastNormal = gap.Normal;
        }

        // Wedged between steep faces, it stands as well as on a floor.
        return lands && start.Y - Foot.Y < CapsuleSurroundings.Skin ? Foot.Y : null;
    }

    private Impact? Advance(Vector3 travel)
    {
        if (travel.LengthSquared() < Negligible * Negligible)
            return null;

        var impact = around.FirstImpact(Foot, travel);
        Foot += travel * (impact?.Fraction ?? 1);
        return impact;
    }
}
