/*
 * Checks how loot is drawn from the rows of a box and how a JSON sheet becomes boxes. A generator
 * is given the item groups and the player's level; GetLoot then goes over the box's rows once a
 * pass and looks up group rows among the groups. The helpers at the end set minimum and maximum to
 * the same number and chances to 1, so the draw is fixed except where a test asks for chance. Rows
 * that cannot be used are logged instead of thrown, and tests confirm this with ExpectError.
 */
using Talmora.Loot;

namespace Talmora.Tests.GameFlow.Loot;

public sealed class LootGeneratorTests
{
    [Fact]
    public void Rows_that_all_pass_their_chance_come_once_a_pass_in_order()
    {
        using var test = new TestHost();
        // The can needs level 5, so at level 1 it drops out. The other two come once in each of
        // the two passes, in row order and as separate entries, not merged into stacks of 6 and 4.
        var box = Box(passes: 2, Item("wood", 3), Item("stone", 2), Item("can", 1, levels: (5, 9)));

        var loot = new LootGenerator(new ItemsGroupLootSheetData(), playerLevel: 1).GetLoot(box);

        Assert.Equal(["wood 3", "stone 2", "wood 3", "stone 2"], loot.Select(static entry => $"{entry.itemId} {entry.count}"));
        Assert.Empty(new LootGenerator(new ItemsGroupLootSheetData(), 1).GetLoot(Box(passes: 0, Item("wood", 3))));
    }

    /// <summary>
    /// The lowest level counts and the limit does not: with 1 to 5, level 4 gets the wood and level
    /// 5 does not. A range of 0 to 0 is therefore empty and lets nobody in, not even level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5, false)]
    [InlineData(1, 1, 5, true)]
    [InlineData(4, 1, 5, true)]
    [InlineData(5, 1, 5, false)]
    [InlineData(0, 0, 0, false)]
    public void A_row_is_eligible_from_its_lowest_level_up_to_but_not_at_its_limit(int level, int min, int max, bool drops)
    {
        using var test = new TestHost();
        // The stone suits each level tried, so the box still has an eligible row when the wood is
        // ruled out.
        var box = Box(passes: 1, Item("wood", 1, levels: (min, max)), Item("stone", 1, levels: (0, 100)));

        var loot = new LootGenerator(new ItemsGroupLootSheetData(), level).GetLoot(box);

        Assert.Equal(drops, loot.Any(static entry => entry.itemId == "wood"));
    }

    /// <summary>
    /// Equal bounds give exactly that value. From 0.5 to 0.6 the highest possible is 0.599, one
    /// thousandth below the limit. A maximum of 0 means no limit, and the item comes with
    /// durability 1 whatever its minimum.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.6f, 0.5f, 0.599f)]
    [InlineData(0.2f, 0f, 1f, 1f)]
    public void Durability_is_drawn_in_thousandths_below_the_limit_and_full_without_one(
        float min, float max, float least, float most)
    {
        using var test = new TestHost();
        // The middle case has 100 possible values, so 200 draws are ample for the more than ten
        // different ones asked for below.
        var box = Box(passes: 200, Item("knife", 1, durability: (min, max)));

        var loot = new LootGenerator(new ItemsGroupLootSheetData(), 1).GetLoot(box);
        var drawn = loot.Select(static entry => entry.durability).ToList();

        Assert.All(drawn, value => Assert.InRange(value, least, most));
        Assert.All(drawn, static value => Assert.Equal(0, MathF.Round(value * 1000) - value * 1000, 3));
        if (least < most)
            Assert.True(drawn.Distinct().Count() > 10);
    }

    [Fact]
    public void A_group_row_draws_its_group_as_often_as_it_says_with_the_durability_of_the_row_that_named_it()
    {
        using var test = new TestHost();
        // The knife's own durability of 0.9 to 1 is there to be overridden: the row that names the
        // group says 0.3, and that is what comes out. The row's value of 2 means two draws from
        // the group, giving two entries of one knife and not one entry of two.
        var groups = Groups(new GroupLootSheetData
        {
            groupId = "tools",
            dropSizeMin = 1,
            dropSizeMax = 1,
            dropProbability = 1,
            loot = [Item("knife", 1, durability: (0.9f, 1f))],
        });
        var box = Box(passes: 1, Row("tools", LootSheetType.Group, 2, durability: (0.3f, 0.3f)));

        var loot = new LootGenerator(groups, 1).GetLoot(box);

        Assert.Equal([new LootData("knife", 1, 0.3f), new LootData("knife", 1, 0.3f)], loot);
    }

    [Theory]
    [InlineData(LootSheetType.Group, "Can't find nothing in items group sheet")]
    [InlineData(LootSheetType.Resource, "LootSheetType.Resource is not implemented")]
    public void A_row_that_cannot_be_resolved_logs_and_the_draw_goes_on(LootSheetType type, string error)
    {
        using var test = new TestHost();
        // The bad row comes first, so the wood after it shows that the draw was not cut short.
        var box = Box(passes: 1, Row("nothing", type, 1), Item("wood", 2));

        var loot = new LootGenerator(new ItemsGroupLootSheetData(), 1).GetLoot(box);

        test.ExpectError(error);
        Assert.Equal([new LootData("wood", 2, 1)], loot);
    }

    [Fact]
    public void Without_chances_one_row_is_drawn_by_weight_and_without_weights_nothing()
    {
        using var test = new TestHost();
        // With each chance at 0, a pass picks one row by weight instead. The stone weighs 0 and
        // can't be picked, so 50 passes give 50 wood.
        var weighted = Box(passes: 50, Item("wood", 1, probability: 0, weight: 1), Item("stone", 1, probability: 0, weight: 0));
        var weightless = Box(passes: 2, Item("wood", 1, probability: 0, weight: 0));

        var loot = new LootGenerator(new ItemsGroupLootSheetData(), 1).GetLoot(weighted);
        Assert.Empty(new LootGenerator(new ItemsGroupLootSheetData(), 1).GetLoot(weightless));

        Assert.Equal(50, loot.Count);
        Assert.All(loot, static entry => Assert.Equal("wood", entry.itemId));
        test.ExpectError("Can't select random loot sheet data by weight");
        // Each of the two passes reports the failure for itself.
        Assert.Equal(2, test.Logged.Count(static entry => entry.Message == "Can't select random loot sheet data by weight"));
    }

    [Fact]
    public void A_sheet_gives_each_box_its_own_rows_and_warns_of_an_empty_one()
    {
        using var test = new TestHost();
        // Rows join a box by key_id, not by where they stand: the second has no box of its own and
        // adds stone to the crate. Its loot_type "1" is read as a number and means the same as
        // "Item". The last row points at a box that does not exist and is left out.
        const string json = """
            [{"box_type":"crate","box_count":2,"box_cooldown":30,"drop_size_min":1,"drop_size_max":2,"drop_probability":0.5,
              "loot_id":"wood","loot_type":"Item","key_id":"crate","value_min":1,"value_max":3,"probability":1},
             {"box_type":"","loot_id":"stone","loot_type":"1","key_id":"crate","value_min":2,"value_max":2,"probability":0.5},
             {"box_type":"shelf","box_count":1},
             {"loot_id":"can","loot_type":"Item","key_id":"nowhere"}]
            """;
        // The box already in the table must disappear, since SetSheet replaces the boxes and does
        // not add to them.
        var table = new LocationLootSheetData { LootBoxes = [new LootBoxSheetData { boxType = "old" }] };

        table.SetSheet(json);

        Assert.Equal(["crate", "shelf"], table.LootBoxes.Select(static box => box.boxType));
        Assert.Equal(["wood", "stone"], table.LootBoxes[0].loot.Select(static row => row.lootId));
        Assert.Equal((2, 30f, 0.5f, LootSheetType.Item), (table.LootBoxes[0].boxCount, table.LootBoxes[0].cooldown,
            table.LootBoxes[0].dropProbability, table.LootBoxes[0].loot[1].lootType));
        Assert.Empty(table.LootBoxes[1].loot);
        Assert.Contains(test.Logged, static entry => entry.Level == LogLevel.Warning && entry.Message == "shelf is empty");
    }

    /// <summary>
    /// Both drop sizes are the same and the drop is certain, so GetLoot makes exactly this many
    /// passes.
    /// </summary>
    internal static LootBoxSheetData Box(int passes, params LootSheetData[] rows) =>
        new()
        {
            boxType = "crate",
            boxCount = 1,
            dropSizeMin = passes,
            dropSizeMax = passes,
            dropProbability = 1,
            loot = [.. rows]
        };

    internal static LootSheetData Item(
        string key, int amount, (int Min, int Max)? levels = null, (float Min, float Max)? durability = null,
        float probability = 1, float weight = 0) =>
        Row(key, LootSheetType.Item, amount, levels, durability, probability, weight);

    /// <summary>
    /// Value is the amount for an item row and the number of draws for a group row. By default a
    /// row suits levels 0 to 99, passes its chance and yields full durability, because a maximum of
    /// 0 sets no limit. Weight matters when the rows have no chance of their own.
    /// </summary>
    private static LootSheetData Row(
        string id, LootSheetType type, int value, (int Min, int Max)? levels = null, (float Min, float Max)? durability = null,
        float probability = 1, float weight = 0) => new()
        {
            lootId = id,
            lootType = type,
            keyId = "crate",
            valueMin = value,
            valueMax = value,
            probability = probability,
            weight = weight,
            playerLevelMin = levels?.Min ?? 0,
            playerLevelMax = levels?.Max ?? 100,
            durabilityMin = durability?.Min ?? 0,
            durabilityMax = durability?.Max ?? 0,
        };

    private static ItemsGroupLootSheetData Groups(params GroupLootSheetData[] groups) => new() { ItemGroups = [.. groups] };
}
