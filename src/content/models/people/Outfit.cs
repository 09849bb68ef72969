namespace Talmora.Content.Models;

public enum Headwear { None, Beanie, Cap, Hood, Helmet }

public enum FaceCover { None, Beard, Scarf }

/// <summary>How a person looks. Vary one with <c>with</c>; gear that has no colour is not worn.</summary>
public sealed record Outfit
{
    public static Outfit Survivor { get; } = new() { Headwear = Headwear.Beanie, FaceCover = FaceCover.Beard, Pack = Palette.Sand };

    public static Outfit Drifter { get; } = new()
    {
        Jacket = Palette.Ochre.Shaded(0.85f),
        Trousers = Color.Rgb(0x46566a),
        Hair = Color.Rgb(0x33281f),
        Accent = Palette.Iron,
    };

    public static Outfit Marauder { get; } = new()
    {
        Headwear = Headwear.Hood,
        FaceCover = FaceCover.Scarf,
        Jacket = Color.Rgb(0x565a5c),
        Hat = Color.Rgb(0x565a5c),
        Trousers = Palette.Earth,
        Accent = Palette.Berry,
        Gloves = Palette.Iron,
    };

    public static Outfit Forester { get; } = new()
    {
        Headwear = Headwear.Cap,
        FaceCover = FaceCover.Beard,
        Hair = Palette.Concrete,
        Jacket = Palette.Rust,
        Hat = Palette.Pine,
        Trousers = Palette.Moss.Shaded(0.85f),
        Accent = Palette.Canvas,
    };

    public static Outfit Guard { get; } = new()
    {
        Headwear = Headwear.Helmet,
        Skin = Color.Rgb(0xb98563),
        Jacket = Palette.Moss,
        Hat = Palette.Pine,
        Trousers = Palette.Moss.Shaded(0.9f),
        Boots = Palette.Iron,
        Accent = Palette.Pine,
        Gloves = Palette.Iron,
        Vest = Color.Rgb(0x4a4a3e),
    };

    public Headwear Headwear { get; init; }
    public FaceCover FaceCover { get; init; }
    public Color Skin { get; init; } = Color.Rgb(0xd6a582);
    public Color Hair { get; init; } = Color.Rgb(0x5c4029);
    public Color Hat { get; init; } = Palette.Rust;
    public Color Jacket { get; init; } = Palette.Teal;
    public Color Trousers { get; init; } = Color.Rgb(0x5f5a4a);
    public Color Boots { get; init; } = Palette.Bark;

    /// <summary>The colour of the jumper at the neck, and of a scarf.</summary>
    public Color Accent { get; init; } = Palette.Canvas;

    public Color? Gloves { get; init; }
    public Color? Vest { get; init; }
    public Color? Pack { get; init; }
}
