/*
 * Stores which item is in which slot and rebuilds that from JSON. The constructor fills the map
 * from live slots and ToJson writes one object for each entry. FromJson empties the map and passes
 * each stored object to Restore, which checks it before Put adds it. One bad entry is logged and
 * does not stop the rest from loading.
 */
using Talmora.Items;
using Template.Saveables;
using Template.Tools;

namespace Talmora;

public sealed class CharacterEquipmentSaveData : SaveData
{
    public const string RecordKey = "characterEquipment";

    /// <summary>
    /// These names are the stored format: a renamed one no longer matches records already written.
    /// </summary>
    private const string SlotsField = "Slots", TypeField = "KeyEquipmentType", IndexField = "KeyIndex", ItemField = "Item";

    /// <summary>
    /// Keeps the order of insertion, so slots are written in the order in which they were given.
    /// </summary>
    private readonly OrderedDictionary<SlotKey, ISurvivalItem_Equipment> _equipment = [];

    public CharacterEquipmentSaveData()
    {
    }

    /// <summary>Empty slots are left out.</summary>
    public CharacterEquipmentSaveData(IEnumerable<KeyValuePair<SlotKey, ISurvivalItem_Equipment?>> equipment)
    {
        foreach (var (slot, item) in equipment)
            Put(slot, item);
    }

    /// <summary>
    /// The setter ignores what it is given, so the key stays RecordKey.
    /// </summary>
    public override string Key { get => RecordKey; protected set { } }
    public override string Type => RecordKey;
    public IReadOnlyDictionary<SlotKey, ISurvivalItem_Equipment> Equipment => _equipment;

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        // An item in the second hand is written with type "HandHeld" and index 1, next to its own
        // JSON.
        json.Add(SlotsField, _equipment.Select(worn => new JSONObject
        {
            { TypeField, worn.Key.EquipmentType.ToString() },
            { IndexField, worn.Key.Index },
            { ItemField, worn.Value.ToJson() },
        }).ToArray());
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        // Without this a second read into the same object would find its slots taken and log them
        // as duplicates.
        _equipment.Clear();
        foreach (var worn in json.GetArray(SlotsField).Select(element => new JSONObject(element)))
            Restore(worn);
    }

    /// <summary>A slot that cannot be read, is named twice or holds what cannot be worn is logged and left empty; the others are kept.</summary>
    private void Restore(JSONObject worn)
    {
        var type = worn.GetString(TypeField);
        if (!Enum.TryParse<EquipmentType>(type, out var equipmentType))
        {
            Log.Error($"The worn slot \"{type}\" cannot be read and was left empty");
            return;
        }

        var slot = new SlotKey(equipmentType, worn.GetInt(IndexField));
        var item = SurvivalItem.Restore(worn.GetObject(ItemField) ?? []);
        // Only slots already filled count as taken: if the first entry was rejected, a later one
        // for that slot can still fill it.
        if (_equipment.ContainsKey(slot))
            Log.Error($"The worn slot {equipmentType} {slot.Index} is stored twice; the second was left out");
        else if (item is not null and not ISurvivalItem_Equipment)
            Log.Error($"The worn slot {equipmentType} {slot.Index} holds \"{item}\", which cannot be worn, and was left empty");
        else
            Put(slot, item as ISurvivalItem_Equipment);
    }

    private void Put(SlotKey slot, ISurvivalItem_Equipment? item)
    {
        // Add throws on a key that is already present, so Restore checks for it first.
        if (item is not null)
            _equipment.Add(slot, item);
    }
}
