using Talmora.Bots;
using Talmora.Content.Scenes.House;
using Talmora.Desktop;
using Talmora.Engine.Input;
using Talmora.GameFlow;

namespace Talmora.Tests.Playing;

public sealed class TutorialJourneyTests
{
    [Fact]
    public void A_new_player_is_led_from_the_bat_to_the_marauder_and_resumes_there_after_a_relaunch()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Profile = Play.AfterPrologue, PlaysTutorial = true });
        game.WaitUntilIn(HouseScene.Name);
        game.WaitForTask("tutorial/pick_up");
        Assert.True(game.IsShown("Move/Tutorial highlight"));

        game.Approach(HouseScene.Bat).Press(Key.E);
        game.WaitForTask("tutorial/take_in_hand");
        Assert.True(game.IsShown("Backpack/Tutorial highlight"));
        game.Equip("homemade_bat");
        game.WaitForTask("tutorial/attack");
        Assert.True(game.IsShown("Attack/Tutorial highlight"));
        Assert.True(game.IsShown("Marauder marker view"));
        Assert.False(game.Find("Player").Require<Shooter.Character>().Interactions.CanLeaveFromHouse);

        game.Relaunch().WaitUntilIn(HouseScene.Name);
        game.WaitForTask("tutorial/attack");
        Assert.False(game.IsShown("Move/Tutorial highlight"));
        Assert.True(game.Find(HouseMarauder.Name).Require<Bot>().IsAlive);
    }

    [Fact]
    public void A_new_player_goes_through_every_step_of_the_home_with_keys_and_mouse_and_out_onto_the_map()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Profile = Play.AfterPrologue, PlaysTutorial = true });
        game.WaitUntilIn(HouseScene.Name);
        game.WaitForTask("tutorial/pick_up");
        game.Approach(HouseScene.Bat).Press(Key.E);
        game.WaitForTask("tutorial/take_in_hand");
        game.Equip("homemade_bat");

        game.WaitForTask("tutorial/attack");
        game.Beat(game.Find(HouseMarauder.Name).Require<Bot>());

        game.WaitForTask("tutorial/inspect");
        Assert.True(game.IsShown("Belongings marker view"));
        game.Approach(HouseMarauder.Belongings, within: 1.2f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Take all/Tutorial highlight"));
        game.Click("Take all").Wait(0.3f).Press(Key.Escape);

        foreach (var need in (string[])["eat", "drink", "dress"])
        {
            game.WaitForTask($"tutorial/{need}");
            game.Press(Key.I).Wait(1);
            Assert.True(game.IsShown("Use/Tutorial highlight"));
            game.Click("Inventory screen/Use").Wait(0.5f).Press(Key.Escape);
        }

        game.WaitForTask("tutorial/house");
        foreach (var door in (string[])[HouseScene.OuterDoor, HouseScene.InnerDoor])
            game.WalkTo(door, within: 1.8f).LookAt($"{door}/Handle").Press(Key.E).Wait(1.5f);
        game.WalkTo(HouseScene.PositionInHouse, within: 0.5f);

        game.WaitForTask("tutorial/workbench");
        Assert.True(game.IsShown("Workbench marker view"));
        game.LeaveHouse();
        game.Approach("Assembly table", within: 1.6f).Press(Key.E).Wait(0.5f).Press(Key.Escape);

        game.WaitForTask("tutorial/cook");
        game.Approach("Cooking stove", within: 1.6f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Queued bench/Craft/Tutorial highlight"));
        game.Click("Queued bench/Craft").Wait(0.5f).Click("Queued bench/Speed up for coins").Wait(0.5f);
        game.Click("Queued bench/Slot 0").Wait(0.5f).Press(Key.Escape);
        Assert.Contains("herbal_tea", game.Carried());

        game.WaitForTask("tutorial/recycle");
        Assert.True(game.IsShown("Recycler marker view"));
        game.Approach("Recycler", within: 1.6f).Press(Key.E).Wait(1);
        game.Click("Recycler screen/Use").Wait(0.5f).Click("Recycler screen/Speed up for coins").Wait(0.5f);
        game.Click("Recycler screen/Take all").Wait(0.5f).Press(Key.Escape);
        Assert.Contains("scrap_metal", game.Carried());

        game.WaitForTask("tutorial/medical_table");
        game.Approach("Medical table", within: 1.6f).Press(Key.E).Wait(0.5f).Press(Key.Escape);

        game.WaitForTask("tutorial/exit");
        game.Approach(HouseScene.Exit, within: 2).Press(Key.E).WaitUntilOnMap();
        Assert.True(game.Host.Scenes.Find<PlayerProgress>()!.IsTutorialFinished, "the finished tutorial is not in the player's progress");
    }

    /// <summary>What the player does early, before the tutorial asks for it, and the tasks that are then never asked.</summary>
    public static TheoryData<string, string[]> EarlyMoves => new()
    {
        { "opens the benches first", ["tutorial/cook", "tutorial/recycle", "tutorial/medical_table"] },
        { "beats the marauder and is killed off", [] },
    };

    [Theory]
    [MemberData(nameof(EarlyMoves))]
    public void A_player_who_does_things_early_or_out_of_order_still_goes_through_to_the_map(string move, string[] skipped)
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Profile = Play.AfterPrologue, PlaysTutorial = true });
        game.WaitUntilIn(HouseScene.Name);
        game.WaitForTask("tutorial/pick_up");
        switch (move)
        {
            case "opens the benches first":
                foreach (var bench in (string[])["Cooking stove", "Recycler", "Medical table"])
                    game.OpenAndClose(bench);
                break;
            case "beats the marauder and is killed off":
                game.FollowTutorial(until: "tutorial/inspect");
                game.KillAndRelaunch().WaitUntilIn(HouseScene.Name);
                Assert.False(game.IsShown(HouseMarauder.Name), "the beaten marauder is back");
                break;
        }

        var asked = game.FollowTutorial();
        Assert.Empty(asked.Intersect(skipped));
        Assert.Contains("tutorial/exit", asked);
    }
}
