/*
 * Draws a sprite or a plain colour into the rectangle, cut down to the filled share. Draw takes
 * one of three ways: nine slices for a bordered sprite, a fan of triangles for a partial turning
 * fill, or else a single piece. Slices and single pieces both go through DrawPiece, which crops
 * the area and the texture alike, so filling reveals the picture instead of squeezing it.
 */
namespace Talmora.Engine.UI;

/// <summary>A sprite or, with none, a plain colour. A sprite that has a border is sliced.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Shows the sprite as large as fits, unstretched and unsliced.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales a sliced sprite's border.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The share of the image that is shown.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    private bool IsTurning => FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise;
    private bool IsSliced => !PreserveAspect && !IsTurning && Sprite is not null && Sprite.Border != default;

    /// <summary>
    /// A sliced sprite asks only for its borders, since its middle stretches: 12 on either side at
    /// scale 1 make 24.
    /// </summary>
    public override LayoutSize Measure(Axis axis) =>
        Sprite is null ? default : new LayoutSize(0, (IsSliced ? Sprite.Border.Total * BorderScale : Sprite.Size).Along(axis));

    public override void Draw(Painter painter)
    {
        if (Sprite is { Exists: false } || RectTransform.Rect.IsEmpty)
            return;

        var area = Area();
        if (IsSliced)
        {
            DrawSlices(painter, area, Sprite!);
            return;
        }

        var brush = Sprite is null ? Brush.White : painter.BrushOf(Sprite, area.Size);
        // A full turn needs no fan; FilledPartOf then returns the whole area.
        if (IsTurning && FillAmount < 1)
            DrawSector(painter, area, brush);
        else
            DrawPiece(painter, area, FilledPartOf(area), brush, Painter.Whole);
    }

    /// <summary>The part of a whole between two of the lines that slice it.</summary>
    private static Rect Slice(Rect whole, Rect middle, int column, int row)
    {
        // Column 0 is the left one and row 0 the bottom one, so column 1 of row 0 is the middle of
        // the lower edge.
        ReadOnlySpan<Vector2> lines = [whole.Min, middle.Min, middle.Max, whole.Max];
        return Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private Rect Area()
    {
        var rect = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null)
            return rect;

        // The tighter axis decides: a sprite of 100 by 50 in a square of 200 is drawn 200 by 100,
        // centred.
        var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return new Rect(rect.Center - size / 2, size);
    }

    private Rect FilledPartOf(Rect area)
    {
        // The share starts at the side opposite to the growth: a quarter filled to the left covers
        // 0.75 to 1.
        var (shown, hidden) = (FillAmount, 1 - FillAmount);
        var share = FillDirection switch
        {
            FillDirection.Left => new Rect(hidden, 0, shown, 1),
            FillDirection.Up => new Rect(0, 0, 1, shown),
            FillDirection.Down => new Rect(0, hidden, 1, shown),
            _ => new Rect(0, 0, shown, 1),
        };
        return new Rect(area.PointAt(share.Min), area.Size * share.Size);
    }

    private void DrawSlices(Painter painter, Rect area, Sprite sprite)
    {
        var (border, size) = (sprite.Border, sprite.Size);
        // Borders shrink together when the area cannot hold them: 20 and 20 in a width of 30 give
        // a scale of 0.75. An axis without borders divides to infinity and so sets no limit.
        var fitting = area.Size / border.Total;
        var scale = MathF.Min(BorderScale, MathF.Min(fitting.X, fitting.Y));
        var middle = Rect.Between(area.Min + border.BottomLeft * scale, area.Max - border.TopRight * scale);
        var middleOfSprite = Rect.Between(border.BottomLeft / size, Vector2.One - border.TopRight / size);
        // Rasterised at the scale of the border, not of the stretched area, so the corners keep
        // their proportions.
        var (brush, filled) = (painter.BrushOf(sprite, size * scale), FilledPartOf(area));
        for (var i = 0; i < 9; i++)
            DrawPiece(painter, Slice(area, middle, i % 3, i / 3), filled, brush, Slice(Painter.Whole, middleOfSprite, i % 3, i / 3));
    }

    private void DrawPiece(Painter painter, Rect piece, Rect filled, in Brush brush, Rect part)
    {
        const float Sliver = 0.001f;
        // What is cut from the piece is cut from its part of the texture in the same proportion: a
        // piece 100 wide, filled up to 25, shows the first quarter of its part. Pieces left with
        // next to no width or height are dropped.
        var shown = piece.Intersect(filled);
        var shownPart = Rect.Between(part.PointAt(piece.ShareAt(shown.Min)), part.PointAt(piece.ShareAt(shown.Max)));
        if (shown is { Width: > Sliver, Height: > Sliver })
            painter.Rectangle(shown, Color, brush, shownPart);
    }

    /// <summary>A fan of eighths of a turn, so that no triangle has to go round a corner.</summary>
    private void DrawSector(Painter painter, Rect area, in Brush brush)
    {
        // A fill of 0.3 gives wedges from 0 to 0.125, to 0.25 and to 0.3. Corners of the square
        // lie at odd eighths, so each wedge ends on one straight side.
        for (var turn = 0f; turn < FillAmount; turn += 0.125f)
            painter.Triangle(area, Color, brush, new Vector2(0.5f), RimAt(turn), RimAt(MathF.Min(turn + 0.125f, FillAmount)));
    }

    private Vector2 RimAt(float turn)
    {
        // Sine serves as x and cosine as y, so turn 0 points straight up. Dividing by the longer
        // component pushes the point from the circle out to the square: an eighth clockwise lands
        // on (1, 1).
        var (x, y) = float.SinCosPi(FillDirection == FillDirection.Clockwise ? 2 * turn : -2 * turn);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
