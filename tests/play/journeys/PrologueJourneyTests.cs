/*
 * Plays the prologue task by task, relaunching in the middle to see that kills, weapons and the
 * current task are kept, up to the ambush that sends the player home unarmed. Each step waits for
 * its task before acting, because the tasks unlock in order: look, move, shoot, ambush. The same
 * path without checks or relaunches is offered to other tests as a helper.
 */
using Talmora.Bots;
using Talmora.Content.Scenes.Abandoned;
using Talmora.Content.Scenes.House;
using Talmora.Desktop;

namespace Talmora.Tests.Playing;

public sealed class PrologueJourneyTests
{
    [Fact]
    public void A_new_player_looks_walks_and_shoots_through_the_prologue_resuming_it_after_relaunches_dies_in_the_ambush_and_wakes_at_home_without_the_pistol()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { PlaysTutorial = true });
        game.WaitUntilIn(AbandonedScene.Name).WaitForTask("abandoned/look");
        Assert.Equal(["pistol", "knife"], game.Held);
        game.LookAround();

        game.WaitForTask("abandoned/move");
        Assert.True(game.IsShown("Move/Tutorial highlight"));
        Assert.True(game.IsShown("Car marker view"));
        game.WalkToTheBurntCar().WaitForTask("abandoned/shoot");
        // The task line ends in the count of kills, which the next steps follow from 0/2 to 1/2.
        Assert.EndsWith("0/2", game.TextOf(Play.TaskLine));

        Assert.False(game.IsShown("Car marker view"));
        game.Shoot("Marauder street_1").Wait(0.5f);
        Assert.EndsWith("1/2", game.TextOf(Play.TaskLine));

        // The dead marauder stays dead and still counts.
        game.Relaunch().WaitUntilIn(AbandonedScene.Name).WaitForTask("abandoned/shoot");
        // Polled for up to 3 seconds, which leaves the saved kill time to reach the task line
        // after the task itself is shown.
        game.WaitUntil(() => game.TextOf(Play.TaskLine).EndsWith("1/2", StringComparison.Ordinal), limitSeconds: 3);
        // The relaunch is followed by the walk to the car again, before the second marauder is
        // shot.
        game.WalkToTheBurntCar().Shoot("Marauder street_2").WaitForTask("abandoned/ambush");
        Assert.True(game.IsShown("Barricade marker view"));

        game.Relaunch().WaitUntilIn(AbandonedScene.Name).WaitForTask("abandoned/ambush");
        // Counted by the start of their names, so other bots in the street do not matter.
        Assert.Equal(5, game.Host.Scenes.FindAll<Bot>().Count(bot => bot.SceneObject.Name.StartsWith("Gunman ambush", StringComparison.Ordinal)));
        Assert.Equal(["pistol", "knife"], game.Held);

        // Up the street, in sight of the barricade, the band opens fire and does not stop.
        game.WalkIntoTheAmbush();
        Assert.DoesNotContain("pistol", game.Held);
        // The hands alone would not prove the loss, as a weapon could have been moved to the
        // backpack.
        Assert.DoesNotContain(game.Player.Inventory, item => item.Key is "pistol" or "knife");

        // Relaunched once more to show that both the move home and the loss of the pistol were
        // saved.
        game.Relaunch().WaitUntilIn(HouseScene.Name);
        Assert.DoesNotContain("pistol", game.Held);
    }

    /// <summary>Does what each of the prologue's tasks says, on whichever controls the game is played, until the ambush brings the player home.</summary>
    internal static void PlayThrough(Play game) =>
        game.WaitForTask("abandoned/look").LookAround()
            .WaitForTask("abandoned/move").WalkToTheBurntCar()
            .WaitForTask("abandoned/shoot").Shoot("Marauder street_1").Shoot("Marauder street_2")
            .WaitForTask("abandoned/ambush").WalkIntoTheAmbush();
}
