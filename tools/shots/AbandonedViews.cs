using Game.Scenario;
using Shooter;
using Talmora.Content.Scenes.Abandoned;

namespace Talmora.Tools.Shots;

/// <summary>The prologue's street: from where the player comes to, along it, and its steps with their panels and lit controls.</summary>
internal sealed class AbandonedViews : IViewSet
{
    private const float Frame = 1 / 60f;

    public IEnumerable<View> Views =>
    [
        From("spawn", (0.5f, 1.7f, -41), at: (0, 2.5f, -10)),
        From("street", (-1, 1.7f, -10), at: (1, 2, 25)),
        From("barricade", (1, 1.7f, 18), at: (0, 1.5f, 40)),
        From("south-end", (1, 1.7f, -30), at: (-1, 1, -48)),
        From("above", (30, 40, -50), at: (0, 0, 0)),
        From("ruin", (-3.5f, 1.7f, -3), at: (-11.5f, 1.6f, 3)),
        Step("look", "en", index: 0),
        Step("move", "en", index: 1),
        Step("shoot", "en", index: 2),
        Step("ambush", "ru", index: 3),
    ];

    private static View From(string name, (float, float, float) from, (float, float, float) at) =>
        new($"abandoned-{name}", AbandonedScene.Name) { Camera = new CameraPose(from, at), Frames = 200 };

    /// <summary>Starts the prologue at a step and lets the radio speak, seen through the player's eyes.</summary>
    private static View Step(string name, string language, int index) => new($"abandoned-step-{name}-{language}", AbandonedScene.Name)
    {
        PlaysTutorial = true,
        Language = language,
        Frames = 30,
        SetUp = host =>
        {
            var player = host.Scenes.Active.FindAll<Character>().Single();
            player.Init(player.SceneObject.GetInChildren<InputHandlerDecorator>()!);
            host.Scenes.Find<ScenarioManager>()!.SetCurrentScenarioIndex(index);
            for (var frame = 0; frame < 160; frame++)
                host.Step(Frame);
        },
    };
}
