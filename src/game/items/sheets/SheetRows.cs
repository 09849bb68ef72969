using System.Globalization;
using System.Reflection;
using Template.Tools;

namespace Korvane.GoogleSheets.Core;

/// <summary>
/// Fills row records by their <see cref="SheetColumnAttribute"/>s, with texts, whole numbers, floats and enumerations.
/// An empty cell leaves its property at the default.
/// </summary>
public static class SheetRows
{
    /// <summary>Reads a row of a content sheet, which must have all the record's columns and spell out its enumerations.</summary>
    /// <exception cref="FormatException">Names the file, the row and the column.</exception>
    public static T Read<T>(this CsvRow row) where T : class, new() =>
        Fill<T>((column, type) => type.IsEnum ? row.Required(column) : row[column], row.Error);

    /// <summary>Reads the JSON array that a <see cref="SheetAsset"/> is given. Missing and null values count as empty.</summary>
    public static List<T> FromJson<T>(string json) where T : class, new() =>
    [
        .. JSONArray.Parse(json).Select(element => new JSONObject(element)).Select(row => Fill<T>(
            (column, _) => row.GetString(column),
            (column, problem) => new FormatException($"Column \"{column}\": {problem}"))),
    ];

    internal static int? ParseWhole(string cell) => int.TryParse(cell, CultureInfo.InvariantCulture, out var whole) ? whole : null;

    // No thousands separators: a decimal comma would turn 1,5 into 15.
    internal static float? ParseReal(string cell) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real) ? real : null;

    private static T Fill<T>(Func<string, Type, string> readCell, Func<string, string, FormatException> error) where T : class, new()
    {
        var record = new T();
        foreach (var property in typeof(T).GetProperties())
        {
            if (property.GetCustomAttribute<SheetColumnAttribute>()?.Name is not { } column)
                continue;

            var type = property.PropertyType;
            var cell = readCell(column, type);
            if (cell != "")
                property.SetValue(record, Parse(cell, type) ?? throw error(column, $"\"{cell}\" is not {Describe(type)}"));
        }

        return record;
    }

    private static object? Parse(string cell, Type type)
    {
        if (type.IsEnum)
            return Enum.TryParse(type, cell, ignoreCase: true, out var value) && Enum.IsDefined(type, value) ? value : null;
        if (type == typeof(int))
            return ParseWhole(cell);
        return type == typeof(float) ? ParseReal(cell) : cell;
    }

    private static string Describe(Type type) =>
        type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}" : type == typeof(int) ? "a whole number" : "a number";
}
