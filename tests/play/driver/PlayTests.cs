/*
 * Checks the driver itself, so that a journey that ought to fail does. Three of the tests run on a
 * scene built by Buttons, whose buttons all raise one counter in the preference store; the fourth
 * plays the real game in the house. Expected failures are caught as xUnit exceptions and
 * recognised by their message.
 */
using Talmora.Content.Scenes.House;
using Talmora.Engine.Storage;
using Talmora.Engine.UI;
using Xunit.Sdk;

namespace Talmora.Tests.Playing;

public sealed class PlayTests
{
    [Theory]
    [InlineData("Covered", "hits Screen/Cover")]
    [InlineData("Away", "off the screen")]
    public void A_button_that_a_player_could_not_click_fails_the_test(string button, string reason)
    {
        using var game = Play.In(Buttons);

        Assert.Contains(reason, Assert.ThrowsAny<XunitException>(() => game.Click(button)).Message);
    }

    [Fact]
    public void What_a_click_saved_is_there_after_a_relaunch()
    {
        using var game = Play.In(Buttons, new PlaySettings { Profile = store => store.SetInt("clicks", 10) });

        // The count goes 10, 11, then 12. Relaunch quits the host and 11 is kept; KillAndRelaunch
        // skips the quit, so 12 is lost. Neither writes the starting 10 again.
        game.Click("Screen/Free").Relaunch().Click("Free").KillAndRelaunch();

        Assert.Equal(11, PreferenceStore.Current.GetInt("clicks"));
    }

    [Fact]
    public void An_undeclared_error_fails_the_test()
    {
        // No using here: the dispose itself must throw, so it runs inside the assertion.
        var game = Play.In(Buttons);
        Log.Error("declared");
        game.ExpectError("declared");
        Log.Error("surprise");

        Assert.Contains("surprise", Assert.ThrowsAny<XunitException>(game.Dispose).Message);
    }

    [Fact]
    public void A_walk_on_which_he_falls_fails_unless_he_may_fall_there()
    {
        using var game = Play.From(Play.AfterPrologue);
        var gate = game.WaitUntilIn(HouseScene.Name).Find(HouseScene.Exit).Transform.Position;
        game.Player.Health.Damage(1000);

        Assert.Contains("He fell in House", Assert.ThrowsAny<XunitException>(() => game.WalkTo(gate)).Message);
        var fellAt = game.Eyes.Position;
        game.WalkTo(gate, mayFall: true);
        Assert.True(Vector3.Distance(fellAt, game.Eyes.Position) < 0.5f, $"he fell at {fellAt} and walked on to {game.Eyes.Position}");
    }

    private static void Buttons(Scene scene)
    {
        var screen = RectTransform.Create("Screen");
        scene.Add(screen.SceneObject).Add<Canvas>();
        // Cover is added last, at Covered's x, so it lies on top; 3000 is far beyond half of the
        // 1280 wide window.
        foreach (var (name, x) in new[] { ("Free", 0), ("Covered", 300), ("Away", 3000), ("Cover", 300) })
        {
            var button = screen.AddRect(name).Pin(Alignment.MiddleCenter, new Vector2(100), new Vector2(x, 0)).SceneObject;
            button.Add<Image>();
            button.Add<Button>().Clicked.Bind(() => PreferenceStore.Current.SetInt("clicks", PreferenceStore.Current.GetInt("clicks") + 1));
        }
    }
}
