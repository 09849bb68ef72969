namespace Talmora.Engine;

/// <summary>Any blueprint, whatever its instances are known by.</summary>
public abstract class Blueprint
{
    /// <summary>Builds a fresh hierarchy that is in no scene yet, and returns its root.</summary>
    public abstract SceneObject BuildObject();
}

/// <summary>A function that builds and wires a fresh hierarchy, and returns a component of its root object.</summary>
public sealed class Blueprint<T>(Func<T> build) : Blueprint where T : Component
{
    /// <summary>Builds an instance that is in no scene yet, so it has had no callback.</summary>
    public T Build() => build();

    public override SceneObject BuildObject() => build().SceneObject;

    /// <summary>Makes an instance under a parent, with its authored local pose, or else in the active scene.</summary>
    public T Instantiate(Transform? parent = null) => Place(build(), parent);

    /// <summary>Makes an instance that has the given world pose before its first callback.</summary>
    public T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = build();
        instance.Transform.SetPose(
            parent?.InverseTransformPoint(position) ?? position,
            parent is null ? rotation : parent.Rotation.Inverted * rotation);
        return Place(instance, parent);
    }

    /// <summary>The same blueprint, known by a base class or by another component of its root.</summary>
    public Blueprint<TOther> As<TOther>() where TOther : Component => new(() =>
    {
        var instance = build();
        return instance as TOther ?? instance.Require<TOther>();
    });

    private static T Place(T instance, Transform? parent)
    {
        if (parent is null)
            Scene.Active.Add(instance.SceneObject);
        else
            parent.SceneObject.AddChild(instance.SceneObject);
        return instance;
    }
}
