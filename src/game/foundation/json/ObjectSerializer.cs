using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Template.Tools;

/// <summary>
/// Stores a plain record: its public fields and settable properties under their own names, inherited ones first. A member
/// that is missing from the text keeps its default.
/// </summary>
public static class ObjectSerializer
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutInheritedMembersFirst } },
    };

    public static string ToJson(object record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? FromJson<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    private static void PutInheritedMembersFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.Order = Depth(member.DeclaringType);
    }

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
