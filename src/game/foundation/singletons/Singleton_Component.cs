namespace Template.Tools;

/// <summary>A component of which there is one. A later duplicate is a fault: it is logged and removed from its object.</summary>
public abstract class Singleton_Component<T> : Component where T : Singleton_Component<T>
{
    public static T? Instance => InstanceSlot<T>.Instance;

    /// <summary>An override calls this first; a duplicate is no longer <see cref="Component.Exists"/> afterwards.</summary>
    protected override void OnCreated()
    {
        if (InstanceSlot<T>.TryClaim((T)this))
            return;

        Log.Error("Trying to create another Singleton instance.");
        DestroyComponent();
    }
}
