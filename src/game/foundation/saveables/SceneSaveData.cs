/*
 * Bundles the records of many objects into one observable record that can be written to JSON and
 * read back. Both the constructor and FromJson fill it through Include, which also makes a change
 * in an inner record count as a change of the whole.
 */
using Template.Tools;

namespace Template.Saveables;

/// <summary>The records of a whole scene as one, keyed by the scene's name.</summary>
public sealed class SceneSaveData() : ObservableSaveData
{
    private const string IncludedField = "includedSaveData";

    private List<ISaveData> _saveDataForObjectsOnScene = [];

    public SceneSaveData(string sceneName, IEnumerable<ISaveData> records) : this()
    {
        Key = sceneName;
        Include(records);
    }

    public override string Type => "sceneData";

    public IReadOnlyList<ISaveData> SaveDataForObjectsOnScene => _saveDataForObjectsOnScene;

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add(IncludedField, _saveDataForObjectsOnScene.ToJson());
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        Include(json.GetArray(IncludedField).DeserializeSubclassesByKey<SaveData>("type", static record => record.Type));
    }

    private void Include(IEnumerable<ISaveData> records)
    {
        // The handlers on the old records are never removed, so a filled instance refuses a second
        // filling; an empty one accepts it.
        if (_saveDataForObjectsOnScene.Count > 0)
            throw new NotImplementedException("Unsubscribe first");

        // Copying walks the sequence once, so lazily made records are the same ones that are
        // subscribed to below.
        _saveDataForObjectsOnScene = [.. records];
        foreach (var record in _saveDataForObjectsOnScene.OfType<IObservableSaveData>())
            record.DataChangedEvent += _ => NotifyDataChanged();
    }
}
