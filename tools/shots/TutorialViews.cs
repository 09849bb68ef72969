using Game.Scenario;
using Shooter;
using Talmora.Bots;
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
               Step("marauder", language, index: 2, stand: Facing(HouseMarauder.Name, east: 2, north: -3)),
               Step("belongings", language, index: 3, stand: Beaten),
               Step("workbench", language, index: 8),
               Step("stove", language, index: 9, stand: Facing("Cooking stove place", east: 0.8f, north: -4.2f)),
           ]
           select view,
        Step("drink", "ru", index: 5, (1280, 960), "4x3"),
        Step("belongings-close", "en", index: 3, stand: Over),
        Step("backpack", "en", index: 1, openBackpack: true),
        Step("backpack", "ru", index: 1, openBackpack: true),
        Step("house", "en", index: 7, (2520, 1080), "21x9"),
    ];

    /// <summary>Stands the player off a named object by the given metres east and north, turned to it.</summary>
    private static Action<GameHost, Character> Facing(string name, float east, float north) => (host, player) =>
    {
        var target = host.Scenes.Active.FindAll<Transform>(includeInactive: true).First(each => each.Name == name).Position;
        var spot = target + new Vector3(east, 0, north);
        var look = target - spot;
        player.Transform.SetPose(spot with { Y = target.Y }, Quaternion.Euler(0, MathF.Atan2(look.X, look.Z) * 180 / MathF.PI, 0));
    };

    /// <summary>The marauder has fallen, and the player stands over his bag.</summary>
    private static void Beaten(GameHost host, Character player)
    {
        var marauder = host.Scenes.Active.FindAll<Bot>().Single(bot => bot.Name == HouseMarauder.Name);
        marauder.Health.Damage(1000);
        Facing(HouseMarauder.Belongings, east: 1.6f, north: -2.6f)(host, player);
    }

    /// <summary>The marauder has fallen, and the player stands right over his bag, looking ahead, so the marker is pinned below.</summary>
    private static void Over(GameHost host, Character player)
    {
        Beaten(host, player);
        Facing(HouseMarauder.Belongings, east: 0.5f, north: -0.8f)(host, player);
    }

    /// <summary>Starts the tutorial at a step and lets the radio speak.</summary>
    private static View Step(
        string name, string language, int index, (int, int)? size = null, string? shape = null, bool openBackpack = false,
        Action<GameHost, Character>? stand = null) =>
        new($"tutorial-{name}-{shape ?? language}", HouseScene.Name)
        {
            PlaysTutorial = true,
            Language = language,
            Size = size ?? (1280, 720),
            Frames = 30,
            SetUp = host =>
            {
                var player = ScenePlayer.Take(host);
                foreach (var key in (string[])["homemade_bat", "canned_stew", "water_bottle"])
                    player.Inventory.AddItem((ISurvivalItem)ItemDatabase.Instance.Create(key));
                stand?.Invoke(host, player);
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
