using System.Globalization;

namespace Template.Tools;

/// <summary>
/// Raw JSON values by key, in the order in which the keys were first added. No getter fails on a missing key. An object
/// reads the same whether it was built in memory or parsed from text.
/// </summary>
public sealed class JSONObject : IEnumerable<KeyValuePair<string, object?>>
{
    /// <summary>One level of indentation in <see cref="FormatJson"/>.</summary>
    public const string INDENT_STRING = "    ";

    private readonly OrderedDictionary<string, object?> _values = [];

    public JSONObject()
    {
    }

    /// <summary>A shallow copy of another object or of a map; empty for anything else.</summary>
    public JSONObject(object? data)
    {
        switch (data)
        {
            case IEnumerable<KeyValuePair<string, object?>> pairs:
                pairs.ForEach(Add);
                break;

            // A map of numbers, say, held in memory: it is written as an object, so it must read as one before writing too.
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                    Add(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "", entry.Value);
                break;
        }
    }

    public int Length => _values.Count;

    /// <summary>Null unless the text holds a JSON object.</summary>
    public static JSONObject? Parse(string? text) =>
        JsonReader.Read(text) is IDictionary<string, object?> map ? new JSONObject(map) : null;

    /// <summary>Breaks compact JSON text into indented lines.</summary>
    public static string FormatJson(string text) => JsonWriter.Indent(text);

    public bool ContainsKey(string key) => _values.ContainsKey(key);

    /// <summary>A key that is already there gets the new value and keeps its place.</summary>
    public void Add(string key, object? value) => _values[key] = value;

    public void Add(KeyValuePair<string, object?> pair) => Add(pair.Key, pair.Value);

    public void Remove(string key) => _values.Remove(key);

    public object? GetRawValue(string key) => _values.GetValueOrDefault(key);

    public string GetString(string key) => Convert.ToString(GetRawValue(key), CultureInfo.InvariantCulture) ?? "";

    public double GetNumber(string key) => GetRawValue(key) switch
    {
        null => 0,
        var value when JsonWriter.IsNumber(value) => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        var value => throw new InvalidCastException($"\"{key}\" holds a {value.GetType().Name}, not a number"),
    };

    public int GetInt(string key) => (int)GetNumber(key);

    // A stored date has more digits than a double keeps.
    public long GetLong(string key) => GetRawValue(key) is long whole ? whole : (long)GetNumber(key);

    public float GetFloat(string key) => (float)GetNumber(key);

    /// <summary>Anything but a boolean is true unless its text is empty or "0"; so the text "false" is true.</summary>
    public bool GetBoolean(string key) => GetRawValue(key) is bool flag ? flag : GetString(key) is not ("" or "0");

    /// <summary>Null only when the key is missing; empty when it holds something else.</summary>
    public JSONObject? GetObject(string key) =>
        _values.TryGetValue(key, out var value) ? value as JSONObject ?? new JSONObject(value) : null;

    public JSONArray GetArray(string key)
    {
        if (!_values.TryGetValue(key, out var value))
            return [];
        if (value is IEnumerable elements and not (string or JSONObject or IDictionary))
            return new JSONArray(elements as List<object?> ?? [.. elements.Cast<object?>()]);

        Log.Error($"Failed to GetArray({key}), value is {value}, returning empty array");
        return [];
    }

    public IEnumerable<string> GetKeys() => _values.Keys;

    /// <summary>The map itself, not a copy.</summary>
    public IDictionary<string, object?> GetDictionary() => _values;

    /// <inheritdoc cref="GetDictionary"/>
    public IDictionary<string, object?> AsDictionary() => _values;

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => _values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The stored form: compact, pure ASCII, and the same in every culture.</summary>
    public override string ToString() => JsonWriter.Write(this);

    public string PrettyPrint() => FormatJson(ToString());
}
