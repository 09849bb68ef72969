namespace Talmora.Engine.UI;

/// <summary>An area whose edges are on whole pixels, and the part of a sprite that it shows, in shares.</summary>
internal readonly record struct SpritePlacement(Rect Area, Rect Part)
{
    private const float Sliver = 0.001f;

    /// <summary>
    /// Snapping stretches a piece by up to a pixel, which would blur it. Along an axis where it was not meant to be stretched,
    /// this gives each pixel of the screen one pixel of the sprite again.
    /// </summary>
    /// <param name="spriteSize">The whole sprite as it is rasterised, in the area's units.</param>
    /// <param name="unsnappedSize">The area's size before it was snapped.</param>
    /// <param name="pixelScale">Screen pixels to one of those units.</param>
    public SpritePlacement Sharpened(Vector2 spriteSize, Vector2 unsnappedSize, Vector2 pixelScale)
    {
        var stretch = Vector2.Abs(Part.Size * spriteSize - unsnappedSize) * pixelScale;
        var placed = stretch.X < 1 ? Sharpened(Axis.Horizontal, spriteSize.X) : this;
        return stretch.Y < 1 ? placed.Sharpened(Axis.Vertical, spriteSize.Y) : placed;
    }

    /// <summary>A whole sprite keeps its size; a piece takes more or less of it, at the end away from the sprite's edge.</summary>
    private SpritePlacement Sharpened(Axis axis, float spriteSize)
    {
        if (Part.Size.Along(axis) > 1 - Sliver)
            return this with { Area = Area with { Size = Area.Size.WithAlong(axis, spriteSize) } };

        var share = Area.Size.Along(axis) / spriteSize;
        var start = Part.Max.Along(axis) > 1 - Sliver ? 1 - share : Part.Min.Along(axis);
        return this with { Part = new Rect(Part.Min.WithAlong(axis, start), Part.Size.WithAlong(axis, share)) };
    }
}
