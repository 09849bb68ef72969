using Microsoft.Data.Sqlite;

namespace Talmora.Engine.Storage;

/// <summary>
/// A host's stores. They are committed between frames and in one transaction, so a kill at any instant leaves whole
/// frames behind. Without a profile they live in memory only.
/// </summary>
public sealed class HostStorage
{
    private const float RetrySeconds = 5;

    private readonly Dictionary<string, PreferenceStore> _stores = [];
    private readonly StoreFile? _file;
    private float _retryTime;

    internal HostStorage(Profile? profile)
    {
        _file = profile?.Store;
        Preferences = Table(StoreFile.MainTable);
        foreach (var notice in profile?.Notices ?? [])
            Log.Warning(notice);
    }

    public PreferenceStore Preferences { get; }

    /// <summary>A store of its own in the same database: deleting the preferences spares it, and it commits together with them.</summary>
    public PreferenceStore Table(string name)
    {
        if (!_stores.TryGetValue(name, out var store))
            _stores[name] = store = new PreferenceStore(_file?.Read(name) ?? []);
        return store;
    }

    internal void CommitIfFlushed()
    {
        var isFlushed = false;
        foreach (var store in _stores.Values)
            isFlushed |= store.IsFlushed;

        if (isFlushed && GameTime.UnscaledNow >= _retryTime)
            Commit();
    }

    /// <summary>After a failure the changes stay pending, and play goes on.</summary>
    internal void Commit()
    {
        try
        {
            _file?.Write(_stores);
            foreach (var store in _stores.Values)
                store.MarkCommitted();
        }
        catch (SqliteException exception)
        {
            Log.Error($"The game could not be saved and will try again: {exception.Message}");
            Preferences.Flush();
            _retryTime = GameTime.UnscaledNow + RetrySeconds;
        }
    }
}
