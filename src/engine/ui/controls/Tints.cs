namespace Talmora.Engine.UI;

/// <summary>What a control's graphic is multiplied by in each state. Channels above 1 brighten it.</summary>
public sealed record Tints
{
    public static Tints Standard { get; } = new();
    public static Tints None { get; } = new() { Hovered = Color.White, Pressed = Color.White, Disabled = Color.White };

    public Color Normal { get; init; } = Color.White;
    public Color Hovered { get; init; } = Color.White.Shaded(1.2f);
    public Color Pressed { get; init; } = Color.White.Shaded(0.8f);
    public Color Disabled { get; init; } = new(0.7f, 0.7f, 0.7f, 0.55f);

    /// <summary>What a caption or an icon on a control is multiplied by while the control cannot be used.</summary>
    public Color Faded { get; init; } = new(1, 1, 1, 0.4f);
}
