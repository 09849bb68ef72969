/*
 * Plays the stations of the home from saved backpacks: assembly table, recycler, water collector
 * and cooking stove. Each test walks up to a station, opens it with E, puts the items in and
 * checks that they have left the backpack, then lets time pass and collects. Three of them do so
 * across a relaunch, where the time away comes from the test's own clock; the recycler is waited
 * for in the running game.
 */
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

public sealed class BaseJourneyTests
{
    [Fact]
    public void At_the_assembly_table_the_player_crafts_leaves_it_at_work_and_collects_after_a_relaunch_with_time_gone_by()
    {
        // Just what the body costs, three cloth and a rope, so an empty backpack shows that the
        // whole price was taken.
        using var game = Play.From(Play.Saved(HouseScene.Location, [("cloth", 3), ("rope", 1)]));
        game.WaitUntilIn(HouseScene.Name);

        game.Approach("Assembly table", within: 1.6f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Bench screen"));
        game.Click("Bench screen/Action/Button").Wait(0.5f);
        Assert.Empty(game.Carried());
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.IsShown("Bench screen"));

        // A second opening finds the craft at work.
        game.Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Bench screen/Action/Progress"));
        game.Press(Key.Escape).Wait(0.5f);

        // The craft is unfinished when the game closes; the minute away has to complete it.
        game.Relaunch(TimeSpan.FromMinutes(1)).WaitUntilIn(HouseScene.Name);
        game.Approach("Assembly table", within: 1.6f).Press(Key.E).Wait(0.5f).Click("Bench screen/Action/Button").Wait(0.5f);

        Assert.Equal(["regular_body"], game.Carried());
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.IsShown("Bench screen"));
    }

    [Fact]
    public void The_recycler_that_stands_from_the_start_recycles_a_can_and_gives_what_comes_out()
    {
        using var game = Play.From(Play.Saved(HouseScene.Location, [("empty_can", 1)]));
        game.WaitUntilIn(HouseScene.Name);

        game.Approach("Recycler", within: 1.6f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Recycler screen"));
        game.Drag("Recycler screen/Grid/empty_can", onto: "Recycler screen/Input 0").Wait(0.5f);
        Assert.Empty(game.Carried());
        // Closes and reopens the screen, to see that the can is held by the recycler and not by
        // the screen.
        game.Press(Key.Escape).Wait(0.5f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Recycler screen/Input 0/empty_can"));

        game.Wait(21).Click("Recycler screen/Take all").Wait(0.3f);
        Assert.Equal(["scrap_metal"], game.Carried());
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.IsShown("Recycler screen"));
    }

    [Fact]
    public void A_water_collector_made_at_the_assembly_table_goes_up_by_the_well_and_is_still_there_after_a_relaunch()
    {
        using var game = Play.From(Play.Saved(HouseScene.Location, [("plank", 4), ("plastic", 3), ("rope", 1)]));
        game.WaitUntilIn(HouseScene.Name);

        // Click refuses an element out of sight, so the list is scrolled down to the recipe first.
        game.Approach("Assembly table", within: 1.6f).Press(Key.E).Wait(0.5f)
            .Scroll("Bench screen/List", -5).Wait(1).Click("Bench screen/water_collector").Click("Bench screen/Action/Button").Wait(0.5f);
        Assert.Empty(game.Carried());
        game.Press(Key.Escape).Wait(0.5f).Relaunch(TimeSpan.FromMinutes(2)).WaitUntilIn(HouseScene.Name);

        game.Approach("Assembly table", within: 1.6f).Press(Key.E).Wait(0.5f)
            .Scroll("Bench screen/List", -5).Wait(1).Click("Bench screen/water_collector").Click("Bench screen/Action/Button").Wait(0.5f);
        // Collecting a building closes the screen while it goes up by the well, and the screen
        // then comes back by itself, on the same recipe.
        Assert.False(game.IsShown("Bench screen"));
        game.WaitUntil(() => game.IsShown("Bench screen"));
        Assert.True(game.IsShown("Bench screen/water_collector/Selection"));
        var well = game.Find($"{HouseScene.WaterCollector} slot").Require<BuildingSlot>();
        Assert.True(well.HasBuilding);
        Assert.Empty(game.Carried());
        game.Press(Key.Escape).Wait(0.5f);

        game.Relaunch().WaitUntilIn(HouseScene.Name);
        // Looked up anew, since the slot found before belongs to the game that was closed.
        Assert.True(game.Find($"{HouseScene.WaterCollector} slot").Require<BuildingSlot>().HasBuilding);
        game.Approach("Assembly table", within: 1.6f).Press(Key.E).Wait(0.5f);
        // Idle again, so the collector cannot be collected a second time.
        Assert.IsType<CraftingState_Idle>(game.Find("Assembly table").Require<CraftingBuilding>().CraftingStateMachine.State);
    }

    [Fact]
    public void The_cooking_stove_that_stands_from_the_start_queues_a_tea_that_is_taken_from_its_slot_after_a_relaunch()
    {
        using var game = Play.From(Play.Saved(HouseScene.Location, [("herbs", 1), ("water_bottle", 1)]));
        game.WaitUntilIn(HouseScene.Name);

        game.Approach("Cooking stove", within: 1.6f).Press(Key.E).Wait(0.5f).Click("Queued bench/Craft").Wait(0.5f);
        Assert.Empty(game.Carried());
        game.Press(Key.Escape).Wait(0.5f).Relaunch(TimeSpan.FromMinutes(2)).WaitUntilIn(HouseScene.Name);

        // A finished tea waits in the queue's first slot, and a click on it moves it to the
        // backpack.
        game.Approach("Cooking stove", within: 1.6f).Press(Key.E).Wait(0.5f).Click("Queued bench/Slot 0").Wait(0.5f);
        Assert.Equal(["herbal_tea"], game.Carried());
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.IsShown("Queued bench"));
    }
}
