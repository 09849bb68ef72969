using Talmora.Content;
using Talmora.Content.Loot;
using Talmora.Loot;
using Template.Items;

namespace Talmora.Tests.Content.Loot;

public sealed class LootTablesTests
{
    public static TheoryData<string> Locations => [.. LootTables.Locations];

    [Theory]
    [MemberData(nameof(Locations))]
    public void Every_row_names_an_item_or_a_group_and_every_box_can_drop_something(string location)
    {
        using var test = new TestHost(GameContent.Library);
        var groups = Resources.Require<ItemsGroupLootSheetData>(LootTables.GroupsPath);
        var table = Resources.Require<LocationLootSheetData>(LootTables.LocationPath(location));

        var rows = table.LootBoxes.SelectMany(static box => box.loot)
            .Concat(groups.ItemGroups.SelectMany(static group => group.loot));
        Assert.All(rows, row => Assert.True(
            row.lootType == LootSheetType.Item ? ItemDatabase.Instance.Contains(row.lootId) : groups.Find(row.lootId) is not null,
            $"{row.keyId}: {row.lootType} {row.lootId} is unknown"));
        Assert.All(table.LootBoxes, box => Assert.NotEmpty(new LootGenerator(groups, 1).GetLoot(
            new LootBoxSheetData { dropSizeMin = 20, dropSizeMax = 20, loot = box.loot })));
    }

    [Fact]
    public void A_bad_cell_names_its_file_row_and_column()
    {
        var sheet = new CsvSheet("data/loot/x.csv",
            "group_id,drop_size_min,drop_size_max,drop_probability,loot_id,loot_type,key_id,"
            + "value_min,value_max,probability,weight,player_level_min,player_level_max,durability_min,durability_max\n"
            + "g,1,1,1,wood,Thing,g,1,1,1,,0,100,,");

        var error = Assert.Throws<FormatException>(() => LootTables.ReadGroups(sheet));

        Assert.StartsWith("data/loot/x.csv, row 2, column \"loot_type\"", error.Message);
    }
}
