using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// Where a building is still to be built: its outline chalked out in ochre, and a board on a stake with a hammer painted on
/// it. The site is reached for as a whole, so that pointing anywhere at it shows what it takes.
/// </summary>
public static class SiteMarker
{
    public static Prop Of(float width, float depth) => new($"Site {width}x{depth}", kit =>
    {
        var (x, z) = (width / 2, depth / 2);
        Chalk(kit, width, depth);
        kit.BothSides.BothEnds.Prism((x, 0, z), 0.025f, 0.3f, CutWood, sides: 4, topRadius: 0.015f);
        var sign = kit.At((x - 0.2f, 0, z - 0.15f), yaw: -20);
        sign.Box((0, 0.45f, 0), (0.05f, 0.9f, 0.05f), Timber);
        sign.Box((0, 0.8f, 0.035f), (0.42f, 0.3f, 0.02f), Whitewash.Shaded(0.9f));
        sign.At((0, 0.8f, 0.047f), roll: 35).Box((0, -0.03f, 0), (0.03f, 0.18f, 0.005f), Timber.Shaded(0.8f))
            .Box((0, 0.07f, 0), (0.12f, 0.045f, 0.005f), Soot);
        kit.Barrier((-x, 0, -z), (x, 0.5f, z));
    })
    { IsMovable = true, GroundShade = 0, CastsShadows = false, DrawDistance = 40 };

    /// <summary>The outline alone, round a building that construction mode points out.</summary>
    public static Prop Outline(float width, float depth) => new($"Outline {width}x{depth}", kit => Chalk(kit, width, depth))
    {
        IsMovable = true,
        GroundShade = 0,
        CastsShadows = false,
        DrawDistance = 40,
    };

    private static void Chalk(MeshKit kit, float width, float depth)
    {
        kit.BothEnds.Box((0, 0.008f, depth / 2), (width, 0.012f, 0.06f), Ochre);
        kit.BothSides.Box((width / 2, 0.008f, 0), (0.06f, 0.012f, depth), Ochre);
    }
}
