/*
 * Upgrades the assembly table to its second level through the bench screen and the upgrade dialog
 * opened from it, once with the full price in the backpack and once short of it. Whether the axe
 * recipe is unlocked is judged by colour: NameColour reads a recipe's label, and the axe is
 * compared with regular_body. The building's own state, the shown model and the backpack confirm
 * the rest, and a relaunch shows that the new level was saved.
 */
using Talmora.Buildings.Crafting;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Talmora.Tests.Playing;

public sealed class BaseUpgradeJourneyTests
{
    private const string Table = "Assembly table";

    [Fact]
    public void The_player_upgrades_the_assembly_table_and_finds_its_new_model_and_the_axe_unlocked_on_the_open_dialog()
    {
        // The backpack holds exactly the price, which is why it must be empty once the upgrade
        // starts.
        using var game = Play.From(BaseHome.With(
            [("plank", 6), ("scrap_metal", 4), ("rope", 2)], experience: BaseHome.SecondLevelExperience));
        game.WaitUntilIn(HouseScene.Name);

        game.Approach(Table, within: 1.6f).Press(Key.E).Wait(0.5f);
        // Differing colours mean the axe is still locked. Comparing two labels keeps the test free
        // of any particular colour value.
        Assert.NotEqual(NameColour(game, "regular_body"), NameColour(game, "axe"));
        game.Click("Bench screen/Upgrade").Wait(0.5f);
        Assert.True(game.IsShown("Building upgrade"));
        Assert.Contains("2 lvl", game.ShownTexts);
        game.Click("Building upgrade/Upgrade").Wait(0.5f);
        Assert.Empty(game.Carried());
        Assert.True(game.Find(Table).Require<CraftingBuilding>().IsUpgrading);

        // A second opening of the upgrade finds it running, with its time going down.
        game.Click("Building upgrade/Close").Wait(0.5f);
        Assert.False(game.IsShown("Building upgrade"));
        Assert.True(game.IsShown("Bench screen"));
        game.Click("Bench screen/Upgrade").Wait(0.5f);
        Assert.True(game.IsShown("Building upgrade"));
        Assert.Contains("Cancel", game.ShownTexts);
        game.Click("Building upgrade/Close").Wait(0.5f);

        // The bench screen stays open while the upgrade runs out, so the recipe list has to
        // refresh in place for the colour check below to pass.
        game.Wait(31);
        Assert.Equal(2, game.Find(Table).Require<CraftingBuilding>().Level);
        Assert.True(game.IsShown("Assembly table 2"), "The table still stands at its first level");
        Assert.False(game.IsShown("Assembly table 1"));
        Assert.Equal(NameColour(game, "regular_body"), NameColour(game, "axe"));
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.IsShown("Bench screen"));

        game.Relaunch().WaitUntilIn(HouseScene.Name);
        game.Approach(Table, within: 1.6f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Assembly table 2"), "The upgrade was not kept");
        Assert.Equal(NameColour(game, "regular_body"), NameColour(game, "axe"));
    }

    [Fact]
    public void An_upgrade_short_of_materials_takes_nothing_and_starts_nothing()
    {
        // Only the scrap metal is left out; the experience is the same as in the successful case,
        // so materials alone can stop the upgrade.
        using var game = Play.From(BaseHome.With([("plank", 6), ("rope", 2)], experience: BaseHome.SecondLevelExperience));
        game.WaitUntilIn(HouseScene.Name);

        game.Approach(Table, within: 1.6f).Press(Key.E).Wait(0.5f).Click("Bench screen/Upgrade").Wait(0.5f);
        game.Click("Building upgrade/Upgrade").Wait(0.5f);

        // Planks and rope are present in full, so this also rules out a partial payment.
        Assert.Equal(["plank×6", "rope×2"], game.Carried());
        Assert.False(game.Find(Table).Require<CraftingBuilding>().IsUpgrading);
        Assert.True(game.IsShown("Building upgrade"));
    }

    private static Color NameColour(Play game, string recipe) => game.Find($"Bench screen/{recipe}/Name").Require<Label>().Color;
}
