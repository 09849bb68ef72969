/*
 * Finds by reflection the members marked with AuthoredAttribute and pairs each with a reader and
 * whether it may be null. Of works down from the base type and keeps each type's list in a shared
 * cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Talmora.Tests.Content;

/// <summary>A field or property that content sets.</summary>
public sealed record AuthoredMember(MemberInfo Info, bool IsRequired, Func<object, object?> Read)
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, since Of adds them from the base type's list;
    /// otherwise they could appear twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = new();

    public static AuthoredMember[] Of(Type type) => ByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } baseType ? Of(baseType) : [],
        .. type.GetMembers(Declared).Where(member => member.IsDefined(typeof(AuthoredAttribute))).Select(Describe),
    ]);

    private static AuthoredMember Describe(MemberInfo member) => member switch
    {
        FieldInfo field => new(member, IsNotNull(new NullabilityInfoContext().Create(field)), field.GetValue),
        PropertyInfo property => new(member, IsNotNull(new NullabilityInfoContext().Create(property)), property.GetValue),
        _ => throw new ArgumentException($"{member} holds no value"),
    };

    /// <summary>
    /// Unknown, as for code compiled without nullable annotations, counts as not required.
    /// </summary>
    private static bool IsNotNull(NullabilityInfo nullability) => nullability.ReadState == NullabilityState.NotNull;
}
