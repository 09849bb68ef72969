using Talmora.Engine.Storage;
using Template.Tools;

namespace Talmora.Shops;

/// <summary>How the offers keep their records in the preferences. Every write is flushed at once.</summary>
internal static class OfferStorage
{
    /// <summary>Null for a missing or unreadable record: a damaged offer must not keep the shop from opening.</summary>
    public static T? Load<T>(string key) where T : class, ISerializable, new()
    {
        try
        {
            return JSONObject.Parse(PreferenceStore.Current.GetString(key))?.CreateFromJson<T>();
        }
        catch (Exception exception) when (exception is InvalidCastException or ArgumentException)
        {
            Log.Error($"The record \"{key}\" cannot be read and starts afresh: {exception.Message}");
            return null;
        }
    }

    public static void Save(string key, ISerializable record)
    {
        PreferenceStore.Current.SetString(key, record.ToJson().ToString());
        PreferenceStore.Current.Flush();
    }

    public static bool IsSet(string key) => PreferenceStore.Current.GetInt(key) > 0;

    public static void Set(string key)
    {
        PreferenceStore.Current.SetInt(key, 1);
        PreferenceStore.Current.Flush();
    }

    public static void Delete(string key)
    {
        PreferenceStore.Current.DeleteKey(key);
        PreferenceStore.Current.Flush();
    }
}
