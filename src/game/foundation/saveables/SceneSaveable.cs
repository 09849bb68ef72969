/*
 * Treats the keyed saveables beneath one root as a single record named after the active scene.
 * Applying a record hands each inner record to the saveable with its key and keeps the whole for
 * GetSaveData. A fresh snapshot comes only from CreateSaveDataFromScene, which does not replace
 * the kept one.
 */
namespace Template.Saveables;

/// <summary>Saves everything beneath a level's root as one record.</summary>
public sealed class SceneSaveable : Saveable<SceneSaveData>
{
    [Authored] internal SceneObject _levelRoot = null!;

    private SceneSaveData? _saveData;
    private List<ISaveable>? _saveablesOnScene;

    public override string Key => Scene.Active.Name;

    /// <summary>
    /// Searched once and then cached; saveables without a key are left out.
    /// </summary>
    private List<ISaveable> Saveables =>
        _saveablesOnScene ??= _levelRoot.GetAllInChildren<ISaveable>().FindAll(static saveable => !string.IsNullOrEmpty(saveable.Key));

    public SceneSaveData CreateSaveDataFromScene() => new(Key, Saveables.Select(static saveable => saveable.GetSaveData()));

    /// <summary>The record last applied: null before the first.</summary>
    public override SceneSaveData GetSaveData() => _saveData!;

    public override void ApplySaveData(SceneSaveData saveData)
    {
        _saveData = saveData;
        foreach (var record in saveData.SaveDataForObjectsOnScene)
        {
            if (Saveables.Find(candidate => candidate.Key == record.Key) is { } saveable)
                saveable.ApplyOrLog(record);
            else
                Log.Error($"Multiple or no object with key {record.Key} found on scene when loading save data.");
        }

        // Raised last, so that listeners find the inner records already handled.
        NotifyDataChanged();
    }
}
