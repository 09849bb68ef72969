using Template.Tools;

namespace Talmora.Analytics;

public static class AnalyticsUtils
{
    public static string DictionaryToJson(Dictionary<string, object> dictionary) => JsonWriter.Write(dictionary);

    /// <summary>Each key holds the next, and the last an empty text: {"a":{"b":""}}. A missing key is an empty one.</summary>
    internal static Dictionary<string, object> Nest(params ReadOnlySpan<string?> keys) =>
        new() { [keys[0] ?? ""] = keys.Length == 1 ? "" : Nest(keys[1..]) };
}
