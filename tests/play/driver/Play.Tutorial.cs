using Talmora.Bots;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Localisation;

namespace Talmora.Tests.Playing;

// The home's tutorial as a player goes through it: he does what the task line asks, whatever it asks next.
public sealed partial class Play
{
    /// <summary>How a player answers each of the home's tasks.</summary>
    private static readonly Dictionary<string, Action<Play>> TutorialAnswers = new()
    {
        ["tutorial/pick_up"] = game => game.Approach(HouseScene.Bat).Interact(),
        ["tutorial/take_in_hand"] = game => game.Equip("homemade_bat"),
        ["tutorial/attack"] = game => game.Beat(game.Find(HouseMarauder.Name).Require<Bot>()),
        ["tutorial/inspect"] = game =>
            game.Approach(HouseMarauder.Belongings, within: 1.2f).Interact().Wait(0.5f).Click("Take all").Wait(0.3f).CloseScreen(),
        ["tutorial/eat"] = UseTheMarked,
        ["tutorial/drink"] = UseTheMarked,
        ["tutorial/dress"] = UseTheMarked,
        ["tutorial/house"] = game =>
        {
            // From the open yard before the porch: the shortest way from the west corner cuts close by the well.
            game.WalkTo(new Vector3(-4, 0, -2));
            foreach (var door in (string[])[HouseScene.OuterDoor, HouseScene.InnerDoor])
                game.WalkTo(door, within: 1.8f).LookAt($"{door}/Handle").Interact().Wait(1.5f);
            game.WalkTo(HouseScene.PositionInHouse, within: 0.5f);
        },
        ["tutorial/workbench"] = game => game.OpenAndClose("Assembly table"),
        ["tutorial/cook"] = game => game.OpenAndClose("Cooking stove"),
        ["tutorial/recycle"] = game => game.OpenAndClose("Recycler"),
        ["tutorial/medical_table"] = game => game.OpenAndClose("Medical table"),
        ["tutorial/exit"] = game => game.Approach(HouseScene.Exit, within: 2).Interact(),
    };

    /// <summary>Every task of the home, in the order they are asked.</summary>
    public static IEnumerable<string> TutorialTasks => TutorialAnswers.Keys;

    /// <summary>The home's task that the task line shows, if any.</summary>
    public string? TutorialTask =>
        IsShown(TaskLine) ? TutorialAnswers.Keys.FirstOrDefault(key => Texts.Get(key) == TextOf(TaskLine)) : null;

    /// <summary>Does what each task says until the given one is asked, or until he is out on the map.</summary>
    /// <returns>The tasks asked, in order.</returns>
    public List<string> FollowTutorial(string? until = null)
    {
        List<string> asked = [];
        while (!IsOnMap)
        {
            WaitUntil(() => IsOnMap || TutorialTask is not null, limitSeconds: 30);
            if (TutorialTask is not { } task)
                continue;
            if (task == until)
                return asked;
            asked.Add(task);
            try
            {
                Answer(task);
                WaitUntil(() => IsOnMap || TutorialTask != task, limitSeconds: 30);
            }
            catch (Exception fault)
            {
                throw new InvalidOperationException($"Answering {task}: {fault.Message}", fault);
            }
        }

        return asked;
    }

    /// <summary>Does what the home's task asks, on whichever controls the game is played.</summary>
    public Play Answer(string task) => Then(() => TutorialAnswers[task](this));

    /// <summary>Goes at a bot with what he holds, swing after swing, until it falls.</summary>
    public Play Beat(Bot bot, int swings = 40)
    {
        for (var swing = 0; swing < swings && bot.IsAlive; swing++)
            WalkUpTo(bot.Transform, within: 1.4f).LookAt(bot.Transform, above: 1.2f).Strike().Wait(0.6f);
        Assert.False(bot.IsAlive, $"{bot.Name} outlived {swings} swings");
        return this;
    }

    /// <summary>Opens a bench in the workshop and closes it again, leaving the house first if he is in it.</summary>
    public Play OpenAndClose(string bench)
    {
        var (at, door) = (Find("Player").Transform.Position, Find(HouseScene.OuterDoor).Transform.Position);
        if (at.Z > door.Z && at.X is > -9 and < 0.5f)
            LeaveHouse();
        return Approach(bench, within: 1.6f).Interact().Wait(0.8f).CloseScreen().Wait(0.5f);
    }

    /// <summary>
    /// Out through the porch and straight down its steps, as a player does: the porch door stands open along the steps'
    /// east edge, which the shortest way to the workshop would brush.
    /// </summary>
    public Play LeaveHouse()
    {
        var hinge = Find(HouseScene.OuterDoor).Transform.Position;
        return WalkTo(hinge + new Vector3(-0.5f, 0, 1.2f), within: 0.4f).WalkTo(hinge + new Vector3(-0.5f, 0, -1.8f), within: 0.4f);
    }

    /// <summary>Opens the backpack and uses the item that the tutorial has marked there.</summary>
    private static void UseTheMarked(Play game) =>
        game.Wait(0.5f).OpenBackpack().Wait(1).WaitUntil(() => game.IsShown("Inventory screen/Use"), limitSeconds: 3)
            .Click("Inventory screen/Use").Wait(0.5f).CloseScreen();
}
