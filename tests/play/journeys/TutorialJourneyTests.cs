/*
 * Plays the home tutorial as a new player would and checks that every way through it ends on the
 * map. Some tests perform each step by hand with keys and mouse, while others let FollowTutorial
 * or Answer do what the current task asks and compare the tasks that came up. Relaunches in
 * between show that progress is saved step by step. One test starts from the prologue on the
 * on-screen controls and then reads the offline journals, through Funnel and AnalyticsEvents, to
 * see which steps were reported.
 */
using ABTest;
using Talmora.Bots;
using Talmora.Content.Scenes.Abandoned;
using Talmora.Content.Scenes.House;
using Talmora.Content.Screens;
using Talmora.Desktop;
using Talmora.Engine.Input;
using Talmora.Engine.Localisation;
using Talmora.Engine.Storage;
using Talmora.Engine.UI;
using Talmora.GameFlow;
using Talmora.Items;
using Talmora.Offline;
using Template.Items;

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
        // The way out must stay shut while the marauder still has to be beaten.
        Assert.False(game.Find("Player").Require<Shooter.Character>().Interactions.CanLeaveFromHouse);

        // The bat is already in hand, so the relaunch must come back at the attack, without the
        // highlight of the first step. The marauder was not beaten and has to be alive again.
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
        // Walking up to the bag and looking ahead, as a player does, leaves the foot of it below the view.
        var bag = game.Find(HouseMarauder.Belongings).Transform.Position;
        // Only Y is replaced, by the height of the eyes, which keeps the look level. Looking
        // straight at the bag would bring it to the middle of the view and miss the case that the
        // overlap check is for.
        game.WalkTo(bag, within: 2.5f).LookAt(bag with { Y = game.Eyes.Position.Y });
        var (marker, needs) = (game.Find("Belongings marker view").Require<RectTransform>(), game.Find("Needs").Require<RectTransform>());
        Assert.False(marker.WorldBounds.Overlaps(needs.WorldBounds), $"The marker at {marker.WorldBounds} stands over the needs at {needs.WorldBounds}");
        // The stop at 2.5 was for the marker only, so the player steps closer before he searches
        // the bag.
        game.Approach(HouseMarauder.Belongings, within: 1.2f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Take all/Tutorial highlight"));
        game.Click("Take all").Wait(0.3f).Press(Key.Escape);

        // The test presses Use without choosing an item first, so each step has to bring up the
        // right one by itself. The three follow in this order and feed on what was just taken from
        // the bag.
        foreach (var need in (string[])["eat", "drink", "dress"])
        {
            game.WaitForTask($"tutorial/{need}");
            game.Press(Key.I).Wait(1);
            Assert.True(game.IsShown("Use/Tutorial highlight"));
            game.Click("Inventory screen/Use").Wait(0.5f).Press(Key.Escape);
        }

        game.WaitForTask("tutorial/house");
        // The handle is looked at before E is pressed, and each door gets 1.5 seconds to open
        // before the player walks on.
        foreach (var door in (string[])[HouseScene.OuterDoor, HouseScene.InnerDoor])
            game.WalkTo(door, within: 1.8f).LookAt($"{door}/Handle").Press(Key.E).Wait(1.5f);
        game.WalkTo(HouseScene.PositionInHouse, within: 0.5f);

        game.WaitForTask("tutorial/workbench");
        Assert.True(game.IsShown("Workbench marker view"));
        game.LeaveHouse();
        // Opening and closing is all that this step asks, and the medical table below is the same.
        // The stove and the recycler must also yield something that ends up in the backpack.
        game.Approach("Assembly table", within: 1.6f).Press(Key.E).Wait(0.5f).Press(Key.Escape);

        game.WaitForTask("tutorial/cook");
        game.Approach("Cooking stove", within: 1.6f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Queued bench/Craft/Tutorial highlight"));
        // Speeding up finishes the tea, so it can be taken from slot 0 half a second later.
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
        // Reaching the map is not proof enough: the finished tutorial must also be recorded in the
        // progress.
        Assert.True(game.Host.Scenes.Find<PlayerProgress>()!.IsTutorialFinished, "the finished tutorial is not in the player's progress");
    }

    [Fact]
    public void A_player_who_quits_at_any_step_of_the_home_is_asked_it_again_and_still_goes_through_to_the_map()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Profile = Play.AfterPrologue, PlaysTutorial = true });
        game.WaitUntilIn(HouseScene.Name);
        List<string> asked = [];
        // Each pass waits for a task, relaunches before answering it, checks that the same task is
        // asked again, and only then does it. Reaching the map ends the loop.
        while (!game.IsOnMap)
        {
            game.WaitUntil(() => game.IsOnMap || game.TutorialTask is not null, limitSeconds: 30);
            // No task here means that the wait ended on the map, and the loop condition then
            // stops.
            if (game.TutorialTask is not { } task)
                continue;

            game.Relaunch().WaitUntilIn(HouseScene.Name).WaitUntil(() => game.TutorialTask is not null, limitSeconds: 30);
            Assert.Equal(task, game.TutorialTask);
            asked.Add(task);
            // Without waiting for the task to change, the next pass could meet the same one again
            // and add it twice.
            game.Answer(task).WaitUntil(() => game.IsOnMap || game.TutorialTask != task, limitSeconds: 30);
        }

        // The comparison covers order as well, so a step that is left out, repeated or moved fails
        // the test.
        Assert.Equal(Play.TutorialTasks, asked);
    }

    [Fact]
    public void A_new_player_plays_the_prologue_the_intro_and_the_home_on_the_on_screen_controls_alone_and_each_step_reaches_the_backend_once()
    {
        // No profile is given, so the game begins in the prologue instead of at home.
        using var game = Play.In(GameInstance.StartScene, new PlaySettings
        {
            PlaysIntro = true,
            PlaysTutorial = true,
            DrawsHandgunGroup = true,
            UsesOnScreenControls = true,
        });
        game.WaitUntilIn(AbandonedScene.Name);
        PrologueJourneyTests.PlayThrough(game);

        game.WaitUntil(() => game.IsShown(IntroScreen.Name), limitSeconds: 5);
        while (game.IsShown(IntroScreen.Name) && game.IsShown("HUD"))
            game.Tap(IntroScreen.Name).Wait(1.2f);
        game.WaitUntil(() => game.IsShown("HUD"), limitSeconds: 20);
        var asked = game.FollowTutorial();
        game.Wait(1);

        Assert.Equal(Play.TutorialTasks, asked);
        // ExpectedFunnel numbers the home steps by index: pick_up at 0 gives 10 and 11, exit at 12
        // gives 34 and 35. Numbers repeat, since start_game is also 10, so a step is told apart by
        // number and name together.
        Assert.Equal(ExpectedFunnel, Funnel(game));
        var events = AnalyticsEvents(game);
        // Collects the names that were sent more than once, so a failure lists them. The grouped
        // text includes the event's data, so the same event with other data counts as a different
        // one.
        Assert.Empty(events.Where(name => name.StartsWith("first_", StringComparison.Ordinal) || name.StartsWith("tutorial ", StringComparison.Ordinal))
            .GroupBy(name => name).Where(same => same.Count() > 1).Select(same => same.Key));
        Assert.Contains("tutorial {'step2_come_up':''}", events);
    }

    /// <summary>What the player does early, before the tutorial asks for it, and the tasks that are then never asked.</summary>
    public static TheoryData<string, string[]> EarlyMoves => new()
    {
        { "opens the benches first", ["tutorial/cook", "tutorial/recycle", "tutorial/medical_table"] },
        { "beats the marauder and is killed off", [] },
        { "kills the marauder first", ["tutorial/attack"] },
        { "eats first", ["tutorial/attack", "tutorial/inspect", "tutorial/eat"] },
        { "closes the backpack with Esc before doing what is asked", [] },
        { "closes the marauder's bag with Esc at once", ["tutorial/eat", "tutorial/drink", "tutorial/dress"] },
        { "dies in the yard", [] },
        { "starts with the pistol of the handgun experiment", [] },
    };

    /// <summary>
    /// The text of a row picks its case in the switch below. A row without a matching case would
    /// simply play the plain tutorial and prove nothing about an early move.
    /// </summary>
    [Theory]
    [MemberData(nameof(EarlyMoves))]
    public void A_player_who_does_things_early_or_out_of_order_still_goes_through_to_the_map(string move, string[] skipped)
    {
        // The pistol has to be in the profile before the game starts, so this move is looked at
        // ahead of the switch.
        var profile = move == "starts with the pistol of the handgun experiment" ? WithTheExperimentsPistol : Play.AfterPrologue;
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Profile = profile, PlaysTutorial = true });
        game.WaitUntilIn(HouseScene.Name);
        game.WaitForTask("tutorial/pick_up");
        switch (move)
        {
            case "kills the marauder first":
                // The marauder is beaten before the bat is even picked up, so the attack must
                // never be asked.
                game.Beat(game.Find(HouseMarauder.Name).Require<Bot>());
                break;
            case "eats first":
                game.Beat(game.Find(HouseMarauder.Name).Require<Bot>());
                game.Answer("tutorial/inspect");
                // No task has chosen the food yet, so the stew is clicked before Use. This also
                // explains why inspect is among the skipped tasks: it was answered here, before
                // the list of asked tasks is gathered.
                game.Wait(1).OpenBackpack().Wait(1).Click("Inventory screen/canned_stew").Wait(0.5f).Click("Inventory screen/Use").Wait(0.5f).CloseScreen();
                break;
            case "closes the backpack with Esc before doing what is asked":
                // FollowTutorial stops with the named task still open, which leaves it to be done
                // by hand.
                game.FollowTutorial(until: "tutorial/take_in_hand");
                game.Press(Key.I).Wait(1).Press(Key.Escape).Wait(0.5f);
                Assert.True(game.IsShown("Inventory screen"), "Esc closed the backpack that still holds the bat it asks for");
                game.Drag("Inventory screen/homemade_bat", onto: "Inventory screen/Hand 1").Press(Key.Escape).Wait(1);
                game.FollowTutorial(until: "tutorial/eat");
                // Unlike the bat, food does not hold the player in the backpack: after Esc the
                // task line must stop asking him to eat.
                game.Press(Key.I).Wait(1).Press(Key.Escape).Wait(1);
                Assert.NotEqual(Texts.Get("tutorial/eat"), game.TextOf(Play.TaskLine));
                break;
            case "closes the marauder's bag with Esc at once":
                // Closing the bag ends the search, and a player who took nothing has nothing to eat, drink or put on.
                game.FollowTutorial(until: "tutorial/inspect");
                game.Approach(HouseMarauder.Belongings, within: 1.2f).Press(Key.E).Wait(0.8f).Press(Key.Escape).Wait(1);
                break;
            case "dies in the yard":
                // Into the west of the yard, where the marauder walks his round, and no blow back.
                game.FollowTutorial(until: "tutorial/attack");
                game.WalkTo(new Vector3(-8, 0, -6), within: 1);
                // Death may show an advert first or lead straight out of the house scene, so
                // either ends the wait. The player must then arrive at home again and be able to
                // go on.
                game.WaitUntil(() => game.IsShown("Advert") || !game.IsIn(HouseScene.Name), limitSeconds: 90).ArriveIn(HouseScene.Name);
                break;
            case "starts with the pistol of the handgun experiment":
                Assert.Equal("pistol", game.Host.Scenes.Find<Shooter.Character>()!.Equipment.HandHeldSlots[0].EquippedItem?.Key);
                break;
            case "opens the benches first":
                foreach (var bench in (string[])["Cooking stove", "Recycler", "Medical table"])
                    game.OpenAndClose(bench);
                break;
            case "beats the marauder and is killed off":
                game.FollowTutorial(until: "tutorial/inspect");
                // The defeat must already be in the save when the game is killed, or the marauder
                // would stand there again.
                game.KillAndRelaunch().WaitUntilIn(HouseScene.Name);
                Assert.False(game.IsShown(HouseMarauder.Name), "the beaten marauder is back");
                break;
        }

        // Gathers only the tasks asked after the early move. The skipped ones must be missing from
        // it, and the exit must be in it as a sign that the tutorial went on to its end.
        var asked = game.FollowTutorial();
        Assert.Empty(asked.Intersect(skipped));
        Assert.Contains("tutorial/exit", asked);
    }

    /// <summary>A new player home from the prologue, drawn into the handgun experiment's group that is handed a pistol.</summary>
    private static Action<PreferenceStore> WithTheExperimentsPistol => store =>
    {
        var pistol = (ISurvivalItem_Equipment)ItemDatabase.Instance.Create("pistol");
        // The base profile is written first, so that the group and the equipment that follow are
        // not overwritten by it. All of this runs only when the profile is applied to a store.
        Play.AfterPrologue(store);
        store.SetInt(HandgunGroup.HANDGUN_GROUP_KEY, (int)HandgunGroup.GroupType.HandgunGroup_B);
        // The pistol goes into hand slot 0, the same slot that the test checks at the start.
        Play.Saved(new CharacterEquipmentSaveData([KeyValuePair.Create(new SlotKey(EquipmentType.HandHeld, 0), (ISurvivalItem_Equipment?)pistol)]))(store);
    };

    /// <summary>
    /// Every funnel step of a new player's first quarter of an hour, in order: the start, the prologue (whose ambush ends
    /// in death before its barricade is reached), the story in pictures and the flight, then each step of the home.
    /// </summary>
    private static readonly string[] ExpectedFunnel =
    [
        "10 start_game",
        "2 look_start", "3 look_finish", "4 move_start", "5 move_finish", "40 shoot", "8 ambush_start", "50 kill_bots_2",
        "60 sceen_01", "70 sceen_02", "80 sceen_03", "90 sceen_04", "100 sceen_05", "110 animation",
        .. ((string[])["pick_up", "take_in_hand", "attack", "inspect", "eat", "drink", "dress", "house", "workbench", "cook", "recycle", "medical_table", "exit"])
            .SelectMany((step, index) => (string[])[$"{10 + (2 * index)} {step}_start", $"{11 + (2 * index)} {step}_finish"]),
    ];

    /// <summary>
    /// Gives the funnel steps in the order of the journal as "number name", for example "40 shoot".
    /// An entry without data or without the event's element would throw here, which fails the test.
    /// </summary>
    private static List<string> Funnel(Play game) =>
    [
        .. game.Services.Journal.Read(OfflineBackend.JournalName)
            .Where(entry => entry.Action.EndsWith("/funnel", StringComparison.Ordinal))
            .Select(entry => entry.Data!["event"]!["elem"]!)
            .Select(step => $"{step["step"]} {step["description"]}"),
    ];

    /// <summary>
    /// Joins each event's name and its data, with double quotes turned into single ones so that the
    /// expected text needs no escaping: {"step2_come_up":""} becomes {'step2_come_up':''}.
    /// </summary>
    private static List<string> AnalyticsEvents(Play game) =>
    [
        .. game.Services.Journal.Read(OfflineAnalytics.JournalName)
            .Where(entry => entry.Action == "event")
            .Select(entry => $"{entry.Data!["name"]} {entry.Data["data"]!.ToJsonString().Replace('"', '\'')}"),
    ];
}
