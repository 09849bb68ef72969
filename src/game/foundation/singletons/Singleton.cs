namespace Template.Tools;

/// <summary>A plain object of which the first one made is the instance.</summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    protected Singleton()
    {
        if (!InstanceSlot<T>.TryClaim((T)this))
            Log.Warning("Trying to create Shop, but instance already exists");
    }

    public static T? Instance => InstanceSlot<T>.Instance;
}
