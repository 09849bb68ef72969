using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

public static partial class Props
{
    /// <summary>The player's own rucksack, stood upright where it was dropped, with a bedroll strapped under the flap.</summary>
    public static Prop PlayersPack { get; } = new("Player's pack", kit =>
    {
        var cloth = Color.Lerp(Moss, Earth, 0.3f);
        kit.Box((0, 0.3f, 0), (0.42f, 0.6f, 0.28f), cloth, bevel: 0.08f);
        kit.Box((0, 0.2f, 0.17f), (0.3f, 0.24f, 0.08f), cloth.Shaded(0.85f), bevel: 0.03f);
        kit.At((0, 0.58f, 0.02f), pitch: -12).Box((0, 0, 0), (0.43f, 0.05f, 0.3f), cloth.Shaded(0.9f), bevel: 0.015f);
        kit.At((0, 0.7f, -0.02f), roll: 90).Lathe((0, -0.26f, 0), [(0.08f, 0), (0.08f, 0.52f)], Ochre.Shaded(0.8f), sides: 8);
        kit.BothSides.Box((0.12f, 0.34f, -0.15f), (0.05f, 0.54f, 0.03f), Soot);
        kit.Barrier((-0.24f, 0, -0.18f), (0.24f, 0.8f, 0.22f));
    })
    { GroundShade = 0.25f, DrawDistance = 60 };

    /// <summary>A large teal supply sack with a canvas lid and a white band, plainly not the player's.</summary>
    public static Prop SupplyPack { get; } = new("Supply pack", kit =>
    {
        kit.Box((0, 0.34f, 0), (0.52f, 0.68f, 0.36f), Teal, bevel: 0.1f);
        kit.Box((0, 0.7f, 0), (0.5f, 0.08f, 0.34f), Canvas, bevel: 0.03f);
        kit.Box((0, 0.4f, 0), (0.535f, 0.09f, 0.375f), Whitewash.Shaded(0.9f), bevel: 0.02f);
        kit.BothSides.Box((0.28f, 0.3f, 0), (0.06f, 0.22f, 0.2f), Teal.Shaded(0.8f), bevel: 0.03f);
        kit.Barrier((-0.32f, 0, -0.2f), (0.32f, 0.76f, 0.2f));
    })
    { GroundShade = 0.25f, DrawDistance = 60 };
}
