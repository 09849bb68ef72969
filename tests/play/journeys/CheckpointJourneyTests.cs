/*
 * Walks the whole visit to the checkpoint in one test, from home over the map, through the gate
 * and the barracks to a crate upstairs, and back to the map. Each stage starts where the last one
 * ended, so the order of steps matters, and the bots are left out so that none disturbs the walk.
 */
using Talmora.Content.Models;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Engine.Input;
using Talmora.GameFlow;
using Talmora.Interactables;

namespace Talmora.Tests.Playing;

public sealed class CheckpointJourneyTests
{
    [Fact]
    public void A_run_from_home_reaches_the_checkpoint_where_the_yard_leads_through_the_barracks_door_up_to_its_upper_floor_and_the_road_back_to_the_map()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.LeaveHome().RunTowards("checkpoint");
        Assert.Equal(("Checkpoint", "Enter"), (game.TextOf("Location/Name"), game.TextOf("Action")));
        game.Click("Action").ArriveIn(CheckpointScene.Name).LeaveBotsOut();

        // Past the boom at the gate and across the parade ground to the barracks, whose door is shut.
        game.WalkTo(new Vector3(0.5f, 0, 10));
        Assert.True(game.Eyes.Position.Z > 0, "The gate does not let the player into the yard");
        game.Approach("Barracks door").Press(Key.E).Wait(1.2f);
        Assert.Equal(Door.DoorState.Open, game.Find("Barracks door").Require<Door>().State);

        game.WalkTo("Crate crate landing");
        // Measured at the eyes, not the feet, hence the 1.4 to 2.2 m above the floor.
        Assert.InRange(game.Eyes.Position.Y, Barracks.UpperFloor + 1.4f, Barracks.UpperFloor + 2.2f);
        game.Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Container screen"), "The crate on the upper floor does not open");
        // The crate's screen is closed again before the player walks on to the way out.
        game.Press(Key.Escape).Wait(0.5f);

        game.Approach("Way out", within: 1.6f).Press(Key.E).WaitUntilOnMap();
        Assert.Equal("checkpoint", game.Host.Scenes.Find<GameController>()!.Player.WorldMap.CurrentLocation.LocationKey);
    }
}
