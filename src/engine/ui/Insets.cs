namespace Talmora.Engine.UI;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 BottomLeft => new(Left, Bottom);
    public Vector2 TopRight => new(Right, Top);

    /// <summary>What the insets take from the width and from the height.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public Rect Shrink(Rect rect) => Rect.Between(rect.Min + BottomLeft, rect.Max - TopRight);
}
