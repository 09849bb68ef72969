using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>Chooses what the shadow map covers.</summary>
internal static class ShadowFit
{
    /// <summary>The box moves in steps of this many metres, so that a small change of scenery leaves the map as it is.</summary>
    private const float Step = 4;

    /// <summary>Metres above the lowest scenery that are covered in any case, for what moves about there.</summary>
    private const float Headroom = 6;

    /// <summary>A box as the sun sees it, round the scenery but no wider than the span.</summary>
    public static Bounds Around(Roster<MeshBatch> batches, Quaternion sun, float span)
    {
        var toSun = Projection.Seen(sun);
        var (scenery, seen) = (Bounds.Empty, Bounds.Empty);
        foreach (var batch in batches)
        {
            scenery = scenery.Including(batch.Bounds);
            seen = seen.Including(batch.Bounds.Including(batch.Bounds.Min + Vector3.Up * Headroom).Transformed(toSun));
        }

        if (scenery.IsEmpty)
            return Snapped(Bounds.Around(Vector3.Zero, new Vector3(span)));

        // The span is that of a disc on the ground, which the sun sees foreshortened.
        var sunHeight = MathF.Abs((sun * Vector3.Forward).Y);
        var centre = Vector3.Transform(scenery.Center, toSun).XY;
        var half = new Vector2(span, span * sunHeight + MathF.Max(scenery.Size.Y, 2 * Headroom)) / 2;
        return Snapped(new Bounds(
            new Vector3(Vector2.Max(seen.Min.XY, centre - half), seen.Min.Z),
            new Vector3(Vector2.Min(seen.Max.XY, centre + half), seen.Max.Z)));
    }

    private static Bounds Snapped(Bounds box) =>
        new Bounds(Vector3.Round(box.Min / Step) * Step, Vector3.Round(box.Max / Step) * Step).Grown(Step);
}
