/*
 * Checks how the garages' closed doors give way and what lies behind them. The first run travels
 * from home, is refused at a bolted back door, draws the bolt, and leaves for the map; the second
 * starts from a save with a master key, breaks a padlock, opens the cabinet behind it and climbs
 * to the roof. Objects are found by their scene names, so renaming one there breaks the journeys.
 * Door states come from the door itself, while messages and containers are read from the screen.
 */
using Talmora.Content.Models;
using Talmora.Content.Scenes.Garages;
using Talmora.Engine.Input;
using Talmora.GameFlow;
using Talmora.Interactables;

namespace Talmora.Tests.Playing;

public sealed class GaragesJourneyTests
{
    private const string BackDoor = "Back door", Bolt = "Bolt", LockedDoor = "Lock-up door west 4",
        Padlock = LockedDoor + "/Steel door/Padlock", Locker = "Locker locker west4";

    [Fact]
    public void A_run_from_home_reaches_the_garages_where_a_lock_up_opens_through_its_bolted_back_door_and_the_gate_leads_back_to_the_map()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.LeaveHome().RunTowards("garages", limitSeconds: 40);
        Assert.Equal(("Garages", "Enter"), (game.TextOf("Location/Name"), game.TextOf("Action")));
        game.Click("Action").ArriveIn(GaragesScene.Name).LeaveBotsOut();

        game.Approach("Steel rack shelf west2").Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Container screen"), "The shelf in the open lock-up does not open");
        game.Press(Key.Escape).Wait(0.5f);

        // Into the alley from the south, clear of the wire and the trip wire at its north end; the leaf faces into the
        // lock-up, so the alley is behind it.
        var door = game.Find(BackDoor).Transform;
        // Worked out once, 1.3 behind the leaf and 0.5 to its right; being a plain value, it still
        // names the same spot after the door has swung open.
        var alley = door.Position - door.Forward * 1.3f + door.Right * 0.5f;
        game.WalkTo(new Vector3(12.4f, 0, -19)).WalkTo(alley).LookAt(game.MiddleOf(BackDoor)).Press(Key.E).Wait(1);
        Assert.Contains("Bolted on the other side", game.ShownTexts);
        Assert.Equal(Door.DoorState.Closed, game.Find(BackDoor).Require<Door>().State);

        game.Approach(Bolt, within: 1.1f).Press(Key.E).Wait(0.8f);
        game.LookAt(game.MiddleOf(BackDoor)).Press(Key.E).Wait(1.5f);
        Assert.Equal(Door.DoorState.Open, game.Find(BackDoor).Require<Door>().State);
        game.WalkTo(alley);

        game.Approach("Way out", within: 1.6f).Press(Key.E).WaitUntilOnMap();
        // Leaving puts the player on the map at the garages, not back at home where the journey
        // began.
        Assert.Equal("garages", game.Host.Scenes.Find<GameController>()!.Player.WorldMap.CurrentLocation.LocationKey);
    }

    [Fact]
    public void A_master_key_in_the_backpack_breaks_a_lock_ups_padlock_to_its_steel_cabinet_and_the_stairs_climb_to_the_roof()
    {
        using var game = Play.From(Play.Saved("garages", [("master_key", 1)]));
        game.WaitUntilIn(GaragesScene.Name).LeaveBotsOut();

        // E stays down until the padlock is gone, then is let go, because the door behind it needs
        // a press of its own.
        game.Approach(Padlock).KeyDown(Key.E).WaitUntil(() => !game.IsShown(Padlock), limitSeconds: 15).KeyUp(Key.E).Wait(0.3f);
        Assert.Contains("The lock is broken", game.ShownTexts);
        game.LookAt(game.MiddleOf(LockedDoor)).Press(Key.E).Wait(1.5f);
        Assert.Equal(Door.DoorState.Open, game.Find(LockedDoor).Require<Door>().State);
        game.Approach(Locker).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Container screen"), "The steel cabinet behind the padlock does not open");
        game.Press(Key.Escape).Wait(0.5f);

        game.WalkTo("Crate crate roof");
        // The eyes are measured, not the feet, so the range is the roof plus a standing height:
        // with a roof at 3 they would have to be between 4.4 and 5.2.
        Assert.InRange(game.Eyes.Position.Y, LockUpRow.Roof + 1.4f, LockUpRow.Roof + 2.2f);
    }
}
