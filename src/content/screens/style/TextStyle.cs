using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>A kind of writing. Vary one with <c>with</c>, as in <c>TextStyle.Body with { Color = Theme.Bad }</c>.</summary>
public sealed record TextStyle(float Size, Font Font, Color Color)
{
    /// <summary>The least that still reads well in a window of 1280×720.</summary>
    public const float SmallestSize = 20;

    public static TextStyle Title { get; } = new(40, Font.Bold, Theme.Text);
    public static TextStyle Heading { get; } = new(32, Font.Bold, Theme.Text);
    public static TextStyle Strong { get; } = new(28, Font.Bold, Theme.Text);
    public static TextStyle Body { get; } = new(28, Font.Regular, Theme.Text);
    public static TextStyle Caption { get; } = new(24, Font.Regular, Theme.MutedText);

    /// <summary>Counts on slots and bars.</summary>
    public static TextStyle Figure { get; } = new TextStyle(24, Font.Bold, Theme.Text).Shadowed;

    public Alignment Alignment { get; init; } = Alignment.MiddleLeft;
    public bool HasShadow { get; init; }

    public TextStyle Centred => this with { Alignment = Alignment.MiddleCenter };
    public TextStyle Right => this with { Alignment = Alignment.MiddleRight };

    /// <summary>For writing that stands over the world, with no panel behind it.</summary>
    public TextStyle Shadowed => this with { HasShadow = true };

    internal Label Write(string text) => new()
    {
        Text = text,
        Font = Font,
        FontSize = Size,
        MinFontSize = MathF.Min(Size, MathF.Max(SmallestSize, Size * 0.7f)),
        LineSpacing = 1.12f,
        Color = Color,
        Alignment = Alignment,
        ShadowColor = HasShadow ? Color.Black.WithAlpha(0.75f) : null,
    };
}
