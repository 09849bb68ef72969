namespace Talmora.Engine.UI;

/// <summary>Something that is drawn in a rectangle and can be hit by pointers. An object has at most one.</summary>
public abstract class Graphic : LayoutComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers stop at the rectangle, however clear its colour.</summary>
    public bool IsHitTarget { get; set; } = true;

    /// <summary>The control whose state tints this graphic.</summary>
    internal Control? TintedBy { get; set; }

    /// <summary>The control that this graphic, drawn on its face, fades with while it cannot be used.</summary>
    internal Control? FadedBy { get; set; }

    /// <summary>The room that the graphic wants in a layout.</summary>
    public virtual LayoutSize Measure(Axis axis) => default;

    /// <summary>Describes the graphic in its rectangle's space. The painter applies the tint and the groups.</summary>
    public abstract void Draw(Painter painter);
}
