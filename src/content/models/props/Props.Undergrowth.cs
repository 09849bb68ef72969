/*
 * Models low plants, stones and litter, most of them light props with short draw distances. Plant
 * and Scrap wrap a drawing delegate in the settings that their kinds share, and Flowers scatters
 * stalks and hands the top of each to a delegate that draws the head. Bushes reuse Foliage, which
 * also makes the birch's crown, and the litter's bottle comes from Bottle. Sizes, turns and tints
 * come from the kit's dice.
 */
using Talmora.Engine.Rendering;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

public static partial class Props
{
    public static Prop[] Bushes { get; } = Prop.Variants(3, seed => new Prop("Bush", kit =>
    {
        // Seed 3 turns towards autumn ochre; the others go from moss towards leaf green by 0.3 per
        // seed.
        var (dice, leaves) = (kit.Dice, seed == 3 ? Color.Lerp(Moss, Ochre, 0.45f) : Color.Lerp(Moss, Leaf, seed * 0.3f));
        var crown = kit.Painted(Paints.Leafy).Varied(0.08f);
        Foliage(crown.At((0, 0.45f, 0)), new Vector3(1, 1.15f, 1), leaves, sprigs: 14);
        for (var clump = 0; clump < 2; clump++)
        {
            // The turn comes before the move, so it swings the offset of 0.55 round the bush: the
            // clumps land on roughly opposite sides, not side by side.
            var aside = crown.Turned(yaw: 160 * clump + dice.Spread(30)).At((0, 0.22f, 0.55f));
            Foliage(aside, new Vector3(dice.Range(0.7f, 0.9f)), dice.Vary(leaves), sprigs: 8);
        }
    }, seed)
    { GroundShade = 0.8f, DrawDistance = 45, Material = Material.Lit with { Sway = 0.025f } });

    public static Prop[] Boulders { get; } = Prop.Variants(3, seed => new Prop("Boulder", kit =>
    {
        var mossy = kit.Painted(Paints.Mossy).Varied(0.07f);
        mossy.Blob((0, 0.3f, 0), (2, 1.1f + 0.25f * seed, 1.6f), Stone, lumps: 0.16f);
        mossy.Blob((0.95f, 0.05f, 0.5f), (0.9f, 0.7f, 0.8f), Stone, lumps: 0.2f, sides: 5, rings: 2);
        // The barrier is narrower than the main blob, 1.5 against 2 across, and leaves the small
        // side stone out. Its top rises with the seed, as the blob's height does.
        kit.Barrier((-0.75f, 0, -0.6f), (0.75f, 0.7f + 0.12f * seed, 0.6f));
    }, seed)
    { Surface = Surfaces.Stone, FollowsSlope = true });

    public static Prop[] Stones { get; } = Prop.Variants(3, seed => new Prop("Stones", kit =>
    {
        // The seed is also the number of stones. Their sizes are divided by 1, 1.5 and 2, so the
        // first is the largest.
        for (var stone = 0; stone < seed; stone++)
        {
            var size = new Vector3(0.42f, 0.26f, 0.34f) / (1 + 0.5f * stone);
            kit.Blob(kit.Dice.Offset(0.4f).Horizontal, size, kit.Dice.Vary(Stone), lumps: 0.2f, sides: 4, rings: 2);
        }
    }, seed)
    { GroundShade = 0.1f, DrawDistance = 20, FollowsSlope = true });

    public static Prop Gravel { get; } = new("Gravel", kit =>
    {
        for (var pebble = 0; pebble < 2; pebble++)
        {
            var (spot, size) = (kit.At(kit.Dice.Offset(0.35f).Horizontal, yaw: kit.Dice.Spread(90)), kit.Dice.Range(0.04f, 0.09f));
            // The top ring has radius 0, so the pebble closes to a point, set off centre to look
            // less regular. The foot lies just below ground to leave no gap.
            var (foot, top) = (MeshKit.Ring((0, -0.015f, 0), size, 5), MeshKit.Ring((size * 0.3f, size * 0.35f, 0), 0, 5));
            spot.Scaled((1, 1, 0.7f)).Skin(kit.Dice.Pick(Stone, Dust, Dust).Shaded(0.85f), foot, top);
        }
    })
    { GroundShade = 0, DrawDistance = 14 };

    /// <summary>A tuft in shades of grey, to be tinted like the ground that it grows from.</summary>
    public static Prop Grass { get; } = Plant("Grass", kit =>
    {
        for (var blade = 0; blade < 4; blade++)
        {
            // The blade's foot is sunk by 0.04, so that leaning it doesn't lift a corner off the
            // ground.
            kit.Turned(yaw: 90 * blade + kit.Dice.Spread(25)).At((0, 0, kit.Dice.Range(0.04f, 0.2f)), pitch: kit.Dice.Range(8, 30))
                .Face(Color.White, (-0.04f, -0.04f, 0), (0, kit.Dice.Range(0.2f, 0.38f), 0), (0.04f, -0.04f, 0));
        }
    });

    public static Prop Fern { get; } = Plant("Fern", kit =>
    {
        // Seven fronds at 51 degrees make 357, an almost even circle before the dice disturb it.
        for (var frond = 0; frond < 7; frond++)
        {
            var leaf = kit.Turned(kit.Dice.Spread(14), 51 * frond + kit.Dice.Spread(15)).Scaled(kit.Dice.Range(0.8f, 1.2f));
            var green = kit.Dice.Vary(Color.Lerp(Moss, Leaf, 0.7f), 0.15f);
            leaf.Face(green, (0, 0, 0), (-0.11f, 0.38f, 0.3f), (0.11f, 0.38f, 0.3f));
            // Shares two corners and one rolled green with the face before it, so the frond bends
            // at that edge without a gap or a change of colour.
            leaf.Face(green, (-0.11f, 0.38f, 0.3f), (0, 0.36f, 0.75f), (0.11f, 0.38f, 0.3f));
        }
    });

    /// <summary>
    /// The yellow centre lies 0.006 above the petals, since two faces in one plane would flicker.
    /// </summary>
    public static Prop Daisies { get; } = Plant("Daisies", kit => Flowers(kit, 0.42f, head =>
        head.Face(Color.Rgb(0xf0ecdc), MeshKit.Ring((0, 0, 0), 0.05f, 5)).Face(Ochre, MeshKit.Ring((0, 0.006f, 0), 0.022f, 3))));

    public static Prop Tansy { get; } = Plant("Tansy", kit => Flowers(kit, 0.55f, head =>
        head.Skin(Color.Rgb(0xcfae48), MeshKit.Ring((0, -0.01f, 0), 0.06f, 4), MeshKit.Ring((0, 0.03f, 0), 0, 4))));

    public static Prop Fireweed { get; } = Plant("Fireweed", kit => Flowers(kit, 0.55f, head => head.Skin(
        Color.Rgb(0x8f6478), MeshKit.Ring((0, -0.02f, 0), 0.035f, 3), MeshKit.Ring((0, 0.24f, 0), 0, 3))));

    public static Prop Toadstools { get; } = new("Toadstools", kit =>
    {
        // The first is drawn in the kit's own frame; the second is a leaning copy at 0.65 of the
        // size.
        foreach (var one in new[] { kit, kit.At((0.16f, 0, 0.1f), roll: -12).Scaled(0.65f) })
        {
            one.Prism((0, -0.03f, 0), 0.025f, 0.17f, Whitewash, sides: 3)
                .Prism((0, 0.13f, 0), 0.1f, 0.06f, Berry, 6, topRadius: 0.035f);
        }
    })
    { GroundShade = 0, DrawDistance = 18, CastsShadows = false };

    /// <summary>
    /// The bottle is laid almost flat by its roll of 88 degrees, and raised by 0.04, its own
    /// radius, so that its side touches the ground.
    /// </summary>
    public static Prop[] Litter { get; } =
    [
        Scrap("Plank", kit => kit.At((0, 0.03f, 0), roll: 2).Box((0, 0, 0), (1.3f, 0.035f, 0.16f), GreyWood)),
        Scrap("Tin", kit => kit.Rod((0, 0.045f, 0), (0.14f, 0.045f, 0), 0.05f, Rust, ends: Steel)),
        Scrap("Empty bottle", kit => Bottle(kit.At((0, 0.04f, 0), roll: 88), Pine)),
        Scrap("Paper", kit => kit.Sheet(Canvas, (0, 0.02f, 0), (0, 0.03f, 0.3f), (0.2f, 0.07f, 0.3f), (0.22f, 0.05f, 0))),
        Scrap("Bricks", kit => kit.Box((0, 0.03f, 0), (0.25f, 0.08f, 0.12f), OldRust).At((0.2f, 0.05f, 0.1f), 0, 50, 15)
            .Box((0, 0, 0), (0.25f, 0.07f, 0.12f), Brick)),
    ];

    /// <summary>
    /// The twig starts at (0, 0.04, 0.05), the exact midpoint of the main rod, so it must move if
    /// the rod's ends do.
    /// </summary>
    public static Prop Branch { get; } = Scrap("Branch", kit => kit
        .Rod((-0.7f, 0.02f, 0), (0.7f, 0.06f, 0.1f), 0.04f, Bark, sides: 4, endRadius: 0.015f)
        .Rod((0, 0.04f, 0.05f), (0.45f, 0.16f, -0.3f), 0.022f, Bark, sides: 3, endRadius: 0));

    private static Prop Scrap(string name, Action<MeshKit> model) =>
        new(name, model) { GroundShade = 0, DrawDistance = 20, FollowsSlope = true };

    /// <summary>
    /// Leaves and petals are single faces, so the material is two-sided to keep them visible from
    /// behind.
    /// </summary>
    private static Prop Plant(string name, Action<MeshKit> model) => new(name, model)
    {
        DrawDistance = 22,
        CastsShadows = false,
        Material = Material.Lit with { IsTwoSided = true, Sway = 0.08f },
    };

    private static void Flowers(MeshKit kit, float height, Action<MeshKit> head)
    {
        for (var stalk = 0; stalk < 4; stalk++)
        {
            // The stalk's lean is part of this frame, and the head is drawn in a frame made from
            // it, so the flower tilts with its stem and stays on its tip.
            var stem = kit.At(kit.Dice.Offset(0.3f).Horizontal, kit.Dice.Range(2, 11), kit.Dice.Spread(180));
            var top = height * kit.Dice.Range(0.7f, 1.1f);
            stem.Face(Leaf, (-0.015f, -0.05f, 0), (-0.009f, top, 0), (0.009f, top, 0), (0.015f, -0.05f, 0));
            stem.Face(Leaf, (0, top * 0.3f, 0), (0, top * 0.6f, 0.14f), (0.02f, top * 0.42f, 0));
            head(stem.At((0, top, 0)));
        }
    }
}
