using Talmora.Engine.Storage;

namespace Template.Tools;

/// <summary>A record that its owner keeps as JSON text under a preference key of its own, beside the save store's.</summary>
public static class StoredRecord
{
    /// <summary>
    /// Hands the stored object to <paramref name="read"/>. False when there is nothing under the key, and when what is there
    /// cannot be read: then <paramref name="fault"/> says why, and the owner keeps what it had.
    /// </summary>
    public static bool TryRead(string key, Action<JSONObject> read, out string text, out Exception? fault)
    {
        (text, fault) = ("", null);
        var store = PreferenceStore.Current;
        if (!store.HasKey(key))
            return false;

        text = store.GetString(key);
        try
        {
            read(JSONObject.Parse(text) ?? throw new FormatException("it is not a JSON object"));
            return true;
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or ArgumentException or OverflowException)
        {
            fault = exception;
            return false;
        }
    }
}
