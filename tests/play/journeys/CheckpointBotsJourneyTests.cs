using Shooter;
using Talmora.Content.Models;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Engine.Input;
using Talmora.Interactables;

namespace Talmora.Tests.Playing;

public sealed class CheckpointBotsJourneyTests
{
    [Fact]
    public void A_marauder_that_has_seen_the_player_in_the_barracks_hall_runs_after_him_up_the_stairs_to_the_upper_floor()
    {
        using var game = Play.From(Play.Saved("checkpoint", []));
        game.WaitUntilIn(CheckpointScene.Name);
        var marauder = OneBot.Alone("marauder_barracks");
        var player = game.Host.Scenes.Find<Character>()!;
        bool KeptAlive()
        {
            player.Health._currentHealth = player.Health._maxHealth;
            return true;
        }

        // The marauder walks his round through the hall; the player comes in by the front door and waits by the store.
        game.Approach("Barracks door");
        if (game.Find("Barracks door").Require<Door>().State == Door.DoorState.Closed)
            game.Press(Key.E).Wait(1.2f);
        game.WalkTo(new Vector3(-2, Barracks.GroundFloor, 21.5f));
        game.WaitUntil(() => KeptAlive() && marauder.TargetSelector!.CurrentTarget == player, limitSeconds: 60);
        Assert.InRange(marauder.Transform.Position.Y, Barracks.GroundFloor - 0.1f, Barracks.GroundFloor + 0.1f);

        game.WalkTo("Crate crate landing");
        game.WaitUntil(() => KeptAlive()
            && marauder.Transform.Position.Y > Barracks.UpperFloor - 0.1f
            && Vector3.Distance(marauder.Transform.Position, player.Transform.Position) < 2.5f, limitSeconds: 20);
    }
}
