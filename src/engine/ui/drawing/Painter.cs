namespace Talmora.Engine.UI;

/// <summary>Turns the shapes of a graphic, given in its rectangle's space, into quads.</summary>
public sealed class Painter
{
    /// <summary>A canvas in the world has no one size on screen, so its art is rasterised at a fixed density.</summary>
    private const float PixelsPerWorldCanvasUnit = 1.5f;

    private const int LargestShiftedGlyph = 40;
    private const int GlyphShiftsPerPixel = 4;

    private List<Quad> _quads = [];
    private Matrix4x4 _toWorld;
    private Color _tint;
    private Rect? _clip;

    /// <summary>Whether local axes run along the screen's, so that edges can be put on whole pixels.</summary>
    private bool _isUpright;

    internal Painter()
    {
    }

    /// <summary>Screen pixels to a local unit.</summary>
    public Vector2 PixelScale { get; private set; }

    /// <summary>The whole of a picture, for <see cref="Rectangle"/>.</summary>
    public static Rect Whole => new(0, 0, 1, 1);

    /// <summary>Shows a part of a brush, given in shares from its bottom left. Upright edges land on whole pixels.</summary>
    public void Rectangle(Rect area, Color color, in Brush brush, Rect part)
    {
        if (area.IsEmpty)
            return;

        var placed = new SpritePlacement(_isUpright ? SnapEdges(area) : area, part);
        if (_isUpright && brush.Sprite is not null)
            placed = placed.Sharpened(brush.SpritePixels / PixelScale, area.Size, PixelScale);
        Add(placed.Area, color, brush, placed.Part);
    }

    /// <summary>A triangle of a brush that is spread over an area; its corners are shares of that area.</summary>
    public void Triangle(Rect area, Color color, in Brush brush, Vector2 a, Vector2 b, Vector2 c)
    {
        var last = Corner(area.PointAt(c), c);
        _quads.Add(new Quad(Corner(area.PointAt(a), a), Corner(area.PointAt(b), b), last, last, color * _tint, brush, _clip));
    }

    /// <summary>A character with its pen at a point of the baseline.</summary>
    public void Character(Font font, char character, float size, Vector2 pen, Color color)
    {
        var glyph = new Glyph(font, character, Math.Max(1, (int)MathF.Round(size * PixelScale.Y)));
        var box = glyph.Box;
        if (box.IsEmpty)
            return;

        // Whole pixels between letters would space small text unevenly, so the glyph itself makes up the difference.
        var origin = _isUpright ? Snap(pen) : pen;
        if (glyph.PixelSize <= LargestShiftedGlyph)
            glyph = glyph with { Shift = MathF.Round((pen.X - origin.X) * PixelScale.X * GlyphShiftsPerPixel) / GlyphShiftsPerPixel };
        var unitsPerPixel = _isUpright ? 1 / PixelScale.Y : size / glyph.PixelSize;
        Add(new Rect(origin + box.Min * unitsPerPixel, box.Size * unitsPerPixel), color, new Brush { Glyph = glyph }, Whole);
    }

    /// <summary>The brush of a sprite, the whole of which would be this large in local units.</summary>
    public Brush BrushOf(Sprite sprite, Vector2 size) =>
        new() { Sprite = sprite, SpritePixels = Vector2.Max(Vector2.One, Vector2.Round(size * PixelScale)) };

    internal void Paint(Graphic graphic, Surroundings surroundings, List<Quad> quads)
    {
        var tint = graphic.TintedBy?.Tint ?? graphic.FadedBy?.Fade ?? Color.White;
        (_quads, _clip, _tint) = (quads, surroundings.Clip, tint.WithAlpha(tint.A * surroundings.Alpha));
        if (_tint.A * graphic.Color.A <= 0 || (_clip is { } clip && AreApart(clip, graphic.RectTransform.WorldBounds)))
            return;

        _toWorld = graphic.Transform.LocalToWorld;
        _isUpright = !surroundings.IsInWorld && _toWorld is { M11: > 0, M12: 0, M21: 0, M22: > 0 };
        PixelScale = surroundings.IsInWorld
            ? new Vector2(PixelsPerWorldCanvasUnit)
            : new Vector2(float.Hypot(_toWorld.M11, _toWorld.M12), float.Hypot(_toWorld.M21, _toWorld.M22));
        if (PixelScale is { X: > 0, Y: > 0 })
            Log.Guard((Graphic: graphic, Painter: this), static job => job.Graphic.Draw(job.Painter));
    }

    /// <summary>Not the same as not overlapping: a label may be drawn around a rectangle of no size.</summary>
    private static bool AreApart(Rect a, Rect b) => Vector2.LessThanAny(a.Max, b.Min) || Vector2.LessThanAny(b.Max, a.Min);

    private void Add(Rect area, Color color, in Brush brush, Rect part) => _quads.Add(new Quad(
        Corner(area.Min, part.Min),
        Corner(area.PointAt(Vector2.UnitX), part.PointAt(Vector2.UnitX)),
        Corner(area.Max, part.Max),
        Corner(area.PointAt(Vector2.UnitY), part.PointAt(Vector2.UnitY)),
        color * _tint, brush, _clip));

    private QuadCorner Corner(Vector2 point, Vector2 share) =>
        new(Vector3.Transform(point.WithZ(), _toWorld), new Vector2(share.X, 1 - share.Y));

    /// <summary>Keeps at least a pixel, or a hairline would vanish in a small window.</summary>
    private Rect SnapEdges(Rect area)
    {
        var min = Snap(area.Min);
        return Rect.Between(min, Vector2.Max(Snap(area.Max), min + Vector2.One / PixelScale));
    }

    private Vector2 Snap(Vector2 point)
    {
        // Not quite a half, so that an edge in the very middle of a pixel rounds the same way for both its neighbours.
        var origin = _toWorld.Translation.XY;
        return (Vector2.Round(origin + point * PixelScale + new Vector2(0.01f)) - origin) / PixelScale;
    }
}
