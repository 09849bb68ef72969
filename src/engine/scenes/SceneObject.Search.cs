namespace Talmora.Engine;

// Searches take a class or an interface and go in hierarchy order, then component order.
public sealed partial class SceneObject
{
    /// <summary>The first such component of this object, enabled or not.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first such component of this object; its absence is a wiring fault.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    /// <summary>Every such component of this object.</summary>
    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The nearest such component on this object or an ancestor. This object counts even when inactive.</summary>
    public T? GetInParents<T>(bool includeInactive = false) where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if ((includeInactive || node == this || node.IsActiveInHierarchy) && node.Get<T>() is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every such component on this object and its ancestors, nearest first.</summary>
    public List<T> GetAllInParents<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        for (var node = this; node is not null; node = node.Parent)
        {
            if (includeInactive || node == this || node.IsActiveInHierarchy)
                found.AddRange(node._components.OfType<T>());
        }

        return found;
    }

    /// <summary>The first such component on this object or beneath it. Branches switched off beneath it are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActiveSelf)
                match = child.GetInChildren<T>(includeInactive);
        }

        return match;
    }

    /// <summary>Every such component on this object and beneath it. Branches switched off beneath it are skipped unless asked for.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary><see cref="GetAllInChildren{T}"/>, appending to a list of the caller's.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }
}
