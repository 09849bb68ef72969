using Game.Scenario;
using Talmora.Content.Scenes.Abandoned;

namespace Talmora.Tools.Shots;

/// <summary>The prologue's street: from where the player comes to, along it, and its steps with their panels and lit controls.</summary>
internal sealed class AbandonedViews : IViewSet
{
    private const float Frame = 1 / 60f, PixelsPerDegree = 3;
    private const int TurnFrames = 20;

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
        .. Sizes.SelectMany(static size => Yaws.Select(yaw => Pinned(size, yaw))),
    ];

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1280, 960), (2520, 1080), (2560, 1440)];
    private static readonly float[] Yaws = [70, 100, 130];

    private static View From(string name, (float, float, float) from, (float, float, float) at) =>
        new($"abandoned-{name}", AbandonedScene.Name) { Camera = new CameraPose(from, at), Frames = 200 };

    /// <summary>The walk to the car with the player turned away from it, so that its marker is pinned to the left border.</summary>
    private static View Pinned((int Width, int Height) size, float yaw) =>
        Step($"move-pinned-{yaw}", "en", index: 1, size, turn: yaw, suffix: $"-{size.Width}x{size.Height}");

    /// <summary>Starts the prologue at a step and lets the radio speak, seen through the player's eyes.</summary>
    /// <param name="turn">Degrees that the player turns to his right once the step has begun.</param>
    private static View Step(string name, string language, int index, (int, int)? size = null, float turn = 0, string suffix = "") =>
        new($"abandoned-step-{name}-{language}{suffix}", AbandonedScene.Name)
        {
            PlaysTutorial = true,
            Language = language,
            Size = size ?? (1280, 720),
            Frames = 30,
            SetUp = host =>
            {
                var player = ScenePlayer.Take(host);
                host.Scenes.Find<ScenarioManager>()!.SetCurrentScenarioIndex(index);
                for (var frame = 0; frame < 160; frame++)
                    host.Step(Frame);
                for (var frame = 0; frame < TurnFrames; frame++)
                {
                    host.Input.ReportMouseMotion(new Vector2(turn * PixelsPerDegree / TurnFrames, 0));
                    host.Step(Frame);
                }
            },
        };
}
