using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tools;

/// <summary>Stores an enumeration by name, and reads an empty text as no value.</summary>
public sealed class EmptyStringEnumConverter<T> : JsonConverter<T?> where T : struct, Enum
{
    private static readonly JsonSerializerOptions ByName = new() { Converters = { new JsonStringEnumConverter<T>() } };

    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadJson(ref reader, typeToConvert, null, options);

    /// <summary>A value read replaces <paramref name="existingValue"/>; an enumeration has nothing to merge.</summary>
    public T? ReadJson(ref Utf8JsonReader reader, Type objectType, T? existingValue, JsonSerializerOptions serializer) =>
        reader.TokenType == JsonTokenType.String && reader.GetString() == ""
            ? null
            : JsonSerializer.Deserialize<T?>(ref reader, ByName);

    public override void Write(Utf8JsonWriter writer, T? value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, ByName);
}
