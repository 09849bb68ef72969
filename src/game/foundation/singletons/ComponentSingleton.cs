using Template.Tools;

namespace Tools;

/// <summary>A component of which there is one. A later duplicate destroys its whole object.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>
{
    public static T? Instance => InstanceSlot<T>.Instance;

    /// <summary>An override calls this first; a duplicate is no longer <see cref="Component.Exists"/> afterwards.</summary>
    protected override void OnCreated()
    {
        if (!InstanceSlot<T>.TryClaim((T)this))
            SceneObject.Destroy();
    }
}
