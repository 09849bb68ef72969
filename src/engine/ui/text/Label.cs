namespace Talmora.Engine.UI;

/// <summary>
/// A text. It may hold the tags <c>color</c>, <c>size</c> (in per cent), <c>b</c> and <c>sprite</c>; the last shows
/// the sprite "inline/NAME".
/// </summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.5f;

    /// <summary>The ems of a text's height, above the capitals and below the tails, that hold no ink.</summary>
    private const float BlankHeight = 0.18f;

    /// <summary>How far below the baseline an inline sprite starts, in ems: it is centred on the capitals.</summary>
    private const float SpriteDrop = 0.19f;

    private readonly RichText _richText = new();
    private readonly TextLines _lines;
    private bool _isRead;
    private (Vector2 Room, float FontSize)? _fitted;

    public Label()
    {
        _lines = new TextLines(_richText.Letters);
        IsHitTarget = false;
    }

    public string Text { get; set => Reword(ref field, value ?? ""); } = "";
    public Font Font { get; set => Reword(ref field, value); } = Font.Regular;
    public float FontSize { get; set => Reword(ref field, value); } = 32;

    /// <summary>When set, the text shrinks until it fits its rectangle, but not below this size.</summary>
    public float? MinFontSize { get; set => Reword(ref field, value); }

    public bool Wraps { get; set => Reword(ref field, value); } = true;
    public bool ReadsTags { get; set => Reword(ref field, value); } = true;

    /// <summary>The distance between lines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; set => Reword(ref field, value); } = 1;

    public Alignment Alignment { get; set; } = Alignment.MiddleLeft;
    public Color? ShadowColor { get; set; }
    public Vector2 ShadowOffset { get; set; } = new(1.5f, -1.5f);

    /// <summary>The width of the text at its full size, unwrapped.</summary>
    public float PreferredWidth => LinesFor(float.PositiveInfinity, FontSize).Size.X * FontSize;

    /// <summary>The height of the text at its full size, in the rectangle's present width.</summary>
    public float PreferredHeight => LinesFor(RectTransform.Size.X, FontSize).Size.Y * FontSize;

    /// <summary>The size that the text is drawn in, after any shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            if (_fitted?.Room != RectTransform.Size)
                _fitted = (RectTransform.Size, LargestFittingSize());
            return _fitted.Value.FontSize;
        }
    }

    /// <summary>Whether the text, shrunk as far as it may be, sticks out of its rectangle or has a word cut in two.</summary>
    public bool Overflows => !Fits(FittedFontSize);

    /// <summary>The text as a reader sees it: without tags and sprites, with a line feed wherever a line ends.</summary>
    public string ShownText => string.Join('\n', LinesFor(RectTransform.Size.X, FittedFontSize).Lines.Select(TextOf));

    public IEnumerable<Sprite> InlineSprites => Letters.Select(letter => letter.Sprite).OfType<Sprite>();

    internal List<Letter> Letters
    {
        get
        {
            ReadText();
            return _richText.Letters;
        }
    }

    public override LayoutSize Measure(Axis axis) => new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    public override void Draw(Painter painter)
    {
        if (ShadowColor is { } shadow)
            DrawLines(painter, ShadowOffset, shadow);
        DrawLines(painter, Vector2.Zero, shadow: null);
    }

    private void DrawLines(Painter painter, Vector2 offset, Color? shadow)
    {
        var (rect, size, alignment) = (RectTransform.Rect, FittedFontSize, Alignment.Point);
        var block = LinesFor(rect.Width, size);
        var top = rect.Max.Y - (rect.Height - block.Size.Y * size) * (1 - alignment.Y);
        foreach (var line in block.Lines)
        {
            var pen = offset + new Vector2(rect.Min.X + (rect.Width - line.Width * size) * alignment.X, top - line.Baseline * size);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = _richText.Letters[i];
                DrawLetter(painter, letter, pen, size, shadow);
                pen.X += letter.Advance * size;
            }
        }
    }

    private void DrawLetter(Painter painter, in Letter letter, Vector2 pen, float size, Color? shadow)
    {
        var ink = shadow ?? (letter.Sprite is null ? letter.Color : Color.White);
        var (color, em) = (ink?.WithAlpha(ink.Value.A * Color.A) ?? Color, size * letter.Scale);
        if (letter.Sprite is { Exists: true } sprite)
        {
            var area = new Rect(pen.X, pen.Y - SpriteDrop * em, letter.Advance * size, Letter.SpriteHeight * em);
            painter.Rectangle(area, color, painter.BrushOf(sprite, area.Size), Painter.Whole);
        }
        else if (letter is { Sprite: null, Advance: > 0 })
        {
            painter.Character(letter.Font, letter.Character, em, pen, color);
        }
    }

    private string TextOf(TextLine line) =>
        string.Concat(from letter in Letters[line.Start..line.End] where letter.Sprite is null select letter.Character).TrimEnd();

    private float LargestFittingSize()
    {
        var size = FontSize;
        while (size > MinFontSize && !Fits(size))
            size = MathF.Max(MinFontSize.Value, size - ShrinkStep);
        return size;
    }

    private bool Fits(float fontSize)
    {
        var (block, room) = (LinesFor(RectTransform.Size.X, fontSize), RectTransform.Size / fontSize);
        return block.Lines.Count == 0
            || (!block.SplitsWord && block.Size.X <= room.X + TextLines.Slack && block.Size.Y <= room.Y + BlankHeight);
    }

    private TextLines LinesFor(float width, float fontSize)
    {
        ReadText();
        return _lines.Break(Wraps ? width / fontSize : float.PositiveInfinity, LineSpacing);
    }

    private void ReadText()
    {
        if (_isRead)
            return;

        _isRead = true;
        _richText.Read(Text, Font, ReadsTags);
        _lines.Invalidate();
    }

    private void Reword<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            (_isRead, _fitted) = (false, null);
    }
}
