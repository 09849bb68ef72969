namespace Talmora.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    /// <summary>The main scene: the one that new objects go to.</summary>
    public static Scene Active => GameHost.Current.Scenes.Active;

    public string Name => name;

    /// <summary>False while the scene is being built, and from the moment it starts to unload.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>A snapshot of the root objects, in order.</summary>
    public List<SceneObject> Roots => RootTransforms.ConvertAll(root => root.SceneObject);

    internal List<Transform> RootTransforms { get; } = [];

    /// <summary>Makes an object a root of this scene, keeping its world pose.</summary>
    public SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.Transform.Attach(null, this, keepWorldPose: true);
        return sceneObject;
    }

    public SceneObject Add(string objectName) => Add(new SceneObject(objectName));

    /// <summary>Every such component, in hierarchy order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootTransforms)
        {
            if (includeInactive || root.SceneObject.IsActiveSelf)
                root.SceneObject.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>
    /// Every enabled component of an <see cref="IndexedAttribute">indexed</see> kind in this scene, in the order in which
    /// they were enabled. Unlike <see cref="FindAll{T}"/> it searches nothing, so it suits a question asked every frame.
    /// </summary>
    public EnabledComponents<T> Enabled<T>() where T : class => new(GameHost.Current.Index.Members<T>(), this);

    public override string ToString() => Name;

    internal void SetLoaded(bool isLoaded)
    {
        IsLoaded = isLoaded;
        List<Component> affected = [];
        RootTransforms.ForEach(root => root.SceneObject.UpdateFlags(affected));
        affected.ForEach(component => component.MatchState());
    }

    /// <summary>Also takes what the callbacks put into the scene meanwhile, which never becomes active.</summary>
    internal void DestroyObjects()
    {
        while (RootTransforms.Count > 0)
            RootTransforms[0].SceneObject.DestroyNow();
    }
}
