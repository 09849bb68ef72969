using System.Text.Json;

namespace Template.Tools;

/// <summary>Turns JSON text into maps, lists, texts, booleans, 64-bit integers and doubles.</summary>
internal static class JsonReader
{
    /// <summary>Null when the text is not JSON.</summary>
    public static object? Read(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "null");
            return ToRaw(document.RootElement);
        }
        // Half a surrogate pair is reported as one of the latter two.
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object? ToRaw(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToMap(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToRaw).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static OrderedDictionary<string, object?> ToMap(JsonElement element)
    {
        OrderedDictionary<string, object?> map = [];
        foreach (var property in element.EnumerateObject())
            map[property.Name] = ToRaw(property.Value);
        return map;
    }
}
