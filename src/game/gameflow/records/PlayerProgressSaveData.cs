/*
 * Carries the tutorial flag between PlayerProgress and its JSON record.
 */
using Template.Saveables;
using Template.Tools;

namespace Talmora.GameFlow;

public sealed class PlayerProgressSaveData : ConstantKeySaveData
{
    /// <summary>
    /// Serves as both store key and type name, so changing it cuts off records already saved.
    /// </summary>
    public const string RecordKey = "playerProgress";

    public override string Type => RecordKey;

    public bool IsTutorialFinished { get; set; }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("isTutorialFinished", IsTutorialFinished);
        return json;
    }

    public override void FromJson(JSONObject json) => IsTutorialFinished = json.GetBoolean("isTutorialFinished");
}
