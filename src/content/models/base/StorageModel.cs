using static Talmora.Content.Models.BaseParts;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// The storage: an open lean-to of boards with a tin roof, shelves of boxes along its back and two chests at its foot.
/// It opens to +z and stands 2.4 m wide and 1.3 m deep.
/// </summary>
public static class StorageModel
{
    public static Prop Lean { get; } = Building("Storage shed", kit =>
    {
        const float Half = 1.2f, Depth = 1.3f, Back = 2.3f, Front = 1.9f;
        var boards = Color.Lerp(Timber, GreyWood, 0.5f);
        kit.Box((0, 0.04f, 0), (2 * Half, 0.08f, Depth), GreyWood.Shaded(0.8f));
        kit.Varied(0.08f).Row(10, (0.24f, 0, 0)).Box((-Half + 0.12f, Back / 2, -Depth / 2), (0.23f, Back, 0.03f), boards);
        foreach (var x in new[] { -Half, Half })
        {
            kit.Varied(0.08f).Row(5, (0, 0, Depth / 5)).Box((x, Front / 2 + 0.05f, -Depth / 2 + Depth / 10), (0.03f, Front + 0.1f, Depth / 5 - 0.01f), boards.Shaded(0.92f));
            kit.Box((x, (Front + 0.1f) / 2, Depth / 2), (0.09f, Front + 0.1f, 0.09f), Bark);
        }
        var roof = kit.Painted(Paints.Rusty).At((0, (Back + Front) / 2 + 0.05f, 0), pitch: -MathF.Atan2(Back - Front, Depth) * 180 / MathF.PI);
        roof.Row(7, (0.38f, 0, 0)).Box((-1.14f, 0, 0), (0.37f, 0.02f, Depth + 0.35f), Color.Lerp(Steel, OldRust, 0.4f));
        foreach (var y in new[] { 0.55f, 1.15f, 1.7f })
        {
            kit.Box((0, y, -Depth / 2 + 0.22f), (2 * Half - 0.1f, 0.03f, 0.4f), Timber);
            for (var x = -Half + 0.3f; x < Half - 0.2f; x += kit.Dice.Range(0.35f, 0.55f))
                Stock(kit.At((x, y + 0.015f, -Depth / 2 + 0.22f), yaw: kit.Dice.Spread(8)));
        }
        Chest(kit.At((-0.55f, 0.08f, 0.2f), yaw: 4), (0.8f, 0.45f, 0.45f), Color.Lerp(Moss, GreyWood, 0.4f));
        Chest(kit.At((0.4f, 0.08f, 0.22f), yaw: -6), (0.7f, 0.4f, 0.42f), Color.Lerp(Rust, Timber, 0.5f));
        Barrel(kit.At((0.95f, 0.08f, 0.25f)), 0.18f, 0.6f, Ochre.Shaded(0.75f));
        kit.Barrier((-Half - 0.05f, 0, -Depth / 2 - 0.05f), (Half + 0.05f, Back, Depth / 2 + 0.05f));
    });

    /// <summary>
    /// One lot on a shelf, standing on the kit's origin and at most 0.3 m across: a carton taped shut, a stack of tins or a
    /// couple of bottles, so that the shelves read as stores laid by and not as a row of blocks.
    /// </summary>
    private static void Stock(MeshKit kit)
    {
        var dice = kit.Dice;
        switch (dice.Pick(0, 0, 1, 2))
        {
            case 0:
                var size = new Vector3(dice.Range(0.2f, 0.3f), dice.Range(0.15f, 0.28f), 0.3f);
                var card = dice.Vary(dice.Pick(Canvas, Sand, CutWood), 0.06f);
                kit.Box((0, size.Y / 2, 0), size, card, bevel: 0.01f);
                kit.Box((0, size.Y + 0.002f, 0), (0.06f, 0.004f, size.Z + 0.004f), Color.Lerp(card, Ochre, 0.5f));
                kit.Box((0, size.Y * 0.6f, size.Z / 2 + 0.002f), (size.X * 0.5f, size.Y * 0.3f, 0.004f), Whitewash.Shaded(0.9f));
                break;
            case 1:
                var tin = dice.Pick(Teal.Shaded(0.8f), Berry, Moss, Ochre.Shaded(0.85f));
                foreach (var (x, z, level) in new[] { (-0.07f, -0.04f, 0), (0.07f, -0.04f, 0), (0, 0.07f, 0), (0, -0.01f, 1) })
                {
                    kit.Prism((x, level * 0.11f, z), 0.055f, 0.1f, tin, sides: 7)
                        .Prism((x, level * 0.11f + 0.1f, z), 0.05f, 0.008f, Steel, sides: 7);
                }
                break;
            default:
                Bottle(kit.At((-0.06f, 0, 0)), dice.Range(0.24f, 0.3f), dice.Pick(Pine, Ochre.Shaded(0.6f)));
                Bottle(kit.At((0.07f, 0, 0.03f)), dice.Range(0.2f, 0.28f), dice.Pick(Pine, Whitewash.Shaded(0.8f)));
                break;
        }
    }
}
