/*
 * Two journeys in the woods, each from its own save. The first clears rubble with a pickaxe, fails
 * at a padlocked hut, fetches what the forester's toolbox holds and succeeds, then relaunches to
 * see that the rubble stays cleared. The second walks off a crag and measures the harm. Bots are
 * sent away after each arrival, the relaunch included, so that they do not disturb the steps or
 * the health figure.
 */
using Talmora.Content.Models;
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Input;
using Talmora.Interactables;

namespace Talmora.Tests.Playing;

public sealed class HomeWoodsJourneyTests
{
    private const string Padlock = "Padlock", HutDoor = "Hut door", ForesterToolbox = "Toolbox forester woodpile",
        CellarToolbox = "Toolbox toolbox cellar";

    [Fact]
    public void In_the_woods_a_pickaxe_clears_the_rubble_for_good_and_only_a_master_key_in_the_backpack_opens_the_hut()
    {
        using var game = Play.From(Play.Saved("woods", [("pickaxe", 1)]));
        game.WaitUntilIn(WoodsScene.Name).LeaveBotsOut();

        game.Press(Key.I).Wait(0.5f).Drag("Inventory screen/pickaxe", onto: "Inventory screen/Hand 1").Press(Key.Escape).Wait(0.5f);
        // One second of E must not be enough; the longer hold that follows is what clears the
        // heap.
        game.Approach("Rubble", within: 1.6f).Hold(Key.E, 1);
        Assert.True(game.IsShown("Rubble/Heap"), "The rubble gave way at once");
        game.KeyDown(Key.E).WaitUntil(() => !game.IsShown("Rubble/Heap"), limitSeconds: 30).KeyUp(Key.E);
        game.Approach(CellarToolbox).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Container screen"), "The cellar's toolbox does not open");
        game.Press(Key.Escape).Wait(0.5f);

        game.Approach(Padlock).KeyDown(Key.E).Wait(0.5f);
        Assert.Contains("A master key will open it", game.ShownTexts);
        // With the half second above, E is held for 4.5 seconds without a key, long enough to show
        // that patience alone does not open the padlock.
        game.Wait(4).KeyUp(Key.E);
        Assert.True(game.IsShown(Padlock), "The padlock opened without a key");
        game.LookAt(game.MiddleOf(HutDoor)).Press(Key.E).Wait(1);
        Assert.Contains("Locked with a padlock", game.ShownTexts);
        Assert.Equal(Door.DoorState.Closed, game.Find(HutDoor).Require<Door>().State);

        // Emptying this toolbox is what changes between the two tries at the padlock: the same
        // hold now breaks it.
        game.Approach(ForesterToolbox).TakeAll();
        game.Approach(Padlock).KeyDown(Key.E).WaitUntil(() => !game.IsShown(Padlock), limitSeconds: 10).KeyUp(Key.E).Wait(0.3f);
        Assert.Contains("The lock is broken", game.ShownTexts);
        game.LookAt(game.MiddleOf(HutDoor)).Press(Key.E).Wait(1.5f);
        Assert.Equal(Door.DoorState.Open, game.Find(HutDoor).Require<Door>().State);

        game.Relaunch().WaitUntilIn(WoodsScene.Name).LeaveBotsOut();
        Assert.False(game.IsShown("Rubble/Heap"), "The rubble is back after a relaunch");
        game.Approach(CellarToolbox);
    }

    [Fact]
    public void A_fall_from_the_crag_hurts()
    {
        using var game = Play.From(Play.Saved("woods", []));
        game.WaitUntilIn(WoodsScene.Name).LeaveBotsOut();
        // The height comes from the outcrop's own constant, while the other two coordinates must
        // be kept in step with its shape by hand.
        var edge = new Vector3(-22.3f, Outcrop.Top, 0.8f);

        game.WalkTo(edge);
        // Full health at the edge shows that the climb cost nothing, so any loss below comes from
        // the fall.
        Assert.Equal(100, game.FigureOf("Health/Figures"));
        // Looks level out over the drop and walks until the eyes are below 3, then waits a second
        // for the landing.
        game.LookAt(edge + new Vector3(6, 0, 0)).KeyDown(Key.W).WaitUntil(() => game.Eyes.Position.Y < 3, limitSeconds: 5).KeyUp(Key.W).Wait(1);

        Assert.InRange(game.FigureOf("Health/Figures"), 1, 99);
        Assert.DoesNotContain("Bleeding", game.Wait(2).ShownTexts);
    }
}
