namespace Template.Tools;

/// <summary>Raw JSON values in order. Wrap an element in a new <see cref="JSONObject"/> to read it as an object.</summary>
public sealed class JSONArray : IEnumerable<object?>
{
    private readonly List<object?> _values;

    public JSONArray() => _values = [];

    /// <summary>A view of that very list.</summary>
    public JSONArray(List<object?>? values) => _values = values ?? [];

    /// <summary>A copy of any other sequence.</summary>
    public JSONArray(IEnumerable<object?>? elements) => _values = [.. elements ?? []];

    public int Length => _values.Count;

    /// <summary>Empty unless the text holds a JSON array.</summary>
    public static JSONArray Parse(string? text) => new(JsonReader.Read(text) as List<object?>);

    /// <summary>Null when the array is empty.</summary>
    public object? First() => _values.FirstOrDefault();

    public void Add(object? value) => _values.Add(value);

    public void Remove(object? value) => _values.Remove(value);

    public IEnumerator<object?> GetEnumerator() => _values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => JsonWriter.Write(this);
}
