/*
 * Plays the real opening of the game with the tutorial on and inspects the screen at chosen tasks.
 * AtHome starts past the prologue and waits for the house, while the marker test plays the
 * prologue itself. WaitForTask holds until the tutorial reaches a step and Answer carries it out,
 * so tasks have to be named in the order the tutorial gives them. Faults are collected as text and
 * compared with an empty string, so that a failure prints them all.
 */
using Game.Scenario;
using Talmora.Content.Scenes.Abandoned;
using Talmora.Content.Scenes.House;
using Talmora.Desktop;
using Talmora.Engine.UI;

namespace Talmora.Tests.Playing;

/// <summary>
/// What the home's tutorial shows as a player on keys and mouse sees it: the lines beside the controls that it singles out,
/// and its task and radio beside the backpack that a step asks him to open, with only the buttons the step needs.
/// </summary>
public sealed class TutorialHintTests
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("ru", 1280, 960)]
    [InlineData("en", 2520, 1080)]
    public void Every_line_that_names_a_key_is_whole_on_the_screen_and_at_full_strength(string language, int width, int height)
    {
        using var game = AtHome(language, width, height);
        List<string> faults = [];
        foreach (var task in (string[])["tutorial/pick_up", "tutorial/take_in_hand", "tutorial/attack"])
        {
            game.WaitForTask(task).Wait(0.5f);
            Assert.True(game.Host.Input.IsCursorCaptured, $"The cursor is free at {task}");
            var hints = ShownHints(game);
            // Without this, a step that shows no hint would pass, as there would be nothing to
            // find fault with.
            Assert.NotEmpty(hints);
            // AddRange walks the lazy queries here, before Answer moves the tutorial on and the
            // hints change.
            faults.AddRange(hints.SelectMany(hint => Faults(game, hint)).Concat(ScreenLook.EnglishInRussian(game)).Select(fault => $"{task}: {fault}"));
            game.Answer(task);
        }

        Assert.Equal("", string.Join("; ", faults));
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 960)]
    [InlineData("ru", 2560, 1440)]
    public void The_backpack_opened_for_a_step_leaves_its_task_and_radio_in_front_and_meets_nothing(string language, int width, int height)
    {
        using var game = AtHome(language, width, height);
        game.WaitForTask("tutorial/pick_up").Answer("tutorial/pick_up");
        // The step is left unanswered, so the backpack opens while the tutorial still asks for the
        // bat.
        game.WaitForTask("tutorial/take_in_hand").Wait(1.5f).OpenBackpack().Wait(0.5f);

        var backpack = Bounds(game, "Inventory screen/Panel");
        string[] panels = ["Task panel", "Radio panel"];
        // The task, the radio and the coins must not overlap the backpack's panel. The task and
        // radio must also sort strictly above its screen: an equal order counts as a fault. The
        // three buttons that the step has no use for must be hidden.
        List<string> faults =
        [
            .. from part in panels.Append("Header/Coins")
               where Bounds(game, part).Overlaps(backpack)
               select $"the backpack at {backpack} meets {part} at {Bounds(game, part)}",
            .. from panel in panels
               where DrawingOrder(game, panel) <= DrawingOrder(game, "Inventory screen")
               select $"{panel} is drawn beneath the backpack and its scrim",
            .. from button in (string[])["Split", "Split some", "Remove"]
               where game.IsShown($"Inventory screen/{button}")
               select $"{button} is offered while the step asks only for the bat in hand",
            .. ScreenLook.EnglishInRussian(game),
        ];

        Assert.True(game.IsShown("Use/Tutorial highlight"));
        Assert.Equal("", string.Join("; ", faults));
    }

    /// <summary>
    /// The prologue's car marker, swept round the border as the player turns on the spot, slides off the joystick's ring
    /// and the key lines but never onto the health bar, the needs or the hands along the bottom edge.
    /// </summary>
    [Theory]
    [InlineData("ru", 1280, 720)]
    [InlineData("en", 2520, 1080)]
    public void The_marker_pinned_to_the_border_never_covers_the_readouts_along_the_bottom(string language, int width, int height)
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings
        {
            PlaysTutorial = true,
            Language = language,
            WindowSize = new Vector2(width, height),
        });
        game.WaitUntilIn(AbandonedScene.Name).WaitForTask("abandoned/look").LookAround().WaitForTask("abandoned/move");
        // Found once and kept; its footprint is read anew after each move of the mouse.
        var marker = game.Find("Car marker view").Require<UiScenarioMarker>();
        string[] readouts = ["HUD/Health", "HUD/Needs", "HUD/Quick slots"];
        HashSet<string> faults = [];

        for (var turn = 0; turn < 120; turn++)
        {
            // Each pass moves the mouse 24 across, 2880 in all. The vertical part is 2 one way for
            // 20 passes and 2 back for the next 20, so the view sways by up to 40 and returns to
            // its height three times.
            game.MoveMouse(new Vector2(24, turn % 40 < 20 ? 2 : -2));
            // The set keeps one copy of a fault that repeats with the marker at the same place.
            faults.UnionWith(
                from readout in readouts
                where marker.Footprint.Overlaps(Bounds(game, readout))
                select $"the marker at {marker.Footprint} covers {readout}");
        }

        Assert.Equal("", string.Join("; ", faults));
    }

    /// <summary>A new player in the home, as its tutorial begins.</summary>
    private static Play AtHome(string language, int width, int height)
    {
        var game = Play.In(GameInstance.StartScene, new PlaySettings
        {
            Profile = Play.AfterPrologue,
            PlaysTutorial = true,
            Language = language,
            WindowSize = new Vector2(width, height),
        });
        game.WaitUntilIn(HouseScene.Name);
        return game;
    }

    private static Rect Bounds(Play game, string element) => game.Find(element).Require<RectTransform>().WorldBounds;

    /// <summary>The sorting order of the canvas that draws the element.</summary>
    private static int DrawingOrder(Play game, string element) =>
        game.Find(element).GetAllInParents<Canvas>().First(canvas => canvas.SortsItself).SortingOrder;

    /// <summary>
    /// A hint counts only directly under a "Tutorial highlight", so other objects named "Hint" are
    /// left out.
    /// </summary>
    private static List<SceneObject> ShownHints(Play game) =>
    [
        .. game.Host.Scenes.FindAll<Transform>()
            .Where(transform => transform.SceneObject is { Name: "Hint", IsActiveInHierarchy: true } hint
                && hint.Parent?.Name == "Tutorial highlight")
            .Select(transform => transform.SceneObject),
    ];

    private static IEnumerable<string> Faults(Play game, SceneObject hint)
    {
        var (bounds, window) = (((RectTransform)hint.Transform).WorldBounds, new Rect(Vector2.Zero, game.Host.Display.Size));
        // The intersection equals the bounds only when the hint lies wholly inside the window.
        if (window.Intersect(bounds) != bounds)
            yield return $"{hint.Parent!.Parent} leaves the window at {bounds}";
        // Opacity multiplies down the hierarchy, so a hint at 1 inside groups at 0.5 and 0.8 is
        // drawn at 0.4 and reported as faded. Disabled groups are left out, and with no groups the
        // result is 1.
        var alpha = hint.GetAllInParents<CanvasGroup>().Where(group => group.Enabled).Aggregate(1f, (product, group) => product * group.Alpha);
        if (alpha < 0.99f)
            yield return $"{hint.Parent!.Parent} is faded to {alpha:0.00}";
    }
}
