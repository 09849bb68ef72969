using System.Text.RegularExpressions;

namespace Korvane.GoogleSheets.Core;

/// <summary>Reads a downloaded sheet. Unlike <see cref="CsvSheet"/> it refuses nothing, and guesses each cell's type.</summary>
public static partial class CsvReader
{
    private const char Quote = '"';

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineSeparator { get; }

    /// <summary>A comma that an even number of quotes follows, and so lies outside them.</summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex FieldSeparator { get; }

    /// <summary>For each line under the column names, its integers, floats and texts by column.</summary>
    public static List<OrderedDictionary<string, object>> Read(string text)
    {
        var lines = LineSeparator.Split(text);
        var columns = FieldSeparator.Split(lines[0]);
        return [.. lines.Skip(1).Select(line => ReadRow(columns, line))];
    }

    private static OrderedDictionary<string, object> ReadRow(string[] columns, string line)
    {
        OrderedDictionary<string, object> row = [];
        foreach (var (column, field) in columns.Zip(FieldSeparator.Split(line)))
        {
            var cell = field.Trim(Quote).Replace("\\", "");
            row[column] = SheetRows.ParseWhole(cell) ?? SheetRows.ParseReal(cell) as object ?? cell;
        }

        return row;
    }
}
