using Talmora.Loot;
using Template.Tools;

namespace Talmora.DeathLoot;

/// <summary>One backpack of a scene: where it lies, what it holds and how much of its lifetime it has used.</summary>
public sealed class PlayerDeathLootBoxSaveData : ISerializable
{
    private const string GuidField = "Guid", SkinField = "SkinId", ElapsedField = "ElapsedMinutes", PositionField = "Position",
        ItemsField = "Items";

    /// <summary>The place of a backpack whose stored place cannot be read.</summary>
    public static readonly Vector3 Nowhere = new(float.NaN);

    public string guid { get; set; } = "";

    public string skinId { get; set; } = "";

    public TimeSpan elapsedTime { get; set; }

    public Vector3 position { get; set; }

    /// <summary>The contents in the stored form of an item collection.</summary>
    public JSONObject itemsJson { get; set; } = [];

    /// <summary>
    /// Reads a stored entry. One that cannot be read whole still gives back what it holds, <see cref="Nowhere"/> and with its
    /// lifetime unused, since what a player carried matters more than where or how long ago he fell; then
    /// <paramref name="fault"/> says why. Null when it does not even hold an object of contents.
    /// </summary>
    public static PlayerDeathLootBoxSaveData? Read(JSONObject json, out string? fault)
    {
        fault = null;
        try
        {
            return json.CreateFromJson<PlayerDeathLootBoxSaveData>();
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or ArgumentException or OverflowException)
        {
            fault = exception.Message;
            return json.GetObject(ItemsField) is { Length: > 0 } items
                ? new PlayerDeathLootBoxSaveData { guid = json.GetString(GuidField), skinId = json.GetString(SkinField), position = Nowhere, itemsJson = items }
                : null;
        }
    }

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
