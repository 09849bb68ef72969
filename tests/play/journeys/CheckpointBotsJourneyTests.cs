using Shooter;
using Talmora.Content.Models;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Driving;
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

        // The marauder walks his round through the hall and the mess and out into the yard, and hears footsteps a few metres
        // off. The player waits out of earshot by the barracks' east end until the marauder has gone out, so that they do not
        // meet in the doorway; then he comes round from the south (a door opened from inside stands out to the east of its
        // doorway), goes in and waits by the store.
        var door = game.Find("Barracks door").Require<Door>();
        game.WalkTo(new Vector3(12, 0, 12)).WalkTo(new Vector3(11.5f, 0, 25.5f));
        game.WaitUntil(() => marauder.Transform.Position.Z > 19.5f, limitSeconds: 90);
        game.WaitUntil(() => marauder.Transform.Position.Z < 16, limitSeconds: 30);
        game.WalkTo(new Vector3(4, 0, 14.5f)).WalkTo(new Vector3(-0.3f, 0, 16.2f));
        if (door.State == Door.DoorState.Closed)
            game.Approach("Barracks door").Press(Key.E).Wait(1.2f);
        game.WalkTo(BotStages.BarracksHall);
        game.WaitUntil(() => KeptAlive() && marauder.TargetSelector!.CurrentTarget == player, limitSeconds: 60);
        Assert.InRange(marauder.Transform.Position.Y, Barracks.GroundFloor - 0.1f, Barracks.GroundFloor + 0.1f);

        game.WalkTo("Crate crate landing");
        game.WaitUntil(() => KeptAlive()
            && marauder.Transform.Position.Y > Barracks.UpperFloor - 0.1f
            && Vector3.Distance(marauder.Transform.Position, player.Transform.Position) < 2.5f, limitSeconds: 20);
    }
}
