/*
 * Files each component under every indexed kind among its class, base classes and interfaces, so a
 * lookup by kind reads one roster. Join and Leave derive the kinds from the runtime type in the
 * same way, so leaving undoes exactly what joining did.
 */
using System.Collections.Concurrent;

namespace Talmora.Engine;

/// <summary>The enabled components of each indexed kind, in the order in which they were enabled.</summary>
internal sealed class ComponentIndex
{
    private static readonly ConcurrentDictionary<Type, Type[]> KindsByType = new();

    private readonly Dictionary<Type, Roster<Component>> _members = [];

    public void Join(Component component)
    {
        foreach (var kind in KindsOf(component))
            MembersOf(kind).Add(component);
    }

    public void Leave(Component component)
    {
        foreach (var kind in KindsOf(component))
            MembersOf(kind).Remove(component);
    }

    public Roster<Component> Members<T>() where T : class =>
        Kind<T>.IsIndexed
            ? MembersOf(typeof(T))
            : throw new InvalidOperationException($"{typeof(T).Name} is not indexed; mark it [Indexed] or search the scene");

    private Roster<Component> MembersOf(Type kind)
    {
        // The first request creates the roster, so asking for a kind without members yields an
        // empty one.
        if (!_members.TryGetValue(kind, out var members))
            _members[kind] = members = new Roster<Component>();
        return members;
    }

    /// <summary>
    /// Ancestry supplies inherited marks, as IsDefined looks at one type alone: a subclass of a
    /// marked class is filed under that class, not under itself.
    /// </summary>
    private static Type[] KindsOf(Component component) => KindsByType.GetOrAdd(component.GetType(), static type =>
        [.. Ancestry(type).Concat(type.GetInterfaces()).Where(kind => kind.IsDefined(typeof(IndexedAttribute), inherit: false))]);

    private static class Kind<T>
    {
        public static readonly bool IsIndexed = typeof(T).IsDefined(typeof(IndexedAttribute), inherit: false);
    }

    private static IEnumerable<Type> Ancestry(Type type)
    {
        for (var kind = type; kind is not null; kind = kind.BaseType)
            yield return kind;
    }
}
