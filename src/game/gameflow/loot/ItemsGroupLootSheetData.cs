using Korvane.GoogleSheets.Core;

namespace Talmora.Loot;

/// <summary>The item groups that loot rows of every location may name.</summary>
public sealed class ItemsGroupLootSheetData : SheetAsset
{
    [Authored] internal List<GroupLootSheetData> _itemGroups = [];

    public List<GroupLootSheetData> ItemGroups { get => _itemGroups; set => _itemGroups = value; }

    public override void SetSheet(string json) =>
        Set(SheetRows.FromJson<GroupLootSheetData>(json), SheetRows.FromJson<LootSheetData>(json));

    /// <summary>Keeps the groups with an id, each with the loot rows that name it, in sheet order.</summary>
    public void Set(IEnumerable<GroupLootSheetData> groups, IEnumerable<LootSheetData> rows)
    {
        _itemGroups.Clear();
        _itemGroups = LootRows.Assign(groups, rows, static group => group.groupId, static (group, loot) => group.loot = loot);
    }

    public GroupLootSheetData? Find(string groupId) => _itemGroups.Find(group => group.groupId == groupId);
}
