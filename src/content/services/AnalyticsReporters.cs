using Game.Scenario;
using Korvane.Interactables.Blockages;
using Korvane.WorldMap.UI;
using Shooter;
using Shooter.UI;
using Talmora.Analytics;
using Talmora.GameFlow;
using Talmora.UI;
using Talmora.UI.Buildings;
using Template.Tools;

namespace Talmora.Content.Services;

/// <summary>
/// Puts the analytics reporters beside what they watch. Each sits on an object of its own under the scene's "Analytics reporters"
/// root, which stays active, so that the manager finds it when the scene becomes the active one.
/// </summary>
public static class AnalyticsReporters
{
    public const string Root = "Analytics reporters";

    /// <summary>The player's, his HUD's and the scene's obstacles' reporters.</summary>
    public static void Location(Scene scene, Character player)
    {
        var root = RootOf(scene);
        Add(root, "Backpack", new BackpackAnalyticsReporter { backpackExtension = player.BackpackCapacity });
        Add(root, "Equipment", new CharacterEquipmentAnalyticsReporter { equipmentSelector = player.EquipmentSelector });
        Add(root, "Experience", new CharacterExperienceAnalyticsReporter { characterExperience = player.Experience });
        Add(root, "Interactions", new CharacterInteractionsAnalyticsReporter { characterInteractions = player.Interactions });
        Add(root, "HUD buttons", new UIInputHandlerAnalyticsReporter
        {
            uiInputHandler = player.GetInChildren<UIInputHandler>(includeInactive: true)!,
        });
        foreach (var inventory in player.GetAllInChildren<UIInventory>(includeInactive: true))
            Add(root, "Inventory", new UIInventoryAnalyticsReporter { inventory = inventory });
        foreach (var view in player.GetAllInChildren<UIItemDetailedView>(includeInactive: true))
            Add(root, $"Item information {view.SceneObject.Name}", new UIItemDetailedViewAnalyticsReporter { view = view });
        foreach (var (index, button) in player.GetAllInChildren<UIRecipeActionButton>(includeInactive: true).Index())
            Add(root, $"Recipe action {index + 1}", new UIRecipeActionButtonAnalyticsReporter { uiRecipeActionButton = button });
        foreach (var blockage in scene.FindAll<Blockage>(includeInactive: true))
            Add(root, blockage.SceneObject.Name, new BlockageAnalyticsReporter { blockage = blockage });
    }

    /// <summary>On the lasting object itself, since the controller reports across every scene.</summary>
    public static void Game(GameController controller) =>
        controller.SceneObject.Add(new GameControllerAnalyticsReporter { gameController = controller });

    /// <summary>
    /// The map screen says it has loaded as it is enabled, so it starts inactive and is switched on once its reporter
    /// listens, a frame after the scene is opened and well before the traveller sets out.
    /// </summary>
    public static void WorldMap(Scene scene, UIWorldMap screen)
    {
        var holder = Add(RootOf(scene), "Map screen", new UIWorldMapAnalyticsReporter { uiWorldMap = screen });
        screen.SceneObject.SetActive(false);
        holder.SceneObject.Add(new ActivateOnFirstFrame { _target = screen.SceneObject });
    }

    public static void Intro(Scene scene, IntroController controller, UIIntroSlides slides, CharacterIntro flyBy) =>
        Add(RootOf(scene), "Intro", new IntroAnalyticsReporter { introController = controller, introSlides = slides, characterIntro = flyBy });

    /// <summary>A reporter for every step of the scene's tutorial; the last thing a scene with one adds.</summary>
    public static void Tutorial(Scene scene)
    {
        var root = RootOf(scene);
        foreach (var step in scene.FindAll<BaseScenario>(includeInactive: true))
            Add(root, step.SceneObject.Name, new ScenarioAnalyticsReporter { scenario = step });
    }

    private static SceneObject RootOf(Scene scene) => scene.Roots.FirstOrDefault(root => root.Name == Root) ?? scene.Add(Root);

    private static T Add<T>(SceneObject root, string name, T reporter) where T : AnalyticsReporter =>
        root.AddChild(name).Add(reporter);
}
