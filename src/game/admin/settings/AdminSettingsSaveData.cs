using Template.ObservableProperties;
using Template.Saveables;
using Template.Tools;

namespace Talmora;

/// <summary>The stored values of all admin settings: each property's key mapped to its own stored form.</summary>
public sealed class AdminSettingsSaveData : SaveData
{
    public const string RecordKey = "adminSettings";

    private readonly OrderedDictionary<string, JSONObject> _keyValuePairs = [];

    public AdminSettingsSaveData() => Key = RecordKey;

    /// <exception cref="ArgumentException">Two properties share a key.</exception>
    public AdminSettingsSaveData(IEnumerable<IProperty> properties) : this()
    {
        foreach (var property in properties)
            _keyValuePairs.Add(property.Key, property.ToJson());
    }

    public override string Type => RecordKey;

    public IReadOnlyDictionary<string, JSONObject> KeyValuePairs => _keyValuePairs;

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        foreach (var (key, value) in _keyValuePairs)
            json.Add(key, value);
        return json;
    }

    /// <summary>Every entry that holds an object is a property's; "key" and "type" hold none.</summary>
    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        _keyValuePairs.Clear();
        foreach (var (key, value) in json)
        {
            if (value is IEnumerable<KeyValuePair<string, object?>> or System.Collections.IDictionary)
                _keyValuePairs[key] = json.GetObject(key)!;
        }
    }
}
