using Talmora.Engine.Rendering;

namespace Talmora.Engine.UI;

/// <summary>The texture of a quad: a sprite, a glyph, a camera's picture or, with none of them, plain white.</summary>
public readonly record struct Brush
{
    public static Brush White => default;

    public Sprite? Sprite { get; init; }

    /// <summary>The pixels that the whole sprite covers as it is drawn, and so the size to rasterise it at.</summary>
    public Vector2 SpritePixels { get; init; }

    public Glyph? Glyph { get; init; }
    public CameraPicture? Picture { get; init; }
}
