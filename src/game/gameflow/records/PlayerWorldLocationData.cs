/*
 * Carries the player's location key and whether they are on the world map between
 * PlayerWorldLocation and its JSON record.
 */
using Template.Saveables;
using Template.Tools;

namespace Talmora.GameFlow;

public sealed class PlayerWorldLocationData : ConstantKeySaveData
{
    public const string RecordKey = "playerWorldLocation";

    public override string Type => RecordKey;

    public string LocationKey { get; set; } = "";
    public bool IsOnWorldMap { get; set; }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("locationKey", LocationKey);
        json.Add("isOnWorldMap", IsOnWorldMap);
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        // An absent field leaves the property as it was, which for a new object is the default.
        if (json.ContainsKey("locationKey"))
            LocationKey = json.GetString("locationKey");
        if (json.ContainsKey("isOnWorldMap"))
            IsOnWorldMap = json.GetBoolean("isOnWorldMap");
    }
}
