using Korvane.GoogleSheets.Core;

namespace Talmora.Loot;

/// <summary>The loot table of one location: its box types, each with its loot rows.</summary>
public sealed class LocationLootSheetData : SheetAsset
{
    [Authored] internal List<LootBoxSheetData> _lootBoxes = [];

    public List<LootBoxSheetData> LootBoxes { get => _lootBoxes; set => _lootBoxes = value; }

    public override void SetSheet(string json) =>
        Set(SheetRows.FromJson<LootBoxSheetData>(json), SheetRows.FromJson<LootSheetData>(json));

    /// <summary>Keeps the boxes with a type, each with the loot rows that name it, in sheet order.</summary>
    public void Set(IEnumerable<LootBoxSheetData> boxes, IEnumerable<LootSheetData> rows)
    {
        _lootBoxes.Clear();
        _lootBoxes = LootRows.Assign(boxes, rows, static box => box.boxType, static (box, loot) => box.loot = loot);
    }

    public LootBoxSheetData? Find(string boxType) => _lootBoxes.Find(box => box.boxType == boxType);
}
