using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

public static partial class Props
{
    /// <summary>Grass as two crossed cards, each a plain quad: the cheapest tuft to draw.</summary>
    public static Prop GrassQuads { get; } = new("Grass quads", kit =>
    {
        for (var card = 0; card < 2; card++)
        {
            kit.Turned(yaw: 90 * card + kit.Dice.Spread(20))
                .Face(Palette.DryGrass, (-0.18f, 0, 0), (-0.18f, 0.3f, 0), (0.18f, 0.3f, 0), (0.18f, 0, 0));
        }
    })
    {
        DrawDistance = 22,
        CastsShadows = false,
        Material = Material.Lit with { IsTwoSided = true },
    };

    /// <summary>Grass as one close bundle of three blades, with the fewest faces that still look like a tuft.</summary>
    public static Prop GrassBlade { get; } = Plant("Grass blade", kit =>
    {
        for (var blade = 0; blade < 3; blade++)
            kit.Turned(yaw: 120 * blade).Face(Palette.DryGrass, (-0.035f, 0, 0.01f), (0, 0.42f, 0.05f), (0.035f, 0, 0.01f));
    });
}
