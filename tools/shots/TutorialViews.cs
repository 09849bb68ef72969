using Shooter;
using Talmora.Content.Scenes.House;

namespace Talmora.Tools.Shots;

/// <summary>The home's tutorial at some of its steps: the task and radio panels, the lit controls and the marker.</summary>
internal sealed class TutorialViews : IViewSet
{
    private const float Frame = 1 / 60f;

    public IEnumerable<View> Views =>
        from language in (string[])["en", "ru"]
        from view in (View[])
        [
            Step("pick-up", language, index: 0),
            Step("rucksack", language, index: 2),
            Step("workbench", language, index: 7),
        ]
        select view;

    /// <summary>Starts the tutorial at a step and lets the radio speak.</summary>
    private static View Step(string name, string language, int index) => new($"tutorial-{name}-{language}", HouseScene.Build)
    {
        Language = language,
        Frames = 30,
        SetUp = host =>
        {
            var player = host.Scenes.Active.FindAll<Character>().Single();
            player.Init(player.SceneObject.GetInChildren<InputHandlerDecorator>()!);
            var manager = HouseTutorial.Add(host.Scenes.Active, player);
            manager.SetCurrentScenarioIndex(index);

            // The view's scene is not named as the home is, so the tutorial is started by hand.
            manager.StartRoutine(manager.StartScenario());
            for (var frame = 0; frame < 160; frame++)
                host.Step(Frame);
        },
    };
}
