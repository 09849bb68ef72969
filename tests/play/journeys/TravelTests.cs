/*
 * Checks journeys over the world map and what the game keeps between sessions: energy, coins,
 * backpack slots and looted crates. Each test starts its own game from a saved profile, some with
 * coins or energy written over it, acts through the screens, and relaunches, often with time away,
 * to see what was stored and what the passing time changed. The two helpers look their objects up
 * afresh on each call, so they also work after a relaunch.
 */
using System.Globalization;
using Korvane.Interactables.ItemContainers;
using PlayerCurrencies;
using Shooter;
using Talmora.Content.Scenes.House;
using Talmora.Content.Scenes.Woods;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Talmora.GameFlow;

namespace Talmora.Tests.Playing;

public sealed class TravelTests
{
    [Fact]
    public void A_run_costs_energy_and_a_walk_goes_on_while_the_game_is_closed()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.LeaveHome().Click(WorldMapScreen.PinName("woods"));
        Assert.Contains("Run 6", game.ShownTexts);

        // 300 m at 50 m a point, at a runner's pace.
        game.Click("Run").Wait(1);
        // The run takes 300 / 50 = 6 points from a full 100.
        Assert.Equal("94", game.TextOf("Header/Energy"));
        game.WaitUntil(() => game.IsShown("Action"), limitSeconds: 10);
        Assert.Equal(("Woods", "Enter"), (game.TextOf("Location/Name"), game.TextOf("Action")));

        // Going home by the action button is the walk. After 20 seconds it is still under way, so
        // the relaunch must find the player on the road.
        game.Click(WorldMapScreen.PinName("house")).Click("Action").Wait(20).Relaunch().WaitUntilOnMap();
        Assert.False(game.IsShown("Action"));
        Assert.Equal("Home", game.TextOf("Location/Name"));
        Assert.EndsWith(" m away", game.TextOf("Location/Distance"));

        // Ten minutes cover the 300 m and give back a point for each five.
        game.Relaunch(away: TimeSpan.FromMinutes(10)).WaitUntilOnMap();
        // 94 + 10 / 5 = 96, so the walk itself cost no energy.
        Assert.Equal(("Home", "Enter", "96"), (game.TextOf("Location/Name"), game.TextOf("Action"), game.TextOf("Header/Energy")));
        game.Click("Action").ArriveIn(HouseScene.Name);
    }

    [Fact]
    public void Coins_buy_the_energy_that_a_run_lacks_and_stay_spent_after_a_relaunch()
    {
        using var game = Play.From(Play.AfterPrologue + Play.Saved(
            new PlayerCurrencySaveData { CurrencyPack = new(new Currency(CurrencyType.Coin, 500)) },
            new PlayerEnergySaveData { Energy = 2 }));
        game.LeaveHome().Click(WorldMapScreen.PinName("woods"));
        // The figure is read from the header, not taken as the saved 2, so the sums below hold
        // even if a point has been regained.
        var energy = int.Parse(game.TextOf("Header/Energy"), CultureInfo.InvariantCulture);

        game.Click("Run").Wait(1);
        Assert.True(game.IsShown("Energy dialog"));
        // The action button hides while the player travels, so its presence shows that he has not
        // set off.
        Assert.True(game.IsShown("Action"), "The run started without energy");
        Assert.Contains("Buy for <sprite=\"Gold_coin\" index=1> 100", game.ShownTexts);

        game.Click("Energy dialog/Buy").Wait(1);
        Assert.False(game.IsShown("Energy dialog"));
        Assert.Equal(("400", $"{energy + 50}"), (game.TextOf("Header/Coins"), game.TextOf("Header/Energy")));

        // The dialog only tops up the energy, so the run has to be asked for again. From 2 points
        // the sum would be 2 + 50 - 6 = 46.
        game.Click("Run").Wait(1);
        Assert.Equal($"{energy + 50 - 6}", game.TextOf("Header/Energy"));
        Assert.False(game.IsShown("Action"), "The paid run did not start");

        // The header counts up to the purse that it loads.
        game.Relaunch().WaitUntilOnMap().WaitUntil(() => game.TextOf("Header/Coins") == "400", limitSeconds: 5);
    }

    [Fact]
    public void Coins_buy_five_backpack_slots_once_through_the_first_locked_cell_or_the_plus()
    {
        using var game = Play.From(Play.AfterPrologue + Play.Saved(new PlayerCurrencySaveData { CurrencyPack = new(new Currency(CurrencyType.Coin, 1500)) }));
        game.WaitUntilIn(HouseScene.Name).Press(Key.I).Wait(0.5f);
        Assert.Equal(10, Backpack(game).Capacity);

        // Cells count from zero, so with a capacity of 10 this is the first one beyond it.
        game.Click("Backpack/Cell 10").Wait(0.5f);
        Assert.Equal(("More backpack slots", false), (game.TextOf("Backpack slots/Title"), game.IsShown("Backpack slots/Confirm")));
        Assert.Contains("+5 slots", game.ShownTexts);
        Assert.Empty(game.ClippedLabels);
        game.Click("Backpack slots/Coins/Buy").Wait(1);
        Assert.False(game.IsShown("Backpack slots"));
        // The five slots cost 1000 of the 1500 coins.
        Assert.Equal((15, "500"), (Backpack(game).Capacity, game.TextOf("Header/Coins")));

        // What is left is the advert's single slot.
        game.Click("More slots").Wait(0.5f);
        Assert.True(game.IsShown("Backpack slots/Advert"));
        Assert.False(game.IsShown("Backpack slots/Coins"));

        game.Relaunch().WaitUntilIn(HouseScene.Name);
        Assert.Equal(15, Backpack(game).Capacity);
    }

    [Fact]
    public void A_looted_crate_in_the_woods_stays_empty_until_its_half_hour_has_passed()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.LeaveHome().TravelTo("woods", WoodsScene.Name);
        var spawn = game.Find("Player").Transform.Position;
        // Picks the nearest crate to the spawn that holds something; if there were none, MinBy
        // would give null and this line would throw. The name is kept, not the object, because the
        // relaunches below load the scene anew.
        var crate = game.Host.Scenes.FindAll<ItemContainer>()
            .Where(box => box.BoxType == "crate" && box.Items.Any())
            .MinBy(box => Vector3.Distance(spawn, box.Transform.Position))!.SceneObject.Name;

        game.WalkTo(crate).TakeAll();
        Assert.False(game.IsShown(crate), "An emptied crate stays in sight");

        game.Relaunch(away: TimeSpan.FromMinutes(20)).ArriveIn(WoodsScene.Name);
        Assert.Empty(Crate(game, crate).Items);

        // 20 + 11 = 31 minutes, just past the half hour. The time counts across both relaunches,
        // and looking in after 20 minutes must not start it again.
        game.Relaunch(away: TimeSpan.FromMinutes(11)).ArriveIn(WoodsScene.Name);
        Assert.NotEmpty(Crate(game, crate).Items);
        game.WalkTo(crate).Press(Key.E).Wait(0.5f);
        // Finding items in the data is not enough: the player must also be able to take them on
        // screen.
        Assert.True(game.Find("Take all").Require<Button>().Interactable);
    }

    private static SurvivalItemCollection Backpack(Play game) => game.Host.Scenes.Find<Character>()!.Inventory;

    private static ItemContainer Crate(Play game, string name) => game.Find(name).Require<ItemContainer>();
}
