/*
 * Stores timer records as one JSON object, keyed by timer, and parses it afresh for each load and
 * save.
 */
using Talmora.Engine.Storage;
using Template.Tools;

namespace Template.PersistentTimers;

/// <summary>Keeps all its timer records in one preference.</summary>
public sealed class PreferencesTimerPersistence : ITimerPersistence
{
    private const string PreferenceKey = "timers";

    public Task<PersistentTimerData?> LoadTimerData(string timerKey) =>
        Task<PersistentTimerData?>.CreateFakeTask(ReadAll().GetObject(timerKey)?.CreateFromJson<PersistentTimerData>());

    /// <summary>
    /// An iterator, so calling it writes nothing until the result is run as a routine.
    /// </summary>
    public IEnumerator SaveTimerData(string timerKey, PersistentTimerData timerData)
    {
        // SetString replaces the whole preference, so the other timers' records must be read back
        // first.
        var timers = ReadAll();
        timers.Add(timerKey, timerData.ToJson());
        PreferenceStore.Current.SetString(PreferenceKey, timers.ToString());
        PreferenceStore.Current.Flush();
        yield break;
    }

    private static JSONObject ReadAll() => JSONObject.Parse(PreferenceStore.Current.GetString(PreferenceKey)) ?? [];
}
