/*
 * Holds a snapshot of a journey and turns it to and from JSON. WorldMapTraveler fills it in
 * GetSaveData and reads it back in ApplySaveData. ToJson and FromJson must use the same key names,
 * since a key that does not match is skipped on loading without an error.
 */
using Template.Saveables;
using Template.Tools;

namespace Korvane.WorldMap;

/// <summary>The traveller's route, with the wall-clock time of its save so that a journey goes on while the game is closed.</summary>
public sealed class WorldMapTravelerSaveData : ConstantKeySaveData
{
    public const string SaveKey = "worldMapTraveler";

    public WorldMapTravelerSaveData()
    {
    }

    public WorldMapTravelerSaveData(
        string currentLocationKey, string? targetLocationKey, bool isTraveling, bool isRunning, float traveledDistance, double saveTimeUTC) =>
        (CurrentLocationKey, TargetLocationKey, IsTraveling, IsRunning, TraveledDistance, SaveTimeUTC) =
        (currentLocationKey, targetLocationKey, isTraveling, isRunning, traveledDistance, saveTimeUTC);

    public override string Type => SaveKey;

    public string CurrentLocationKey { get; set; } = "";
    /// <summary>
    /// None when the traveller stands still; ApplySaveData takes an empty key the same way.
    /// </summary>
    public string? TargetLocationKey { get; set; }
    public bool IsTraveling { get; set; }
    public bool IsRunning { get; set; }
    /// <summary>
    /// Metres at the moment of saving. ApplySaveData adds the ground covered since: 30 m saved
    /// while walking at 1.5 m/s becomes 45 m ten seconds later.
    /// </summary>
    public float TraveledDistance { get; set; }

    /// <summary>Seconds since 1970-01-01 UTC.</summary>
    public double SaveTimeUTC { get; set; }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("currentLocationKey", CurrentLocationKey);
        json.Add("targetLocationKey", TargetLocationKey);
        json.Add("isTraveling", IsTraveling);
        json.Add("isRunning", IsRunning);
        json.Add("traveledDistance", TraveledDistance);
        json.Add("saveTimeUTC", SaveTimeUTC);
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        // A missing key leaves its property as it was, so a partial record still loads.
        if (json.ContainsKey("currentLocationKey"))
            CurrentLocationKey = json.GetString("currentLocationKey");
        // A key that holds null clears the target, while an absent key leaves it unchanged.
        if (json.ContainsKey("targetLocationKey"))
            TargetLocationKey = json.GetRawValue("targetLocationKey") is null ? null : json.GetString("targetLocationKey");
        if (json.ContainsKey("isTraveling"))
            IsTraveling = json.GetBoolean("isTraveling");
        if (json.ContainsKey("isRunning"))
            IsRunning = json.GetBoolean("isRunning");
        if (json.ContainsKey("traveledDistance"))
            TraveledDistance = json.GetFloat("traveledDistance");
        if (json.ContainsKey("saveTimeUTC"))
            SaveTimeUTC = json.GetNumber("saveTimeUTC");
    }
}
