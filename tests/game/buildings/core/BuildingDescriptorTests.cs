/*
 * Covers the building descriptor as a table of levels: looking a level up, reading the build price
 * and time from the first one, and refilling the table from sheet rows. The rig supplies a storage
 * descriptor with authored levels, which each test alters before asking. Localised names are
 * checked on a spawned storage.
 */
using Talmora.Buildings;
using Talmora.Engine.Localisation;

namespace Talmora.Tests.Buildings;

public sealed class BuildingDescriptorTests : IDisposable
{
    private readonly BuildingRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Levels are found by their number, not by their place in the list: 2 gives the entry at index
    /// 1. A number without an entry and a number with two entries each throw, so a faulty table
    /// does not silently yield some level.
    /// </summary>
    [Fact]
    public void The_first_level_gives_the_build_price_and_time_and_a_level_is_found_only_once()
    {
        var descriptor = _rig.Descriptor;
        descriptor._levelDescriptors[0]._upgradeTimeSec = 7;

        Assert.Equal(("wood", 1), (descriptor.BuildPrice.Single().ItemKey, descriptor.BuildPrice.Single().Amount));
        Assert.Equal(7, descriptor.BuildTimeSec);
        Assert.Same(descriptor._levelDescriptors[1], descriptor.GetLevelDescriptor(2));

        var missing = Assert.Throws<NotImplementedException>(() => descriptor.GetLevelDescriptor(4));
        Assert.Equal("Descriptor not registered for level 4 in StorageBuildingDescriptor", missing.Message);
        descriptor._levelDescriptors.Add(BuildingRig.Level(2));
        Assert.Throws<InvalidOperationException>(() => descriptor.GetLevelDescriptor(2));
    }

    [Theory]
    [InlineData("en", "Storage")]
    [InlineData("ru", "Склад")]
    public void A_building_is_named_in_the_players_language_by_its_key(string language, string name)
    {
        // The language is shared static state, so each case sets its own before reading the names.
        Texts.Language = language;
        var storage = _rig.SpawnStorage();

        Assert.Equal(name, storage.Name);
        Assert.StartsWith(name == "Storage" ? "Shelves" : "Полки", storage.Description, StringComparison.Ordinal);
    }

    [Fact]
    public void A_free_first_level_builds_for_nothing()
    {
        // A level made without a price yields an empty list, so callers can go through it without
        // a special case.
        _rig.Descriptor._levelDescriptors[0] = BuildingRig.Level(1);

        Assert.Empty(_rig.Descriptor.BuildPrice);
    }

    [Fact]
    public void Sheet_rows_refill_their_levels_add_missing_ones_and_drop_the_rest()
    {
        var descriptor = _rig.Descriptor;
        var (first, second) = (descriptor._levelDescriptors[0], descriptor._levelDescriptors[1]);
        first._upgradeTimeSec = 12;

        // Rows arrive as 2, 1, 5 and the levels have to come out as 1, 2, 5. Levels 1 and 2 are
        // refilled in place, 5 is added, and the authored level 3, which has no row, is dropped.
        descriptor.FromSheetData([Row(2, xp: 7, requirement: 3, ("stone", 4)), Row(1, xp: 5, requirement: 0, ("wood", 2), ("can", 1)), Row(5, 0, 9)]);

        Assert.Equal([1, 2, 5], descriptor.LevelDescriptors.Select(level => level.Level));
        // The same objects must survive, so that references to a level descriptor held elsewhere
        // see the new values.
        Assert.Same(first, descriptor.LevelDescriptors[0]);
        Assert.Same(second, descriptor.LevelDescriptors[1]);
        Assert.Equal(["wood 2", "can 1"], first.Price.Select(price => $"{price.ItemKey} {price.Amount}"));
        Assert.Equal((7, 3), (second.ExperienceReward, second.PlayerLevelRequirement));
        // The sheet holds no times: an authored one stays, a new level starts from the default.
        Assert.Equal((12f, 5f), (first.UpgradeTimeSec, descriptor.LevelDescriptors[2].UpgradeTimeSec));
    }

    [Fact]
    public void A_sheet_price_of_an_unknown_item_fails()
    {
        // The item is looked up while the rows are read, so an unknown key fails at import and not
        // when a player pays.
        Assert.ThrowsAny<Exception>(() => _rig.Descriptor.FromSheetData([Row(1, 0, 0, ("gold_bar", 1))]));
    }

    /// <summary>
    /// The building and level are repeated in every price entry. Leaving the price out gives an
    /// empty list.
    /// </summary>
    private static BuildingLevelSheetData Row(int level, int xp, int requirement, params (string Item, int Amount)[] price) => new()
    {
        BuildingId = "storage",
        BuildingLevel = level,
        ExperienceReward = xp,
        PlayerLevelRequirement = requirement,
        UpgradePrice = [.. price.Select(entry => new UpgradePriceSheetData { BuildingId = "storage", BuildingLevel = level, ItemId = entry.Item, ItemAmount = entry.Amount })],
    };
}
