using Talmora.Engine.Storage;

namespace Game.Scenario;

/// <summary>A step's stored completion: the whole number 1 under a key of its own, written and flushed at once.</summary>
public static class ScenarioFlag
{
    public static bool IsSet(string key) => !string.IsNullOrEmpty(key) && PreferenceStore.Current.GetInt(key) == 1;

    public static void Set(string key)
    {
        PreferenceStore.Current.SetInt(key, 1);
        PreferenceStore.Current.Flush();
    }
}
