/*
 * Builds the house scene with the tutorial switched on and checks that its parts are wired without
 * problems and that the first task is to pick something up, with leaving still forbidden.
 */
using Game.Scenario;
using Shooter;
using Talmora.Content.Scenes.House;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Content;

public sealed class HouseTutorialTests : IDisposable
{
    /// <summary>
    /// The game starts with an empty set-up, because the test builds the scene itself.
    /// </summary>
    private readonly Play _game = Play.In(_ => { }, new PlaySettings { PlaysTutorial = true });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_homes_tutorial_is_wired_whole_and_starts_at_the_bat_with_the_way_out_shut()
    {
        var scene = _game.Host.Scenes.Build(HouseScene.Name);
        var player = scene.FindAll<Character>(includeInactive: true).Single();
        var manager = scene.FindAll<ScenarioManager>(includeInactive: true).Single();
        List<string> tasks = [];
        // Listening starts before any time passes, so the first task is caught.
        manager.OnScenarioUpdated += data => tasks.Add(data.localizationKey);

        var check = new ContentCheck().Inspect(scene);
        Assert.True(check.Problems.Count == 0, string.Join('\n', check.Problems));
        _game.Wait(1.5f);

        Assert.Equal(["tutorial/pick_up"], tasks);
        Assert.IsType<ScenarioPickUp>(manager.CurrentScenario);
        Assert.False(player.Interactions.CanLeaveFromHouse);
    }
}
