using Talmora.Bots;
using Talmora.Content.Scenes.House;
using Talmora.Desktop;
using Talmora.Engine.Input;
using Talmora.Engine.Localisation;

namespace Talmora.Tests.Playing;

public sealed class TutorialJourneyTests
{
    private const string Task = "Task panel/Task";

    [Fact]
    public void A_new_player_is_led_from_the_bat_to_the_marauder_and_resumes_there_after_a_relaunch()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { PlaysTutorial = true });
        game.WaitUntilIn(HouseScene.Name);
        WaitForTask(game, "tutorial/pick_up");
        Assert.True(game.IsShown("Move/Tutorial highlight"));

        game.Approach(HouseScene.Bat).Press(Key.E);
        WaitForTask(game, "tutorial/take_in_hand");
        Assert.True(game.IsShown("Backpack/Tutorial highlight"));
        game.Equip("homemade_bat");
        WaitForTask(game, "tutorial/attack");
        Assert.True(game.IsShown("Attack/Tutorial highlight"));
        Assert.True(game.IsShown("Marauder marker view"));
        Assert.False(game.Find("Player").Require<Shooter.Character>().Interactions.CanLeaveFromHouse);

        game.Relaunch().WaitUntilIn(HouseScene.Name);
        WaitForTask(game, "tutorial/attack");
        Assert.False(game.IsShown("Move/Tutorial highlight"));
        Assert.True(game.Find(HouseMarauder.Name).Require<Bot>().IsAlive);
    }

    [Fact]
    public void A_new_player_goes_through_every_step_of_the_home_with_keys_and_mouse_and_out_onto_the_map()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { PlaysTutorial = true });
        game.WaitUntilIn(HouseScene.Name);
        WaitForTask(game, "tutorial/pick_up");
        game.Approach(HouseScene.Bat).Press(Key.E);
        WaitForTask(game, "tutorial/take_in_hand");
        game.Equip("homemade_bat");

        WaitForTask(game, "tutorial/attack");
        Beat(game, game.Find(HouseMarauder.Name).Require<Bot>());

        WaitForTask(game, "tutorial/inspect");
        Assert.True(game.IsShown("Belongings marker view"));
        game.Approach(HouseMarauder.Belongings, within: 1.2f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Take all/Tutorial highlight"));
        game.Click("Take all").Wait(0.3f).Press(Key.Escape);

        foreach (var need in (string[])["eat", "drink", "dress"])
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
        LeaveHouse(game);
        game.Approach("Assembly table", within: 1.6f).Press(Key.E).Wait(0.5f).Press(Key.Escape);

        WaitForTask(game, "tutorial/cook");
        game.Approach("Cooking stove", within: 1.6f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Queued bench/Craft/Tutorial highlight"));
        game.Click("Queued bench/Craft").Wait(0.5f).Click("Queued bench/Speed up for coins").Wait(0.5f);
        game.Click("Queued bench/Slot 0").Wait(0.5f).Press(Key.Escape);
        Assert.Contains("herbal_tea", game.Carried());

        WaitForTask(game, "tutorial/recycle");
        Assert.True(game.IsShown("Recycler marker view"));
        game.Approach("Recycler", within: 1.6f).Press(Key.E).Wait(1);
        game.Click("Recycler screen/Use").Wait(0.5f).Click("Recycler screen/Speed up for coins").Wait(0.5f);
        game.Click("Recycler screen/Take all").Wait(0.5f).Press(Key.Escape);
        Assert.Contains("scrap_metal", game.Carried());

        WaitForTask(game, "tutorial/medical_table");
        game.Approach("Medical table", within: 1.6f).Press(Key.E).Wait(0.5f).Press(Key.Escape);

        WaitForTask(game, "tutorial/exit");
        game.Approach(HouseScene.Exit, within: 2).Press(Key.E).WaitUntilOnMap();
    }

    /// <summary>
    /// Out through the porch and straight down its steps, as a player does: the porch door stands open along the steps'
    /// east edge, which the shortest way to the workshop would brush.
    /// </summary>
    private static void LeaveHouse(Play game)
    {
        var hinge = game.Find(HouseScene.OuterDoor).Transform.Position;
        game.WalkTo(hinge + new Vector3(-0.5f, 0, 1.2f), within: 0.4f).WalkTo(hinge + new Vector3(-0.5f, 0, -1.8f), within: 0.4f);
    }

    private static void Beat(Play game, Bot marauder)
    {
        for (var swing = 0; swing < 40 && marauder.IsAlive; swing++)
        {
            game.WalkTo(marauder.Transform.Position, within: 1.4f).LookAt(marauder.Transform, above: 1.2f).Press(Key.F).Wait(0.6f);
        }
        Assert.False(marauder.IsAlive, "the marauder should fall to the bat");
    }

    private static void WaitForTask(Play game, string key) =>
        game.WaitUntil(() => game.IsShown(Task) && game.TextOf(Task) == Texts.Get(key), limitSeconds: 8);
}
