/*
 * Instantiates the game's cover screen from its blueprint and checks that it starts hidden, and
 * that its fade moves on while the game time scale is zero.
 */
using Talmora.Content.Screens;

namespace Talmora.Tests.GameFlow;

public sealed class CoverScreenTests
{
    [Fact]
    public void The_game_s_cover_starts_hidden_and_fades_in_real_time_while_game_time_stands_still()
    {
        using var test = new TestHost();
        var cover = CoverScreen.Blueprint.Instantiate();
        Scene.Active.Add(cover.SceneObject);
        GameTime.Scale = 0;
        Assert.False(cover.Fader.SceneObject.IsActiveSelf || cover.LoadingScreen.SceneObject.IsActiveSelf);

        var covering = test.Start(cover.FadeOutRoutine());
        test.Run(0.2f);
        var midway = cover.Fader.group.Alpha;
        test.RunUntil(() => !covering.IsRunning, limitSeconds: 0.5f);

        // After 0.2 seconds the fade must be about halfway; the wait above gives it 0.5 more to
        // finish.
        Assert.InRange(midway, 0.4f, 0.7f);
        Assert.Equal((1f, false), (cover.Fader.group.Alpha, cover.Fader.SceneObject.IsActiveSelf));
    }
}
