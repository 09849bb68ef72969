using System.Text.RegularExpressions;

namespace Talmora.Tools.Soak;

/// <summary>One way of spoiling a stored value, and whether the game can still read what it leaves.</summary>
/// <param name="IsReadable">Absurd numbers in a record still read as numbers; the game must bear them, not name them.</param>
internal sealed partial record RecordDamage(string Name, object Value, bool IsReadable)
{
    /// <summary>Every damage that fits the value: emptied, cut short, of the wrong type, and with absurd numbers.</summary>
    public static IEnumerable<RecordDamage> Of(object value)
    {
        switch (value)
        {
            case string text:
                // A plain text, emptied or cut, is still a text: only the game's records have a form to break.
                var isRecord = text.StartsWith('{');
                yield return new("emptied", "", !isRecord);
                yield return new("cut short", text[..(text.Length / 2)], !isRecord);
                yield return new("of the wrong type", 7L, false);
                if (!isRecord || !Number().IsMatch(text))
                    yield break;
                yield return new("with negative numbers", Number().Replace(text, "-2147483649"), true);
                yield return new("with huge numbers", Number().Replace(text, "1e300"), true);
                yield return new("with NaN for numbers", Number().Replace(text, "NaN"), false);
                // Spoiling every number at once also spoils a record's clocks, which hides what a place far off does.
                if (Place().IsMatch(text))
                    yield return new("with places far off", Place().Replace(text, "1e300"), true);
                break;
            case long:
                yield return new("emptied", "", false);
                yield return new("of the wrong type", "seven", false);
                yield return new("negative", long.MinValue, true);
                yield return new("huge", long.MaxValue, true);
                break;
            case double:
                yield return new("emptied", "", false);
                yield return new("of the wrong type", "seven", false);
                yield return new("negative", -1e30, true);
                yield return new("huge", double.PositiveInfinity, true);
                break;
        }
    }

    /// <summary>A number in JSON: after a colon, bracket or comma and before a comma or a closing bracket.</summary>
    [GeneratedRegex(@"(?<=[:\[,])-?\d+(\.\d+)?([eE][+-]?\d+)?(?=[,\}\]])")]
    private static partial Regex Number();

    /// <summary>A coordinate of a stored place: a number under the key x, y or z.</summary>
    [GeneratedRegex(@"(?<=""[xyz]"":)-?\d+(\.\d+)?([eE][+-]?\d+)?(?=[,\}])")]
    private static partial Regex Place();
}
