namespace Talmora.Engine.Physics;

/// <summary>The places among an object's components of those that hear of touches, as they stood at one version.</summary>
internal sealed class ListenerPlaces(SceneObject sceneObject)
{
    public int Version { get; } = sceneObject.ComponentsVersion;

    public int[] Places { get; } = Find(sceneObject.Components);

    private static int[] Find(IReadOnlyList<Component> components)
    {
        var places = new List<int>();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerListener or IContactListener)
                places.Add(i);
        }

        return places.Count == 0 ? [] : [.. places];
    }
}
