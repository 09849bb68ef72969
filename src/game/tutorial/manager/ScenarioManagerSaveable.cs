/*
 * Copies the index and the finished flag between the manager and its save record. While enabled,
 * it reports a change whenever the manager moves its index or finishes.
 */
using Template.Saveables;

namespace Game.Scenario;

/// <summary>Keeps the manager's index and finish among the scene's records, written at every change.</summary>
public sealed class ScenarioManagerSaveable : SaveableComponent<ScenarioManagerSaveData>
{
    public const string KeyPrefix = "scenarioManager_";

    [Authored] internal ScenarioManager scenarioManager = null!;

    /// <summary>
    /// A prefix of "a" gives "scenarioManager_a"; managers that share a prefix would share a
    /// record.
    /// </summary>
    public override string Key => KeyPrefix + scenarioManager.SavePrefix;

    public override ScenarioManagerSaveData GetSaveData() =>
        new(Key, scenarioManager.CurrentScenarioIndex, scenarioManager.AllScenariosFinished);

    /// <summary>
    /// These setters raise no event, so applying a record does not report a change.
    /// </summary>
    public override void ApplySaveData(ScenarioManagerSaveData saveData)
    {
        scenarioManager.SetCurrentScenarioIndex(saveData.ScenarioIndex);
        scenarioManager.SetIsScenarioFinished(saveData.AllScenariosFinished);
    }

    protected override void OnEnabled()
    {
        scenarioManager.OnScenarioIndexChanged += OnIndexChanged;
        // The last index change is raised while the finished flag is still false; Finish sets the
        // flag afterwards, so it needs this report of its own.
        scenarioManager.OnFinished += NotifyDataChanged;
    }

    protected override void OnDisabled()
    {
        scenarioManager.OnScenarioIndexChanged -= OnIndexChanged;
        scenarioManager.OnFinished -= NotifyDataChanged;
    }

    private void OnIndexChanged(int index) => NotifyDataChanged();
}
