using Talmora.Engine.UI;

namespace Talmora.Desktop.UI;

/// <summary>Rasterises sprites and glyphs when they are first drawn, at the size they are drawn.</summary>
internal sealed class BrushTextures(ContentFiles files, ITextureDevice device) : IDisposable
{
    /// <summary>A sprite drawn any larger is stretched from this many pixels.</summary>
    private const int LargestSide = 4096 - 2 * Bitmap.Margin;

    private readonly Rasteriser _rasteriser = new(files);
    private readonly Atlas<Picture> _atlas = new(device);
    private List<Picture> _missed = [];
    private List<Picture> _missedLastFrame = [];

    public void BeginFrame()
    {
        _atlas.BeginFrame();
        (_missed, _missedLastFrame) = (_missedLastFrame, _missed);
        _missed.Clear();
    }

    public TextureRegion RegionOf(in Brush brush)
    {
        if (brush.Sprite is null)
            return RegionOf(new Picture(null, default, brush.Glyph));

        var size = Vector2.Clamp(Vector2.Round(brush.SpritePixels), Vector2.One, new Vector2(LargestSide));
        var exact = new Picture(brush.Sprite, size, null);
        if (_atlas.TryGet(exact, out var region))
            return region;

        _missed.Add(exact);
        return RegionOf(IsChangingSize(exact) ? exact with { Size = new(NextStep(size.X), NextStep(size.Y)) } : exact);
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _rasteriser.Dispose();
    }

    /// <summary>While a sprite grows or shrinks it is drawn from two sizes to the octave, not rasterised anew in each frame.</summary>
    private static float NextStep(float side) =>
        MathF.Min(MathF.Round(float.Exp2(MathF.Ceiling(2 * MathF.Log2(side)) / 2)), LargestSide);

    private bool IsChangingSize(Picture wanted)
    {
        var hadOtherSize = false;
        foreach (var missed in _missedLastFrame)
        {
            if (missed == wanted)
                return false;
            hadOtherSize |= missed.Sprite == wanted.Sprite;
        }

        return hadOtherSize;
    }

    private TextureRegion RegionOf(Picture picture) =>
        _atlas.TryGet(picture, out var region) ? region : _atlas.Add(picture, Rasterise(picture));

    private Bitmap Rasterise(Picture picture) => picture switch
    {
        { Sprite: { } sprite } => _rasteriser.Art(sprite.Path, (int)picture.Size.X, (int)picture.Size.Y),
        { Glyph: { } glyph } => _rasteriser.Glyph(glyph),
        _ => _rasteriser.White(),
    };

    /// <summary>A sprite at a size, a glyph or, with neither, plain white.</summary>
    private readonly record struct Picture(Sprite? Sprite, Vector2 Size, Glyph? Glyph);
}
