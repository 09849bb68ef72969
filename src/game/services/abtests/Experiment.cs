using Talmora.Engine.Storage;
using Template.Tools;

namespace ABTest;

/// <summary>An experiment's group is drawn once and kept until the game is reset. Used through its statics.</summary>
public abstract class Experiment<TSelf, TGroup>(string key)
    where TSelf : Experiment<TSelf, TGroup>, new()
    where TGroup : struct, Enum
{
    private static readonly TSelf Definition = new();

    private string Key => key;

    /// <summary>Draws and stores a group, unless one is stored.</summary>
    public static void Initialize(Action<TGroup>? onNewGroup = null)
    {
        if (PreferenceStore.Current.HasKey(Definition.Key))
            return;

        var group = GetRandomGroup();
        onNewGroup?.Invoke(group);
        Store(group);
    }

    public static TGroup GetRandomGroup() => Definition.Draw();

    /// <summary>The first group while none is stored.</summary>
    public static TGroup GetCurrentGroup() => (TGroup)(object)PreferenceStore.Current.GetInt(Definition.Key);

    public static void SetGroup(TGroup group)
    {
        Store(group);
        Definition.OnGroupSet(group);
    }

    public static void ResetGroup()
    {
        PreferenceStore.Current.DeleteKey(Definition.Key);
        PreferenceStore.Current.Flush();
    }

    protected virtual TGroup Draw() => EnumExtensions.Random<TGroup>();

    protected virtual void OnGroupSet(TGroup group) { }

    private static void Store(TGroup group)
    {
        PreferenceStore.Current.SetInt(Definition.Key, (int)(object)group);
        PreferenceStore.Current.Flush();
    }
}
