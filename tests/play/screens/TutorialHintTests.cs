using Talmora.Content.Scenes.House;
using Talmora.Desktop;
using Talmora.Engine.UI;

namespace Talmora.Tests.Playing;

/// <summary>The lines beside the controls that the home's tutorial singles out, as a player on keys and mouse sees them.</summary>
public sealed class TutorialHintTests
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("ru", 1280, 960)]
    [InlineData("en", 2520, 1080)]
    public void Every_line_that_names_a_key_is_whole_on_the_screen_and_at_full_strength(string language, int width, int height)
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings
        {
            Profile = Play.AfterPrologue,
            PlaysTutorial = true,
            Language = language,
            WindowSize = new Vector2(width, height),
        });
        game.WaitUntilIn(HouseScene.Name);
        List<string> faults = [];
        foreach (var task in (string[])["tutorial/pick_up", "tutorial/take_in_hand", "tutorial/attack"])
        {
            game.WaitForTask(task).Wait(0.5f);
            Assert.True(game.Host.Input.IsCursorCaptured, $"The cursor is free at {task}");
            var hints = ShownHints(game);
            Assert.NotEmpty(hints);
            faults.AddRange(hints.SelectMany(hint => Faults(game, hint)).Select(fault => $"{task}: {fault}"));
            game.Answer(task);
        }

        Assert.Equal("", string.Join("; ", faults));
    }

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
        if (window.Intersect(bounds) != bounds)
            yield return $"{hint.Parent!.Parent} leaves the window at {bounds}";
        var alpha = hint.GetAllInParents<CanvasGroup>().Where(group => group.Enabled).Aggregate(1f, (product, group) => product * group.Alpha);
        if (alpha < 0.99f)
            yield return $"{hint.Parent!.Parent} is faded to {alpha:0.00}";
    }
}
