/*
 * Turns raw values into compact JSON text and, separately, breaks such text into indented lines.
 * Write starts a StringBuilder and AppendValue picks the form by runtime type; maps and lists call
 * AppendValue again for their contents, so one builder collects the whole tree. Indent knows
 * nothing of values: it scans characters and tracks only the nesting level and whether it is
 * inside a quoted text.
 */
using System.Globalization;
using System.Text;

namespace Template.Tools;

/// <summary>Writes the stored form of raw values. The platform's writer escapes other characters, and in capitals.</summary>
internal static class JsonWriter
{
    public static string Write(object? value) => new StringBuilder().AppendValue(value).ToString();

    /// <summary>
    /// JSONObject.GetNumber relies on this too, so the list decides both what is written without
    /// quotes and what reads back as a number. A boxed enum matches none of these types.
    /// </summary>
    public static bool IsNumber(object value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    public static string Indent(string text)
    {
        var result = new StringBuilder();
        var (level, isQuoted, isEscaped) = (0, false, false);
        foreach (var character in text)
        {
            isQuoted ^= character == '"' && !isEscaped;
            // A backslash that is itself escaped escapes nothing: in \\" the second one resets the
            // flag, so the quote ends the text.
            isEscaped = character == '\\' && !isEscaped;
            if (!isQuoted && character is ('}' or ']'))
                result.BreakLine(--level);
            result.Append(character);
            if (!isQuoted && character is ('{' or '[' or ','))
                result.BreakLine(character == ',' ? level : ++level);
        }

        return result.ToString();
    }

    /// <summary>
    /// AppendLine runs before text.Length is read, so the indentation lands after the line break.
    /// Unbalanced text such as "]" brings the level to -1, and Insert throws on a negative count,
    /// hence the Max.
    /// </summary>
    private static void BreakLine(this StringBuilder text, int level) =>
        text.AppendLine().Insert(text.Length, JSONObject.INDENT_STRING, Math.Max(level, 0));

    /// <summary>
    /// The order matters: string, JSONObject and IDictionary are sequences too and must be matched
    /// before IEnumerable, and the real types before IsNumber, which would let NaN through. What is
    /// left, such as an enum or a date, becomes quoted text.
    /// </summary>
    private static StringBuilder AppendValue(this StringBuilder text, object? value) => value switch
    {
        null => text.Append("null"),
        string quoted => text.AppendQuoted(quoted),
        bool flag => text.Append(flag ? "true" : "false"),
        float number => text.AppendReal(number),
        double number => text.AppendReal(number),
        decimal number => text.AppendReal((double)number),
        _ when IsNumber(value) => text.Append(Invariant(value)),
        JSONObject json => text.AppendValue(json.AsDictionary()),
        IDictionary map => text.AppendMap(map),
        IEnumerable elements => text.AppendList(elements),
        _ => text.AppendQuoted(Invariant(value)),
    };

    private static StringBuilder AppendReal<T>(this StringBuilder text, T number) where T : IFloatingPoint<T>
    {
        // JSON has no NaN or infinity, and one such value would make the whole record unreadable.
        if (!T.IsFinite(number))
            return text.Append('0');

        // A whole 5.0 is written as 5 and reads back as a 64-bit integer; 0.5 stays 0.5. Converted
        // to a float or double, long.MaxValue rounds up to 2^63, which no longer fits a long, so
        // the comparison must be strict.
        var isWhole = T.IsInteger(number) && T.Abs(number) < T.CreateTruncating(long.MaxValue);
        return text.Append(isWhole ? Invariant(long.CreateTruncating(number)) : Invariant(number));
    }

    private static StringBuilder AppendMap(this StringBuilder text, IDictionary map)
    {
        text.Append('{');
        var separator = "";
        foreach (DictionaryEntry entry in map)
        {
            text.Append(separator).AppendQuoted(Invariant(entry.Key)).Append(':').AppendValue(entry.Value);
            separator = ",";
        }

        return text.Append('}');
    }

    private static StringBuilder AppendList(this StringBuilder text, IEnumerable elements)
    {
        text.Append('[');
        var separator = "";
        foreach (var element in elements)
        {
            text.Append(separator).AppendValue(element);
            separator = ",";
        }

        return text.Append(']');
    }

    private static StringBuilder AppendQuoted(this StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var character in value)
            text.AppendEscaped(character);
        return text.Append('"');
    }

    private static StringBuilder AppendEscaped(this StringBuilder text, char character) => character switch
    {
        '"' or '\\' => text.Append('\\').Append(character),
        '\b' => text.Append(@"\b"),
        '\f' => text.Append(@"\f"),
        '\n' => text.Append(@"\n"),
        '\r' => text.Append(@"\r"),
        '\t' => text.Append(@"\t"),
        >= ' ' and <= '~' => text.Append(character),
        _ => text.Append(@"\u").Append(((int)character).ToString("x4", CultureInfo.InvariantCulture)),
    };

    private static string Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
