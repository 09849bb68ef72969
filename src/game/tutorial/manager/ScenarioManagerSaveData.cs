/*
 * Carries the step index and the finished flag to and from JSON, on top of what the base record
 * stores. ToJson and FromJson have to agree on the field names, or stored progress is not found
 * again.
 */
using Template.Saveables;
using Template.Tools;

namespace Game.Scenario;

/// <summary>How far the tutorial of one scene has come.</summary>
public sealed class ScenarioManagerSaveData : SaveData
{
    public const string RecordType = "scenarioManager";

    public ScenarioManagerSaveData()
    {
    }

    public ScenarioManagerSaveData(string key, int scenarioIndex, bool allScenariosFinished) =>
        (Key, ScenarioIndex, AllScenariosFinished) = (key, scenarioIndex, allScenariosFinished);

    public override string Type => RecordType;

    public int ScenarioIndex { get; set; }

    public bool AllScenariosFinished { get; set; }

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        ScenarioIndex = json.GetInt("ScenarioIndex");
        // The stored name differs from the property's, so renaming the property must leave this
        // text as it is.
        AllScenariosFinished = json.GetBoolean("ScenarioFinished");
    }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("ScenarioIndex", ScenarioIndex);
        json.Add("ScenarioFinished", AllScenariosFinished);
        return json;
    }
}
