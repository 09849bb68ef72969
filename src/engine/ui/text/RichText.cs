/*
 * Turns a label's text into a flat list of letters that carry the font, scale and colour in force
 * where they stand. Read walks the text once and offers whatever lies between a '<' and the next
 * '>' to TryApply, which changes the style, adds a sprite or refuses; a refused tag is added as
 * plain characters. Colours and sizes nest on stacks while bold is a counter, and Add samples all
 * three for each letter. The same Letters list is refilled by every Read, so whoever holds it sees
 * its contents change.
 */
using System.Globalization;

namespace Talmora.Engine.UI;

/// <summary>A character or an inline sprite. Scale is relative to the label's size; no colour means the label's.</summary>
internal readonly record struct Letter(char Character, Sprite? Sprite, Font Font, float Scale, Color? Color)
{
    /// <summary>The height of an inline sprite, in ems.</summary>
    public const float SpriteHeight = 1.1f;

    /// <summary>In ems of the label.</summary>
    public float Advance { get; } = Scale * (Sprite?.Size switch
    {
        null => char.IsControl(Character) ? 0 : Font.MetricsOf(Character).Advance,
        { Y: > 0 } size => SpriteHeight * size.X / size.Y,
        _ => SpriteHeight,
    });
}

/// <summary>Reads the tags of a label's text. A tag need not be closed, and whatever is no known tag is shown as it stands.</summary>
internal sealed class RichText
{
    /// <summary>
    /// Fills the character slot of a sprite's letter. It is no space, line feed or hyphen, so line
    /// breaking treats the sprite as part of the word around it.
    /// </summary>
    private const char SpritePlaceholder = '\uFFFC';

    private readonly Stack<Color?> _colors = new();
    private readonly Stack<float> _scales = new();
    private Font _font = Font.Regular;
    private int _boldTags;

    public List<Letter> Letters { get; } = [];

    public void Read(ReadOnlySpan<char> text, Font font, bool readsTags)
    {
        // Tags may be left open, so the style of the last text must be dropped here or it would
        // leak into this one.
        Letters.Clear();
        _colors.Clear();
        _scales.Clear();
        (_font, _boldTags) = (font, 0);
        for (var i = 0; i < text.Length; i++)
        {
            // The end is counted from the '<', so adding it lands on the '>' and the loop steps
            // past it: for "<b>x" at 0, end is 2 and the next character read is x.
            if (readsTags && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end && TryApply(text.Slice(i + 1, end - 1)))
                i += end;
            else
                Add(text[i]);
        }
    }

    private static bool TryReadColor(ReadOnlySpan<char> name, out Color color)
    {
        Color? named = name switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            _ => null,
        };
        color = named.GetValueOrDefault();
        return named is not null || Color.TryParse(name, out color);
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        if (equals < 0)
            return TryApplyBare(tag);

        // Quotes are optional, and anything after the closing quote or a space is dropped: sprite
        // name="coin" tint=1 gives coin.
        var value = tag[(equals + 1)..].TrimStart('"');
        if (value.IndexOfAny('"', ' ') is >= 0 and var end)
            value = value[..end];

        switch (tag[..equals])
        {
            case "color" when TryReadColor(value, out var color):
                _colors.Push(color);
                return true;
            // The percentage is of the label's size, not of the enclosing tag's: 50% inside 200%
            // gives 0.5, and closing it returns to 2. A size without the % sign is refused and so
            // shown as text.
            case "size" when value is [.. var number, '%'] && float.TryParse(number, CultureInfo.InvariantCulture, out var percent):
                _scales.Push(percent / 100);
                return true;
            case "sprite" or "sprite name":
                Add(SpritePlaceholder, new Sprite($"inline/{value}"));
                return true;
            default:
                return false;
        }
    }

    private bool TryApplyBare(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b" or "/b":
                // Counting keeps y bold in <b><b>x</b>y, and the floor at zero stops a stray </b>
                // from cancelling a later <b>.
                _boldTags = Math.Max(0, _boldTags + (tag is "b" ? 1 : -1));
                return true;
            case "/color":
                // A closing tag with nothing open changes nothing, but it still counts as read and
                // is not shown.
                _colors.TryPop(out _);
                return true;
            case "/size":
                _scales.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    private void Add(char character, Sprite? sprite = null) => Letters.Add(new Letter(
        character,
        sprite,
        _boldTags > 0 ? Font.Bold : _font,
        _scales.TryPeek(out var scale) ? scale : 1,
        _colors.TryPeek(out var color) ? color : null));
}
