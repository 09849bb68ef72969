namespace Template.Tools;

/// <summary>Where the current host keeps its one <typeparamref name="T"/>.</summary>
internal sealed class InstanceSlot<T> where T : class
{
    private T? _instance;

    /// <summary>A destroyed component counts as none.</summary>
    public static T? Instance => Current._instance is var instance and not Component { IsDestroyed: true } ? instance : null;

    private static InstanceSlot<T> Current => GameHost.Current.Local<InstanceSlot<T>>();

    /// <summary>Fails while another holds the slot, unless that is a component on its way out.</summary>
    public static bool TryClaim(T claimant)
    {
        var isFree = Instance is null or Component { Exists: false };
        if (isFree)
            Current._instance = claimant;
        return isFree;
    }
}
