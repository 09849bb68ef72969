using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>The colours and measures of every screen. Measures are canvas units, on a grid of 8.</summary>
public static class Theme
{
    public const float Gap = 16;
    public const float Margin = 32;
    public const float ControlHeight = 64;
    public const float TitleHeight = 88;
    public const float SlotSize = 120;

    public static Color Panel => Color.Rgb(0x1c1f1d);

    /// <summary>Rows and cards that stand out from a panel.</summary>
    public static Color Raised => Color.Rgb(0x2e332f);

    /// <summary>Tracks and wells that sink into a panel.</summary>
    public static Color Sunken => Color.Rgb(0x0e100f);

    /// <summary>Dims whatever is behind an open screen.</summary>
    public static Color Scrim => Color.Rgb(0x080908).WithAlpha(0.6f);

    public static Color Rule => Text.WithAlpha(0.13f);
    public static Color Text => Color.Rgb(0xece8dc);
    public static Color MutedText => Color.Rgb(0xa8ab9e);
    public static Color Accent => Color.Rgb(0xe8a33d);

    /// <summary>Writing on the accent colour, or on anything else that is light.</summary>
    public static Color Ink => Color.Rgb(0x211a0e);

    public static Color Good => Color.Rgb(0x93b558);
    public static Color Bad => Color.Rgb(0xd65a43);
    public static Color Water => Color.Rgb(0x62aab4);

    /// <summary>The margins of what a panel holds beneath its title bar.</summary>
    public static Insets BelowTitle => new(Margin, TitleHeight + Margin, Margin, Margin);
}
