/*
 * Carries a slot's state to and from JSON; BuildingSlotSaveable fills it from the slot and later
 * uses it to build the slot and restore its building.
 */
using Template.Saveables;
using Template.Tools;

namespace Talmora.Buildings;

/// <summary>Whether a slot is built, and its building's own state.</summary>
public sealed class BuildingSlotSaveData() : SaveData
{
    private const string HasBuildingKey = "hasBuilding", BuildingKey = "building";

    public BuildingSlotSaveData(string key, bool hasBuilding, JSONObject? buildingJson = null) : this() =>
        (Key, HasBuilding, BuildingJson) = (key, hasBuilding, buildingJson);

    public override string Type => "buildingSlot";

    public bool HasBuilding { get; private set; }

    public JSONObject? BuildingJson { get; private set; }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add(HasBuildingKey, HasBuilding ? 1 : 0);
        // A built slot whose building is not serializable has no json, so only the flag is
        // written.
        if (HasBuilding && BuildingJson is not null)
            json.Add(BuildingKey, BuildingJson);
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        // Written as 1 or 0, but any positive number reads as built.
        HasBuilding = json.GetInt(HasBuildingKey) > 0;
        BuildingJson = json.ContainsKey(BuildingKey) ? json.GetObject(BuildingKey) : null;
    }
}
