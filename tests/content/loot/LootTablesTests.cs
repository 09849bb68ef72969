/*
 * Checks the loot sheets in the game's content library, and how a bad cell is reported. The two
 * theories run once per entry of LootTables.Locations, on a TestHost opened before the shared
 * groups sheet and the location's own sheet are read. The first resolves row references and
 * generates drops; the second works out what can drop from the rows alone, through Levels,
 * Droppable and Ammunition, without the generator. The last test parses a sheet held in a string.
 */
using Talmora.Content;
using Talmora.Content.Loot;
using Talmora.Items;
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
        // Only the box's rows are passed on, with a drop size fixed at 20, so the sheet's own
        // sizes and drop probability have no say here.
        Assert.All(table.LootBoxes, box => Assert.NotEmpty(new LootGenerator(groups, 1).GetLoot(
            new LootBoxSheetData { dropSizeMin = 20, dropSizeMax = 20, loot = box.loot })));
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void Every_gun_that_a_location_can_drop_has_its_ammunition_droppable_there_at_the_same_levels(string location)
    {
        using var test = new TestHost(GameContent.Library);
        var (groups, table) = Tables(location);
        var ammunition = Ammunition();

        foreach (var level in Levels(groups, table))
        {
            // The boxes are pooled: a gun in one box is served by rounds in another. One matching
            // kind of round is enough.
            var droppable = table.LootBoxes.Where(static box => box.dropProbability > 0)
                .SelectMany(box => Droppable(box.loot, level, groups)).ToHashSet();
            Assert.All(droppable.Where(ammunition.ContainsKey), gun => Assert.True(
                ammunition[gun].Overlaps(droppable), $"{location} can drop a {gun} at level {level}, and none of its ammunition"));
        }
    }

    [Fact]
    public void A_bad_cell_names_its_file_row_and_column()
    {
        // The header counts as row 1, so the only data row is row 2. "Thing" is the bad cell; the
        // empty weight and durability cells must not be reported in its place.
        var sheet = new CsvSheet("data/loot/x.csv",
            "group_id,drop_size_min,drop_size_max,drop_probability,loot_id,loot_type,key_id,"
            + "value_min,value_max,probability,weight,player_level_min,player_level_max,durability_min,durability_max\n"
            + "g,1,1,1,wood,Thing,g,1,1,1,,0,100,,");

        var error = Assert.Throws<FormatException>(() => LootTables.ReadGroups(sheet));

        Assert.StartsWith("data/loot/x.csv, row 2, column \"loot_type\"", error.Message);
    }

    private static (ItemsGroupLootSheetData Groups, LocationLootSheetData Table) Tables(string location) =>
        (Resources.Require<ItemsGroupLootSheetData>(LootTables.GroupsPath), Resources.Require<LocationLootSheetData>(LootTables.LocationPath(location)));

    /// <summary>Each gun of the catalogue, with the items that load it.</summary>
    private static Dictionary<string, HashSet<string>> Ammunition()
    {
        var descriptors = ItemDatabase.Instance.ItemDescriptors.ToList();
        var rounds = descriptors.OfType<AmmoItemDescriptor>().ToList();
        // A gun that no round fits gets an empty set, which overlaps nothing, so the test fails
        // wherever that gun can drop.
        return descriptors.OfType<RangedWeaponItemDescriptor>().ToDictionary(
            static gun => gun.Key, gun => rounds.Where(round => round.AmmoType == gun.AmmoType).Select(static round => round.Key).ToHashSet());
    }

    /// <summary>The player levels at which some row starts to drop, from the first.</summary>
    private static IEnumerable<int> Levels(ItemsGroupLootSheetData groups, LocationLootSheetData table) =>
        table.LootBoxes.SelectMany(static box => box.loot).Concat(groups.ItemGroups.SelectMany(static group => group.loot))
            .Select(static row => row.playerLevelMin).Append(0).Distinct().Order();

    /// <summary>
    /// A group row is replaced by what its group can drop at the same level, to any depth; an
    /// unknown group, or one with a drop probability of 0, gives nothing. Groups must not refer to
    /// each other in a circle, or the recursion would not end.
    /// </summary>
    private static IEnumerable<string> Droppable(IEnumerable<LootSheetData> rows, int level, ItemsGroupLootSheetData groups) =>
        rows.Where(row => row.IsEligible(level) && (row.probability > 0 || row.weight > 0) && row.valueMax > 0)
            .SelectMany(row => row.lootType == LootSheetType.Item ? [row.lootId]
                : groups.Find(row.lootId) is { dropProbability: > 0 } group ? Droppable(group.loot, level, groups) : []);
}
