/*
 * Looks up a record in memory first, then in the preference store, whose text is parsed and
 * cached. Saving puts the object in the cache and its JSON in the store under the same prefixed
 * key. Saves and loads are routines: nothing happens until the returned enumerator or task is
 * executed.
 */
using Talmora.Engine.Storage;
using Template.Saveables;
using Template.Tools;

namespace Talmora.GameFlow;

/// <summary>Writes each record as JSON text to the preference store at once, and serves it from memory from then on.</summary>
public sealed class SaveDataPersistence : ISaveDataPersistence
{
    /// <summary>
    /// Keeps these records apart from other entries in the store: "playerEnergy" is kept as
    /// "gameUserData_playerEnergy".
    /// </summary>
    public const string KeyPrefix = "gameUserData_";

    [Authored] internal bool _debugLog = false;

    private readonly Dictionary<string, ISaveData> _cache = [];

    private static PreferenceStore Store => PreferenceStore.Current;

    public IEnumerator Save(string key, ISaveData saveData)
    {
        // Turned into text before the cache is touched, so a record that fails to serialize
        // replaces nothing.
        var json = saveData.ToJson().ToString();
        DebugLog($"Saving {key}: {json}");
        // The cache holds the object itself, so changing it after the save would also change what
        // later loads deliver.
        _cache[KeyPrefix + key] = saveData;
        Store.SetString(KeyPrefix + key, json);
        Store.Flush();
        yield break;
    }

    public Task<ISaveData?> Load(string key) => new(context => Deliver(context, () => Lookup(key)));

    public Task<IReadOnlyDictionary<string, ISaveData>> Load(IEnumerable<string> keys) =>
        new(context => Deliver(context, () => LookupAll(keys)));

    public Task<IReadOnlyDictionary<string, ISaveData>> Load(string[] keys) => Load((IEnumerable<string>)keys);

    public void Clear()
    {
        // Both must go together, or Lookup would still serve deleted records from memory.
        _cache.Clear();
        Store.DeleteAll();
        Store.Flush();
    }

    private static IEnumerator Deliver<T>(ITaskContext<T> context, Func<T> result)
    {
        context.SetResult(result());
        yield break;
    }

    private IReadOnlyDictionary<string, ISaveData> LookupAll(IEnumerable<string> keys)
    {
        Dictionary<string, ISaveData> found = [];
        foreach (var key in keys)
        {
            // Keys without a readable record are left out of the result; a repeated key with one
            // makes Add throw.
            if (Lookup(key) is { } saveData)
                found.Add(key, saveData);
        }

        return found;
    }

    private ISaveData? Lookup(string key)
    {
        var storeKey = KeyPrefix + key;
        if (_cache.TryGetValue(storeKey, out var cached))
        {
            DebugLog($"Loaded from cache {key}: {cached.ToJson()}");
            return cached;
        }

        if (!Store.HasKey(storeKey))
        {
            DebugLog($"Key {key} is not found in the preference store");
            return null;
        }

        // An unreadable record is not cached, so later loads try the text again until a save
        // replaces it.
        if (Read(key, Store.GetString(storeKey)) is not { } saveData)
            return null;

        DebugLog($"Loaded from the preference store {key}: {saveData.ToJson()}");
        _cache[storeKey] = saveData;
        return saveData;
    }

    // A record that cannot be read must not stop every launch from here on: it counts as missing, and its next save replaces it.
    private static SaveData? Read(string key, string text)
    {
        try
        {
            var json = JSONObject.Parse(text) ?? throw new FormatException("the text is not a JSON object");
            // The "type" field selects the record class whose Type matches it.
            return json.DeserializeSubclassByKey<SaveData>("type", static saveData => saveData.Type);
        }
        catch (Exception exception)
        {
            Log.Error($"The saved record {key} cannot be read and is left out: {exception.Message}");
            return null;
        }
    }

    private void DebugLog(string message)
    {
        if (_debugLog)
            Log.Info(message);
    }
}
