/*
 * Names fixed colours in one place, so that things drawn in the same colour match and change
 * together. Models derive tones from them with Shaded or Color.Lerp, as PersonHead does for eyes
 * and lips. Outfit reads some entries while its own static presets are set up, so nothing here
 * should depend on Outfit in turn.
 */
namespace Talmora.Content.Models;

/// <summary>The colours that the world is painted with: nine main ones, and their relatives.</summary>
public static class Palette
{
    public static readonly Color Moss = Color.Rgb(0x5b6b3a);
    public static readonly Color DryGrass = Color.Rgb(0xa39a5b);
    /// <summary>
    /// Both the hat of Outfit.Forester and the hat and accent of Outfit.Guard, so a change here
    /// shows on both.
    /// </summary>
    public static readonly Color Pine = Color.Rgb(0x2f4a38);
    public static readonly Color Earth = Color.Rgb(0x6b5238);
    public static readonly Color Concrete = Color.Rgb(0x9a9a90);
    public static readonly Color Rust = Color.Rgb(0x9c4f2b);
    public static readonly Color Teal = Color.Rgb(0x4f7f7a);
    public static readonly Color Sky = Color.Rgb(0xa9c1d0);
    public static readonly Color LowSun = Color.Rgb(0xffd9a0);

    public static readonly Color Leaf = Color.Rgb(0x7b8a42);
    public static readonly Color Ochre = Color.Rgb(0xc9a03e);
    public static readonly Color Sand = Color.Rgb(0x9c8560);
    public static readonly Color Dust = Color.Rgb(0x8b7d64);
    public static readonly Color Stone = Color.Rgb(0x7f817c);
    public static readonly Color Bark = Color.Rgb(0x54402f);
    public static readonly Color Timber = Color.Rgb(0x8a6a47);
    public static readonly Color CutWood = Color.Rgb(0xc4a36e);
    public static readonly Color GreyWood = Color.Rgb(0x857b6b);
    public static readonly Color Brick = Color.Rgb(0x96553f);
    public static readonly Color Whitewash = Color.Rgb(0xdcd7c6);
    public static readonly Color OldPaint = Color.Rgb(0xc2bfb0);
    public static readonly Color OldRust = Color.Rgb(0x784a33);
    public static readonly Color Steel = Color.Rgb(0x757c80);
    public static readonly Color Iron = Color.Rgb(0x3c3f41);
    public static readonly Color Soot = Color.Rgb(0x232322);
    public static readonly Color Glass = Color.Rgb(0x3b4d55);
    public static readonly Color Canvas = Color.Rgb(0xb3a688);
    /// <summary>
    /// PersonHead blends a fifth of this into the skin for the lips, so they follow each outfit's
    /// skin.
    /// </summary>
    public static readonly Color Berry = Color.Rgb(0x9a3a30);
}
