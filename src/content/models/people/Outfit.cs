/*
 * Describes a person's clothes and colours as plain data, which Person hands to the functions that
 * model each bone. A preset sets only what differs from the property defaults below. Being a
 * record, an outfit compares by value, and Person keys its cached meshes by it: equal outfits
 * share meshes, and a copy with one colour changed gets its own. Properties are init-only, so a
 * key cannot change once it is in that cache.
 */
namespace Talmora.Content.Models;

/// <summary>
/// None comes first, so it is what an outfit gets when it sets nothing. PersonHead.Model needs a
/// case for each member, as its switch has no default.
/// </summary>
public enum Headwear { None, Beanie, Cap, Hood, Helmet }

public enum FaceCover { None, Beard, Scarf }

/// <summary>How a person looks. Vary one with <c>with</c>; gear that has no colour is not worn.</summary>
public sealed record Outfit
{
    public static Outfit Survivor { get; } =
        new() { Headwear = Headwear.Beanie, FaceCover = FaceCover.Beard, Pack = Color.Rgb(0x7a6a4c) };

    public static Outfit Drifter { get; } = new()
    {
        Jacket = Color.Rgb(0x8c7443),
        Trousers = Color.Rgb(0x3f4c5c),
        Hair = Color.Rgb(0x33281f),
        Accent = Palette.Iron,
    };

    /// <summary>
    /// The hat repeats the jacket's colour so that the hood looks like part of it.
    /// </summary>
    public static Outfit Marauder { get; } = new()
    {
        Headwear = Headwear.Hood,
        FaceCover = FaceCover.Scarf,
        Jacket = Color.Rgb(0x474c52),
        Hat = Color.Rgb(0x474c52),
        Trousers = Color.Rgb(0x54483a),
        Accent = Color.Rgb(0x7a352e),
        Gloves = Palette.Iron,
    };

    public static Outfit Forester { get; } = new()
    {
        Headwear = Headwear.Cap,
        FaceCover = FaceCover.Beard,
        Hair = Color.Rgb(0x77756f),
        Jacket = Color.Rgb(0x77462f),
        Hat = Palette.Pine,
        Trousers = Color.Rgb(0x484f39),
    };

    public static Outfit Guard { get; } = new()
    {
        Headwear = Headwear.Helmet,
        Skin = Color.Rgb(0x9d7458),
        Jacket = Color.Rgb(0x565f40),
        Hat = Palette.Pine,
        Trousers = Color.Rgb(0x4d553c),
        Boots = Color.Rgb(0x2e3031),
        Accent = Palette.Pine,
        Gloves = Palette.Iron,
        Vest = Color.Rgb(0x393b35),
    };

    public Headwear Headwear { get; init; }
    public FaceCover FaceCover { get; init; }
    public Color Skin { get; init; } = Color.Rgb(0xb88f76);
    /// <summary>
    /// Also colours the beard and, darkened, the eyebrows.
    /// </summary>
    public Color Hair { get; init; } = Color.Rgb(0x4d3929);
    public Color Hat { get; init; } = Color.Rgb(0x83472e);
    public Color Jacket { get; init; } = Color.Rgb(0x466663);
    public Color Trousers { get; init; } = Color.Rgb(0x545145);
    public Color Boots { get; init; } = Color.Rgb(0x42352a);

    /// <summary>The colour of the jumper at the neck, and of a scarf.</summary>
    public Color Accent { get; init; } = Palette.GreyWood;

    public Color? Gloves { get; init; }
    public Color? Vest { get; init; }
    public Color? Pack { get; init; }
}
