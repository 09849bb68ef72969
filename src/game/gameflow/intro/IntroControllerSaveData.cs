/*
 * Carries the intro's finished flag between IntroControllerSaveable and its JSON record: ToJson
 * adds the flag to the fields the base writes, and FromJson lets the base read first, then
 * overwrites the flag.
 */
using Template.Saveables;
using Template.Tools;

namespace Talmora.GameFlow;

/// <summary>Whether the intro has been seen.</summary>
public sealed class IntroControllerSaveData() : SaveData
{
    public const string RecordKey = "introController";
    private const string FinishedField = "IsFinished";

    public IntroControllerSaveData(bool isFinished) : this() => IsFinished = isFinished;

    public override string Key { get; protected set; } = RecordKey;

    public override string Type => RecordKey;

    public bool IsFinished { get; private set; }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add(FinishedField, IsFinished);
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        // A record without the field counts as not finished, so the intro plays.
        IsFinished = json.ContainsKey(FinishedField) && json.GetBoolean(FinishedField);
    }
}
