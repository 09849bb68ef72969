using Talmora.Loot;
using Template.Tools;

namespace Talmora.DeathLoot;

/// <summary>One backpack of a scene: where it lies, what it holds and how much of its lifetime it has used.</summary>
public sealed class PlayerDeathLootBoxSaveData : ISerializable
{
    private const string GuidField = "Guid", SkinField = "SkinId", ElapsedField = "ElapsedMinutes", PositionField = "Position",
        ItemsField = "Items";

    public string guid { get; set; } = "";

    public string skinId { get; set; } = "";

    public TimeSpan elapsedTime { get; set; }

    public Vector3 position { get; set; }

    /// <summary>The contents in the stored form of an item collection.</summary>
    public JSONObject itemsJson { get; set; } = [];

    public JSONObject ToJson() => new()
    {
        { GuidField, guid },
        { SkinField, skinId },
        { ElapsedField, elapsedTime.TotalMinutes },
        { PositionField, new JSONObject { { "x", position.X }, { "y", position.Y }, { "z", position.Z } } },
        { ItemsField, itemsJson },
    };

    public void FromJson(JSONObject json)
    {
        if (json.ContainsKey(GuidField))
            guid = json.GetString(GuidField);
        if (json.ContainsKey(SkinField))
            skinId = json.GetString(SkinField);
        elapsedTime = StoredClock.ReadSpan(json, ElapsedField, elapsedTime);
        if (json.GetObject(PositionField) is { } at)
            position = new Vector3(at.GetFloat("x"), at.GetFloat("y"), at.GetFloat("z"));
        if (json.GetObject(ItemsField) is { } items)
            itemsJson = items;
    }
}
