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

    [Fact]
    public void A_new_player_loots_eats_drinks_and_goes_into_the_house_as_the_tutorial_asks()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Profile = Play.AfterPrologue, PlaysTutorial = true });
        game.WaitUntilIn(HouseScene.Name);
        WaitForTask(game, "tutorial/pick_up");
        game.Approach(HouseScene.Bat).Press(Key.E);
        WaitForTask(game, "tutorial/take_in_hand");
        game.Equip("homemade_bat");

        WaitForTask(game, "tutorial/inspect");
        game.Approach(HouseScene.Container).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Take all/Tutorial highlight"));
        game.Click("Take all").Wait(0.3f).Press(Key.Escape);

        foreach (var need in (string[])["eat", "drink"])
        {
            WaitForTask(game, $"tutorial/{need}");
            game.Press(Key.I).Wait(1);
            Assert.True(game.IsShown("Use/Tutorial highlight"));
            game.Click("Inventory screen/Use").Wait(0.5f).Press(Key.Escape);
        }

        WaitForTask(game, "tutorial/house");
        foreach (var door in (string[])[HouseScene.OuterDoor, HouseScene.InnerDoor])
            game.WalkTo(door, within: 1.8f).LookAt($"{door}/Handle").Press(Key.E).Wait(1.5f);
        game.WalkTo(HouseScene.PositionInHouse, within: 0.5f);

        WaitForTask(game, "tutorial/workbench");
        Assert.True(game.IsShown("Workbench marker view"));
    }

    private static void WaitForTask(Play game, string key) =>
        game.WaitUntil(() => game.IsShown(Task) && game.TextOf(Task) == Texts.Get(key), limitSeconds: 8);
}
