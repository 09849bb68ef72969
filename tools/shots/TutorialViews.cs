using Game.Scenario;
using Shooter;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;
using Talmora.Items;
using Template.Items;

namespace Talmora.Tools.Shots;

/// <summary>The home's tutorial at some of its steps: the task and radio panels, the lit controls and the marker.</summary>
internal sealed class TutorialViews : IViewSet
{
    private const float Frame = 1 / 60f;

    public IEnumerable<View> Views =>
    [
        .. from language in (string[])["en", "ru"]
           from view in (View[])
           [
               Step("pick-up", language, index: 0),
               Step("rucksack", language, index: 2),
               Step("workbench", language, index: 7),
           ]
           select view,
        Step("drink", "ru", index: 4, (1280, 960), "4x3"),
        Step("backpack", "en", index: 1, openBackpack: true),
        Step("backpack", "ru", index: 1, openBackpack: true),
        Step("house", "en", index: 6, (2520, 1080), "21x9"),
    ];

    /// <summary>Starts the tutorial at a step and lets the radio speak.</summary>
    private static View Step(
        string name, string language, int index, (int, int)? size = null, string? shape = null, bool openBackpack = false) =>
        new($"tutorial-{name}-{shape ?? language}", HouseScene.Name)
        {
            PlaysTutorial = true,
            Language = language,
            Size = size ?? (1280, 720),
            Frames = 30,
            SetUp = host =>
            {
                var player = host.Scenes.Active.FindAll<Character>().Single();
                player.Init(player.SceneObject.GetInChildren<InputHandlerDecorator>()!);
                foreach (var key in (string[])["homemade_bat", "canned_stew", "water_bottle"])
                    player.Inventory.AddItem((ISurvivalItem)ItemDatabase.Instance.Create(key));
                host.Scenes.Find<ScenarioManager>()!.SetCurrentScenarioIndex(index);
                for (var frame = 0; frame < 160; frame++)
                    host.Step(Frame);
                if (openBackpack)
                {
                    host.Input.ReportKey(Key.I, isDown: true);
                    host.Step(Frame);
                    host.Input.ReportKey(Key.I, isDown: false);
                    for (var frame = 0; frame < 40; frame++)
                        host.Step(Frame);
                }
            },
        };
}
