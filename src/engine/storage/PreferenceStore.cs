namespace Talmora.Engine.Storage;

/// <summary>
/// Texts, whole numbers and floats under string keys, read from memory. A value of another kind, which only a damaged save
/// holds, reads as absent and is named in a warning, once.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, object> _values;
    private readonly HashSet<string> _changedKeys = [];
    private readonly HashSet<string> _misreadKeys = [];

    internal PreferenceStore(Dictionary<string, object> values) => _values = values;

    /// <summary>The game's own store.</summary>
    public static PreferenceStore Current => GameHost.Current.Storage.Preferences;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    internal bool IsFlushed { get; private set; }

    /// <summary>What has not been committed yet; a deleted key has no value.</summary>
    internal IEnumerable<(string Key, object? Value)> Changes => _changedKeys.Select(key => (key, _values.GetValueOrDefault(key)));

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) switch
    {
        string text => text,
        var other => Misread(key, other, "a text", fallback),
    };

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        long value => int.CreateSaturating(value),
        var other => Misread(key, other, "a whole number", fallback),
    };

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        double value => (float)value,
        var other => Misread(key, other, "a number", fallback),
    };

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, (long)value);

    /// <summary>NaN, which SQLite cannot hold, is stored as 0.</summary>
    public void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0d : value);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            _changedKeys.Add(key);
    }

    public void DeleteAll()
    {
        _changedKeys.UnionWith(_values.Keys);
        _values.Clear();
    }

    /// <summary>Has the changes of every store committed together at the end of this frame. Costs nothing to repeat.</summary>
    public void Flush() => IsFlushed = true;

    internal void MarkCommitted()
    {
        _changedKeys.Clear();
        IsFlushed = false;
    }

    private T Misread<T>(string key, object? stored, string kind, T fallback)
    {
        if (stored is not null && _misreadKeys.Add(key))
            Log.Warning($"The stored \"{key}\" is not {kind}, so it is read as if there were none");
        return fallback;
    }

    private void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;

        _values[key] = value;
        _changedKeys.Add(key);
    }
}
