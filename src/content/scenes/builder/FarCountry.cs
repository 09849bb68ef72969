using Talmora.Content.Models;

namespace Talmora.Content.Scenes;

/// <summary>Coarse hills under rows of simple trees, which carry a landscape on to the horizon.</summary>
internal static class FarCountry
{
    /// <summary>For each side of the square. Each wedge is a prop of its own, so that those out of view are not drawn.</summary>
    private const int Wedges = 4;

    private const int StripsInWedge = 3;

    /// <summary>The edges of the belts of hills, as multiples of the landscape's own edge.</summary>
    private static readonly float[] Belts = [0.96f, 1.2f, 1.7f, 2.6f, 4];

    public static Prop[] Around(Landscape land) => Prop.Variants(4 * Wedges, wedge => new Prop("Far country", kit =>
    {
        for (var strip = wedge * StripsInWedge; strip < (wedge + 1) * StripsInWedge; strip++)
        {
            for (var belt = 1; belt < Belts.Length; belt++)
            {
                Field(kit, belt, Point(land, strip, belt - 1), Point(land, strip, belt), Point(land, strip + 1, belt),
                    Point(land, strip + 1, belt - 1));
            }
        }
    }, wedge)
    { GroundShade = 0, CastsShadows = false });

    private static Vector3 Point(Landscape land, int strip, int belt)
    {
        var (side, along) = Math.DivRem(strip, Wedges * StripsInWedge);
        var edge = Quaternion.Euler(0, 90 * side, 0) * new Vector3(2f * along / (Wedges * StripsInWedge) - 1, 0, 1);
        var point = edge.XZ * land.Size / 2 * Belts[belt];
        return point.OnGround(land.Elevation(point) - 0.6f);
    }

    private static void Field(MeshKit kit, int belt, Vector3 nearLeft, Vector3 farLeft, Vector3 farRight, Vector3 nearRight)
    {
        var dice = kit.Dice;
        kit.Face(Color.Lerp(Palette.Pine, Palette.Moss, 0.3f), nearLeft, farLeft, farRight, nearRight);
        for (var tree = 0; tree < 4; tree++)
        {
            var (across, outwards) = ((tree + dice.Range(0.1f, 0.9f)) / 4, dice.Range(0.1f, 1));
            var foot = Vector3.Lerp(Vector3.Lerp(nearLeft, nearRight, across), Vector3.Lerp(farLeft, farRight, across), outwards);
            var spot = kit.At(foot, yaw: dice.Spread(180)).Scaled(dice.Range(7, 13) + belt);
            Conifer(spot, tiers: Belts.Length - belt, girth: 0.22f + 0.03f * belt);
        }
    }

    private static void Conifer(MeshKit kit, int tiers, float girth)
    {
        var needles = kit.Dice.Vary(Color.Lerp(Palette.Pine, Palette.Moss, 0.2f), 0.14f);
        for (var tier = 0f; tier < tiers; tier++)
        {
            var (hem, tip) = (tier / tiers * 0.9f, MathF.Min((tier + 1.7f) / tiers, 1));
            kit.Turned(yaw: 45 * tier)
                .Skin(needles, MeshKit.Ring((0, hem, 0), girth * (1 - hem), 4), MeshKit.Ring((0, tip, 0), 0, 4));
        }
    }
}
