/*
 * Finds a sprite's size and border in the attributes of its file's XML root element. Of looks in a
 * dictionary keyed by sprite name and calls Read only on a miss. A file that isn't there gives the
 * default shape, whose Exists is false.
 */
using System.Globalization;
using System.Xml;

namespace Talmora.Engine.UI;

internal readonly record struct SpriteShape(bool Exists, Vector2 Size, Insets Border);

/// <summary>Reads the root element of each sprite's file, once.</summary>
internal sealed class SpriteShapes
{
    private readonly Dictionary<string, SpriteShape> _known = [];

    public SpriteShape Of(Sprite sprite)
    {
        if (!_known.TryGetValue(sprite.Name, out var shape))
        {
            var files = GameHost.Current.Content.Files;
            // The missing case is stored too, so that file isn't looked for again. When Read
            // throws, nothing is stored and the next call reads anew.
            _known[sprite.Name] = shape = files.Contains(sprite.Path) ? Read(files, sprite.Path) : default;
        }

        return shape;
    }

    private static SpriteShape Read(ContentFiles files, string path)
    {
        using var root = XmlReader.Create(files.Open(path), new XmlReaderSettings { CloseInput = true });
        root.MoveToContent();
        // Width and height win if each holds exactly one number; otherwise a viewBox of "0 0 24
        // 16" gives 24 by 16.
        var size = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new InvalidDataException($"{path} has no size"),
        };
        var border = Numbers("data-border") switch
        {
            [] => default,
            [var all] => new Insets(all),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new InvalidDataException($"The border of {path} needs one number or four"),
        };
        return new SpriteShape(true, size, border);

        float[] Numbers(string attribute) => Array.ConvertAll(
            (root.GetAttribute(attribute) ?? "").Split([" ", ",", "px"], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
    }
}
