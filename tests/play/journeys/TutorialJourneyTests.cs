using Talmora.Content.Scenes.House;
using Talmora.Desktop;
using Talmora.Engine.Input;
using Talmora.Engine.Localisation;

namespace Talmora.Tests.Playing;

public sealed class TutorialJourneyTests
{
    private const string Task = "Task panel/Task";

    [Fact]
    public void A_new_player_is_led_from_the_bat_to_the_rucksack_kept_at_home_and_resumes_there_after_a_relaunch()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Profile = Play.AfterPrologue, PlaysTutorial = true });
        game.WaitUntilIn(HouseScene.Name);
        WaitForTask(game, "tutorial/pick_up");
        Assert.True(game.IsShown("Move/Tutorial highlight"));

        game.Approach(HouseScene.Bat).Press(Key.E);
        WaitForTask(game, "tutorial/take_in_hand");
        Assert.True(game.IsShown("Backpack/Tutorial highlight"));
        game.Equip("homemade_bat");
        WaitForTask(game, "tutorial/inspect");
        Assert.False(game.Find("Player").Require<Shooter.Character>().Interactions.CanLeaveFromHouse);

        game.Relaunch().WaitUntilIn(HouseScene.Name);
        WaitForTask(game, "tutorial/inspect");
        Assert.False(game.IsShown("Move/Tutorial highlight"));
    }

    private static void WaitForTask(Play game, string key) =>
        game.WaitUntil(() => game.IsShown(Task) && game.TextOf(Task) == Texts.Get(key), limitSeconds: 8);
}
