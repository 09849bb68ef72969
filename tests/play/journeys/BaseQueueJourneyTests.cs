/*
 * Plays a crafting bench with queue slots through its on-screen controls: slots are bought for
 * coins, and teas are crafted, cancelled, sped up and collected. Each test starts from a profile
 * with ingredients for three teas and the stove already built, then goes through Open, which walks
 * to the stove and leaves its dialog showing. Results are read from the names of shown elements,
 * the coin balance and the backpack. They are read again after a kill or relaunch, so the checks
 * cover what was saved and not only what was on screen.
 */
using Talmora.Buildings.Crafting;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

public sealed class BaseQueueJourneyTests
{
    private const string Stove = "Cooking stove";

    /// <summary>The second slot of a queued bench.</summary>
    private const int SecondSlotPrice = 60;

    /// <summary>
    /// One tea takes one of each, so two queued teas leave exactly one herbs and one water bottle
    /// for the third.
    /// </summary>
    private static readonly (string, int)[] ThreeTeas = [("herbs", 3), ("water_bottle", 3)];

    [Fact]
    public void The_player_buys_a_slot_queues_teas_cancels_the_last_and_speeds_up_for_coins_and_by_advert_keeping_each_across_a_kill()
    {
        using var game = Play.From(BaseHome.With(ThreeTeas, coins: 1000, built: BaseBuildings.CookingStove));
        game.WaitUntilIn(HouseScene.Name);

        Open(game).Click("Queued bench/Craft").Wait(0.5f);
        Assert.True(game.IsShown("Queued bench/Slot 0/Crafting"));
        game.Click("Queued bench/Slot 1").Wait(0.5f);
        Assert.Equal(1000 - SecondSlotPrice, game.Coins());
        game.Click("Queued bench/Craft").Wait(0.5f);
        Assert.True(game.IsShown("Queued bench/Slot 1/Waiting"));
        Assert.Equal(["herbs", "water_bottle"], game.Carried());

        // The third tea goes into a slot bought at once; cancelling it gives back what it took.
        game.Click("Queued bench/Slot 2").Wait(0.5f).Click("Queued bench/Craft").Wait(0.5f);
        Assert.Empty(game.Carried());
        game.Click("Queued bench/Cancel").Wait(0.5f);
        Assert.Equal(["herbs", "water_bottle"], game.Carried());
        Assert.False(game.IsShown("Queued bench/Slot 2/Waiting"));

        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.IsShown("Queued bench"));
        // Only two steps run between this click and the kill, so the payment and the finished tea
        // must be saved at once.
        Open(game).Click("Queued bench/Speed up for coins").Step(2);
        var paid = game.Coins();
        // The balance has to be under 1000 - 60 - 120 = 820. The exact price is not pinned down;
        // what is left is kept in paid, which later checks must find unchanged.
        Assert.True(paid < 1000 - SecondSlotPrice - 120, "The speed-up cost nothing");
        game.KillAndRelaunch().WaitUntilIn(HouseScene.Name);

        Assert.Equal(paid, game.Coins());
        Open(game);
        Assert.True(game.IsShown("Queued bench/Slot 0/Ready"), "The tea paid for is not ready after a relaunch");
        Assert.True(game.IsShown("Queued bench/Slot 1/Crafting"));

        game.Click("Queued bench/Speed up for an advert").WaitUntil(() => game.IsShown("Advert")).Wait(3.5f).Click("Advert/Close");
        game.WaitUntil(() => game.IsShown("Queued bench/Slot 1/Ready")).KillAndRelaunch().WaitUntilIn(HouseScene.Name);

        Open(game);
        Assert.True(game.IsShown("Queued bench/Slot 1/Ready"), "The tea sped up by the advert is not ready after a relaunch");
        // Both clicks go to slot 0, because the second tea is found there once the first has been
        // taken.
        game.Click("Queued bench/Slot 0").Wait(0.5f).Click("Queued bench/Slot 0").Wait(0.5f);
        Assert.Equal(["herbs", "water_bottle", "herbal_tea×2"], game.Carried());
        // An unchanged balance shows that the advert speed-up took no coins.
        Assert.Equal(paid, game.Coins());
    }

    [Fact]
    public void Time_away_finishes_the_first_tea_and_counts_on_into_the_second()
    {
        using var game = Play.From(BaseHome.With(ThreeTeas, coins: 100, built: BaseBuildings.CookingStove));
        game.WaitUntilIn(HouseScene.Name);

        Open(game).Click("Queued bench/Craft").Wait(0.5f).Click("Queued bench/Slot 1").Wait(0.5f).Click("Queued bench/Craft").Wait(0.5f);
        game.Press(Key.Escape).Wait(0.5f).Relaunch(TimeSpan.FromSeconds(70)).WaitUntilIn(HouseScene.Name);

        // Ten of the seventy seconds away went into the second tea.
        var left = Assert.IsType<CraftingState_Crafting>(game.Find(Stove).Require<CraftingQueueBuilding>().Slots[1].CraftingStateMachine.State).Timer.TimeLeftSec;
        // Seventy seconds less the ten carried over is sixty for a tea, so about 50 should remain.
        // The lower bound leaves room for play time around the relaunch, while a second tea
        // untouched by the absence would be near 60 and fail.
        Assert.InRange(left, 40, 50.5f);
        Open(game);
        Assert.True(game.IsShown("Queued bench/Slot 0/Ready"));
        Assert.True(game.IsShown("Queued bench/Slot 1/Crafting"));
        game.Click("Queued bench/Slot 0").Wait(0.5f);
        Assert.Equal(["herbs", "water_bottle", "herbal_tea"], game.Carried());
    }

    /// <summary>
    /// Checks that the dialog is up before handing the game back for chaining, so a failed approach
    /// shows here and not at a later click.
    /// </summary>
    private static Play Open(Play game)
    {
        game.Approach(Stove, within: 1.6f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Queued bench"));
        return game;
    }
}
