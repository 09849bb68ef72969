/*
 * Builds three props once, when the class is initialised, and keeps them in a list for reuse. Each
 * builder sets its own frame size, passes it to the shared sheet routine for the catchment, and
 * then stacks barrel, lid and pipes beneath by literal heights. Those heights depend on one
 * another, so moving one part means moving the parts that meet it.
 */
using static Talmora.Content.Models.BaseParts;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// The water collector at each level: a tarp on four posts that funnels the rain into a barrel, then a sheet-iron funnel
/// over a barrel with a tap, then a wide roof that fills two barrels through a filter box. Its tap faces +z; it stands on
/// about 1.8 m square.
/// </summary>
public static class WaterCollectorModels
{
    /// <summary>
    /// Ordered by level from index 0, so level 1 is Levels[0].
    /// </summary>
    public static IReadOnlyList<Prop> Levels { get; } = [Tarp(), Funnel(), Cistern()];

    private static Prop Tarp() => Building("Water collector 1", kit =>
    {
        const float Half = 0.75f, Height = 1.7f;
        kit.BothSides.BothEnds.Prism((Half, 0, Half), 0.045f, Height + 0.1f, Timber, sides: 5, topRadius: 0.035f);
        // The rim hangs at 1.7 m, leaving 0.1 m of each post above it, and the mouth is at 1.25 m.
        Funnel(kit, Half, Height, 1.25f, Canvas.Shaded(0.9f));
        kit.BothSides.BothEnds.Rod((Half, Height, Half), (Half + 0.3f, 0, Half + 0.3f), 0.006f, Ochre, sides: 3);
        Barrel(kit, 0.3f, 0.85f, Teal.Shaded(0.85f));
        // The water is a nearly flat disc level with the barrel's 0.85 m top, and its 0.28 m
        // radius keeps it inside the 0.3 m wall.
        kit.Lathe((0, 0.85f, 0), [(0.28f, 0), (0.001f, 0.001f)], Glass.Shaded(1.3f), sides: 12);
        kit.Rod((0, 1.25f, 0), (0, 0.9f, 0), 0.03f, Canvas.Shaded(0.8f), sides: 5);
        kit.At((0.45f, 0, 0.25f)).Lathe((0, 0, 0), [(0.1f, 0), (0.12f, 0.22f)], Steel, sides: 8);
        // Only the barrel is enclosed; the posts, 0.75 m out, stand outside the barrier.
        kit.Barrier((-0.35f, 0, -0.35f), (0.35f, 0.9f, 0.35f));
    });

    private static Prop Funnel() => Building("Water collector 2", kit =>
    {
        const float Half = 0.8f, Height = 1.9f;
        var frame = kit.Painted(Paints.Rusty);
        kit.BothSides.BothEnds.Box((Half, (Height + 0.1f) / 2, Half), (0.08f, Height + 0.1f, 0.08f), Timber);
        Funnel(frame, Half, Height, 1.45f, Steel);
        frame.BothSides.Box((0, Height, Half), (2 * Half + 0.1f, 0.06f, 0.06f), Steel.Shaded(0.8f));
        kit.Rod((0, 1.45f, 0), (0, 1.15f, 0), 0.05f, Iron, sides: 6);
        kit.BothSides.BothEnds.Box((0.2f, 0.1f, 0.2f), (0.22f, 0.2f, 0.22f), Concrete.Shaded(0.85f));
        // Raised onto the 0.2 m blocks, the barrel ends at 1.1 m, where the lid below begins.
        Barrel(kit.At((0, 0.2f, 0)), 0.33f, 0.9f, Teal.Shaded(0.9f));
        kit.Lathe((0, 1.1f, 0), [(0.33f, 0), (0.1f, 0.04f), (0.06f, 0.06f)], Teal.Shaded(0.7f), sides: 12);
        Tap(kit.At((0, 0.35f, 0.33f)));
        // The tap's spout ends at z 0.45 and 0.29 m up, so it hangs just over this bucket's 0.25 m
        // rim.
        kit.At((0, 0, 0.48f)).Lathe((0, 0, 0), [(0.1f, 0), (0.13f, 0.25f)], Steel.Shaded(1.1f), sides: 8);
        kit.Barrier((-0.4f, 0, -0.4f), (0.4f, 1.15f, 0.4f));
    }, Surfaces.Metal);

    private static Prop Cistern() => Building("Water collector 3", kit =>
    {
        const float Half = 0.95f, Height = 2.1f;
        var frame = kit.Painted(Paints.Rusty);
        frame.BothSides.BothEnds.Box((Half, (Height + 0.1f) / 2, Half), (0.07f, Height + 0.1f, 0.07f), Steel);
        frame.BothSides.Box((0, Height, Half), (2 * Half + 0.1f, 0.06f, 0.06f), Steel);
        frame.BothSides.Box((Half, Height, 0), (0.06f, 0.06f, 2 * Half), Steel);
        // The extra 0.05 m lifts the rim to 2.15 m, clear of the beams, whose tops are at 2.13 m.
        Funnel(frame, Half, Height + 0.05f, 1.65f, Color.Lerp(Steel, Whitewash, 0.3f));
        kit.Box((0, 1.5f, 0), (0.4f, 0.25f, 0.4f), Whitewash.Shaded(0.85f), bevel: 0.02f);
        kit.Rod((0, 1.65f, 0), (0, 1.62f, 0), 0.06f, Iron, sides: 6);
        kit.Box((0, 0.06f, 0), (1.5f, 0.12f, 0.8f), Concrete.Shaded(0.85f));
        foreach (var x in new[] { -0.38f, 0.38f })
        {
            Barrel(kit.At((x, 0.12f, 0)), 0.34f, 0.95f, Teal.Shaded(x < 0 ? 0.9f : 0.8f));
            kit.Lathe((x, 1.07f, 0), [(0.34f, 0), (0.08f, 0.04f)], Teal.Shaded(0.7f), sides: 12);
            Tap(kit.At((x, 0.3f, 0.34f)));
            // Each pipe starts just inside the bottom of the filter box, at 1.375 m, and ends in
            // the neck of its barrel's lid.
            kit.Rod((0, 1.38f, 0), (x, 1.1f, 0), 0.03f, Iron, sides: 5);
        }
        // Bridges the gap between the barrels: centres at 0.38 m less radii of 0.34 m leave 0.04 m
        // each side of the middle.
        kit.Rod((-0.04f, 0.6f, 0), (0.04f, 0.6f, 0), 0.03f, Iron, sides: 5);
        kit.At((0.1f, 0, 0.55f)).Lathe((0, 0, 0), [(0.1f, 0), (0.13f, 0.25f)], Steel.Shaded(1.1f), sides: 8);
        kit.Barrier((-0.75f, 0, -0.4f), (0.75f, 1.6f, 0.4f));
    }, Surfaces.Metal);

    /// <summary>Four sheets from the top corners of the frame down to a mouth over the middle.</summary>
    private static void Funnel(MeshKit kit, float half, float height, float mouth, Color color)
    {
        // Half the width of the square opening, whereas the parameter mouth is its height.
        const float Mouth = 0.12f;
        Vector3[] rim = [new(half, height, half), new(-half, height, half), new(-half, height, -half), new(half, height, -half)];
        for (var side = 0; side < 4; side++)
        {
            var (a, b) = (rim[side], rim[(side + 1) % 4]);
            // Scales each rim corner towards the axis: with half 0.75, (-0.75, 0.75) becomes
            // (-0.12, 0.12). Taking b before a keeps the four corners in order round the sheet, so
            // its edges don't cross.
            var (c, d) = (new Vector3(b.X, 0, b.Z) * Mouth / half + Vector3.Up * mouth, new Vector3(a.X, 0, a.Z) * Mouth / half + Vector3.Up * mouth);
            kit.Sheet(kit.Dice.Vary(color, 0.05f), a, b, c, d);
        }
    }

    /// <summary>
    /// The origin belongs on the barrel's wall, as the pipe runs out along +z from there.
    /// </summary>
    private static void Tap(MeshKit kit) =>
        kit.Rod((0, 0, 0), (0, 0, 0.1f), 0.02f, Steel, sides: 5).Rod((0, 0, 0.1f), (0, -0.06f, 0.12f), 0.015f, Steel, sides: 5)
            .Box((0, 0.04f, 0.06f), (0.06f, 0.02f, 0.015f), Berry.Shaded(0.7f));
}
