namespace Talmora.Engine.UI;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; the baseline counts from the top.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>Letters broken into lines. Everything is in ems, so a font size only decides how many ems a line may hold.</summary>
internal sealed class TextLines(List<Letter> letters)
{
    /// <summary>Keeps rounding from wrapping a text that was given exactly the width it asked for.</summary>
    public const float Slack = 0.01f;

    private (float Width, float Spacing)? _brokenFor;

    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The letters have changed.</summary>
    public void Invalidate() => _brokenFor = null;

    public TextLines Break(float maxWidth, float lineSpacing)
    {
        if (_brokenFor == (maxWidth, lineSpacing))
            return this;

        (_brokenFor, Size, SplitsWord) = ((maxWidth, lineSpacing), Vector2.Zero, false);
        Lines.Clear();
        for (var start = 0; start < letters.Count;)
        {
            var next = NextLineStart(start, maxWidth + Slack);
            AddLine(start, next, lineSpacing);
            start = next;
        }

        return this;
    }

    private int NextLineStart(int start, float maxWidth)
    {
        var (width, wordStart) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character == '\n')
                return i + 1;

            width += letters[i].Advance;
            if (character != ' ' && width > maxWidth && i > start)
            {
                SplitsWord |= wordStart == start;
                return wordStart == start ? i : wordStart;
            }

            // A hyphen inside a word is a place to break; a minus sign is not.
            if (character == ' ' || (character == '-' && i > start && char.IsLetter(letters[i - 1].Character)))
                wordStart = i + 1;
        }

        return letters.Count;
    }

    private void AddLine(int start, int end, float lineSpacing)
    {
        var (width, inkedWidth, scale) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            width += letters[i].Advance;
            scale = MathF.Max(scale, letters[i].Scale);
            if (!char.IsWhiteSpace(letters[i].Character))
                inkedWidth = width;
        }

        var font = letters[start].Font;
        var top = Lines.Count == 0 ? 0 : Size.Y + (lineSpacing - 1) * font.LineHeight * scale;
        Lines.Add(new TextLine(start, end, inkedWidth, top + font.Ascent * scale));
        Size = new Vector2(MathF.Max(Size.X, inkedWidth), top + font.LineHeight * scale);
    }
}
