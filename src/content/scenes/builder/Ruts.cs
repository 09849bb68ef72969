using Talmora.Content.Models;

namespace Talmora.Content.Scenes;

/// <summary>Wheel tracks with puddles in them, laid over the ground: they are too fine for its own triangles.</summary>
internal static class Ruts
{
    private const float HalfAxle = 0.75f;
    private const float Stride = 0.7f;

    /// <summary>How wet the ground must be for water to stand in a rut.</summary>
    private const float Standing = 0.45f;

    /// <summary>Water runs off a slope steeper than about six degrees.</summary>
    private const float Level = 0.995f;

    /// <summary>A puddle shades out into the mud round it: damp earth, a dark rim, then the water, greyed by the sky in it.</summary>
    private static readonly (float Grow, Func<Color, Color> Tint)[] Bands =
    [
        (0.12f, earth => earth.Shaded(0.8f)),
        (0.05f, earth => earth.Shaded(0.64f)),
        (0, earth => Color.Lerp(earth.Shaded(0.46f), Palette.Sky, 0.2f)),
        (-0.09f, earth => Color.Lerp(earth.Shaded(0.42f), Palette.Sky, 0.27f)),
    ];

    public static Prop Along(Trail road, Landscape land) => new("Ruts", kit =>
    {
        var course = road.Walk(Stride).Where(step => land.Covers(step.Point)).ToList();
        foreach (var side in new[] { -HalfAxle, HalfAxle })
        {
            var track = course.ConvertAll(step => (Point: step.Point + step.Right * side, step.Right));
            Ribbon(kit, land, track, lift: 0.02f, point => (land.ColorAt(point).Shaded(0.84f), RutWidth(land, point)));
            foreach (var (from, to) in WetStretches(land, track))
                Puddle(kit.Varied(0), land, track, from, to);
        }
    })
    { GroundShade = 0, CastsShadows = false };

    private static float RutWidth(Landscape land, Vector2 point) =>
        0.34f + 0.3f * Wetness(land, point) + 0.1f * land.Patches(point, 0.7f, pattern: 10);

    private static float Wetness(Landscape land, Vector2 point) => land.Patches(point, 3.4f, pattern: 9);

    /// <summary>The runs of steps along a track, first to last, where the ground is wet and level enough to hold water.</summary>
    private static IEnumerable<(int From, int To)> WetStretches(Landscape land, List<(Vector2 Point, Vector2 Right)> track)
    {
        var start = -1;
        for (var i = 0; i <= track.Count; i++)
        {
            var isWet = i < track.Count && Wetness(land, track[i].Point) > Standing && IsLevel(land, track[i]);
            if (isWet && start < 0)
                start = i;
            else if (!isWet && start >= 0)
            {
                yield return (start, i - 1);
                start = -1;
            }
        }
    }

    /// <summary>Whether the ground is level under all that a puddle round a step could cover, up to its damp rim.</summary>
    private static bool IsLevel(Landscape land, (Vector2 Point, Vector2 Right) step)
    {
        var ahead = new Vector2(-step.Right.Y, step.Right.X);
        for (var along = -1; along <= 1; along++)
        {
            for (var across = -1; across <= 1; across++)
            {
                if (land.NormalAt(step.Point + ahead * (along * 0.65f * Stride) + step.Right * (across * 0.45f)).Y <= Level)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// An oval of standing water lying in the rut between two steps, rounded at both ends and as wide as the rut allows.
    /// Its bands are strips that meet edge to edge, so that none of them lies over another.
    /// </summary>
    private static void Puddle(MeshKit kit, Landscape land, List<(Vector2 Point, Vector2 Right)> track, int from, int to)
    {
        var (first, last) = (Math.Max(from - 0.5f, 0), Math.Min(to + 0.5f, track.Count - 1));
        var middle = Step(track, (first + last) / 2).Point;
        var (half, earth) = (0.16f + 0.1f * Wetness(land, middle), land.ColorAt(middle));
        var length = (last - first) * Stride;
        var (start, end) = (-Bands[0].Grow, length + Bands[0].Grow);
        var slices = Math.Max((int)MathF.Ceiling((end - start) / 0.2f), 6);

        float HalfWidth(int band, float along)
        {
            var grow = Bands[band].Grow;
            var across = (along + grow) / (length + 2 * grow) * 2 - 1;
            var wobble = 1 + 0.18f * land.Patches(Step(track, first + along / Stride).Point, 0.5f, pattern: 11);
            return MathF.Max((half + grow) * MathF.Sqrt(MathF.Max(1 - across * across, 0)) * wobble, 0);
        }

        Xyz Edge(float along, float side)
        {
            var (point, right) = Step(track, Math.Clamp(first + along / Stride, 0, track.Count - 1));
            var at = point + right * side;
            return at.OnGround(land.HeightAt(at) + 0.03f);
        }

        for (var slice = 0; slice < slices; slice++)
        {
            var (near, far) = (float.Lerp(start, end, (float)slice / slices), float.Lerp(start, end, (slice + 1f) / slices));
            for (var band = 0; band < Bands.Length; band++)
            {
                var color = Bands[band].Tint(earth);
                var (outerNear, outerFar) = (HalfWidth(band, near), HalfWidth(band, far));
                if (outerNear + outerFar <= 0)
                    continue;
                var isCore = band == Bands.Length - 1;
                var (innerNear, innerFar) = isCore ? (-outerNear, -outerFar) : (HalfWidth(band + 1, near), HalfWidth(band + 1, far));
                kit.Face(color, Edge(near, -outerNear), Edge(far, -outerFar), Edge(far, -innerFar), Edge(near, -innerNear));
                if (!isCore)
                    kit.Face(color, Edge(near, innerNear), Edge(far, innerFar), Edge(far, outerFar), Edge(near, outerNear));
            }
        }
    }

    /// <summary>A point part of the way between two steps of a track.</summary>
    private static (Vector2 Point, Vector2 Right) Step(List<(Vector2 Point, Vector2 Right)> track, float at)
    {
        var (index, share) = ((int)MathF.Floor(at), at - MathF.Floor(at));
        var (near, far) = (track[Math.Clamp(index, 0, track.Count - 1)], track[Math.Clamp(index + 1, 0, track.Count - 1)]);
        return (Vector2.Lerp(near.Point, far.Point, share), Vector2.Normalize(Vector2.Lerp(near.Right, far.Right, share)));
    }

    private static void Ribbon(
        MeshKit kit, Landscape land, List<(Vector2 Point, Vector2 Right)> track, float lift,
        Func<Vector2, (Color Color, float Width)> look)
    {
        Xyz Edge((Vector2 Point, Vector2 Right) step, float side)
        {
            var point = step.Point + step.Right * side * MathF.Max(look(step.Point).Width, 0) / 2;
            return point.OnGround(land.HeightAt(point) + lift);
        }

        foreach (var (near, far) in track.Zip(track.Skip(1)))
            kit.Face(look(near.Point).Color, Edge(near, -1), Edge(far, -1), Edge(far, 1), Edge(near, 1));
    }
}
