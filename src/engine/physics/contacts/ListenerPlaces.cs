using System.Collections.Concurrent;

namespace Talmora.Engine.Physics;

/// <summary>The places among an object's components of those that hear of touches, as they stood at one version.</summary>
internal sealed class ListenerPlaces
{
    private static readonly ConcurrentDictionary<Type, bool> HearsStaysByType = new();

    public ListenerPlaces(SceneObject sceneObject)
    {
        Version = sceneObject.ComponentsVersion;
        var places = new List<int>();
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not (ITriggerListener or IContactListener))
                continue;

            places.Add(i);
            HearsStays |= HearsStaysByType.GetOrAdd(components[i].GetType(), static type => Overrides(type, typeof(ITriggerListener), "OnTriggerStay")
                || Overrides(type, typeof(IContactListener), "OnContactStay"));
        }

        Places = places.Count == 0 ? [] : [.. places];
    }

    public int Version { get; }

    public int[] Places { get; }

    /// <summary>
    /// Whether any of them does something while a touch goes on. Most only hear of comings and goings, and telling them
    /// of every limb that stays in a zone, step after step, was much of a fight's physics.
    /// </summary>
    public bool HearsStays { get; }

    private static bool Overrides(Type type, Type listener, string callback)
    {
        if (!type.IsAssignableTo(listener))
            return false;

        var map = type.GetInterfaceMap(listener);
        var index = Array.FindIndex(map.InterfaceMethods, method => method.Name == callback);
        return map.TargetMethods[index].DeclaringType != listener;
    }
}
