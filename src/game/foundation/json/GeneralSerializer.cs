/*
 * Writes a value to JSON through the platform's serializer and the shared Options. When a type's
 * contract is built, the modifier puts AsActualType on each member whose declared type is not
 * sealed; that converter serializes again with the runtime type and the same Options, so nested
 * members take the same path. Both converters only write, and their Read throws.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Template.Tools;

/// <summary>Writes maps, sequences and values of any type, each as what it really is. Unset members are written as null.</summary>
public static class GeneralSerializer
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new AsOwnText() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { WriteSubclassMembers } },
    };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Left alone, the platform writes only what a member's declared type has.</summary>
    private static void WriteSubclassMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(static member => !member.PropertyType.IsSealed))
            member.CustomConverter = new AsActualType();
    }

    private abstract class WriteOnly<T> : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    private sealed class AsActualType : WriteOnly<object>
    {
        public override bool CanConvert(Type typeToConvert) => true;

        /// <summary>
        /// Set on the member and not in Options, so this call finds the runtime type's ordinary
        /// converter instead of coming back here. The serializer writes null itself, so GetType has
        /// a value to work on.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, value.GetType(), options);
    }

    private sealed class AsOwnText : WriteOnly<JSONObject>
    {
        /// <summary>
        /// Being a sequence of pairs, a JSONObject would otherwise be written as an array.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, JSONObject value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString());
    }
}
