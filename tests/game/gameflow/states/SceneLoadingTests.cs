/*
 * Measures the loading screen and the fade that cover a change of scene. Watch runs the game into
 * a location and samples the bar on the way; the other test times the fade itself. Both use
 * unscaled time, because game time stands at 0 during the fade.
 */
using Talmora.GameFlow;

namespace Talmora.Tests.GameFlow;

public sealed class SceneLoadingTests
{
    [Fact]
    public void Each_scene_fills_its_share_of_the_bar_behind_a_loading_screen_that_stays_at_least_half_a_second()
    {
        using var game = new FlowGame();
        var house = Watch(game, FlowScenes.House);
        game.Battle.RequestLeave();
        game.UntilOnMap();
        game.WorldMap.Traveler.Init(FlowScenes.WoodsLocation);
        game.WorldMap.Enter();
        var woods = Watch(game, FlowScenes.Woods);

        Assert.True(house.Shown >= 0.5f, $"{house.Shown} s");
        Assert.InRange(house.Bar.Max(), 0.5f, 0.9f);
        // Woods loads three scenes. The first tops out at 0.3, which is 0.9 of its third, in line
        // with the 0.9 ceiling for a single scene above.
        Assert.InRange(woods.Bar.Where(value => value < 1 / 3f).Max(), 0.25f, 0.3f + 0.001f);
        // Two finished scenes of three give 2/3, where the last share begins.
        Assert.Contains(woods.Bar, value => value >= 2 / 3f - 0.001f);
        // Equal to its sorted self, so the bar does not fall back between scenes.
        Assert.Equal(woods.Bar.Order(), woods.Bar);
    }

    [Fact]
    public void Uncovering_a_location_takes_the_same_real_time_while_game_time_stands_still()
    {
        using var game = new FlowGame();
        var fader = game.Controller.Cover.Fader;
        game.Until(() => game.State is BattleGameState && fader.IsFading && GameTime.Scale == 0);
        var start = GameTime.UnscaledNow;

        game.Until(() => !fader.IsFading);

        // The start is noted on a frame when the fade is already running, hence the tolerance.
        Assert.Equal(0.2f, GameTime.UnscaledNow - start, 0.05f);
        Assert.Equal(1, fader.group.Alpha);
    }

    /// <summary>Runs until the location is uncovered, noting the bar and how long the loading screen was up.</summary>
    private static (List<float> Bar, float Shown) Watch(FlowGame game, string scene)
    {
        List<float> bar = [];
        var shown = 0f;
        var loading = game.Controller.Cover.LoadingScreen;
        game.Until(() =>
        {
            // Sampling happens inside the wait condition, so the sum is right only if the
            // condition is asked once per frame.
            if (loading.IsActiveAndEnabled)
            {
                shown += GameTime.UnscaledDelta;
                bar.Add(loading.fill.FillAmount);
            }

            return game.IsInLocation(scene);
        });
        return (bar, shown);
    }
}
