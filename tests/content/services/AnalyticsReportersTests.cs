/*
 * Plays each listed scene and compares two collections: the objects that analytics should watch
 * and those that its reporters hold. Watched gathers the second by reflection from the reporters'
 * own fields. A subject that no reporter holds, or a reporter that is not active and enabled,
 * fails the test and is named in the message.
 */
using System.Reflection;
using Game.Scenario;
using Korvane.Experience;
using Korvane.Interactables.Blockages;
using Korvane.WorldMap.UI;
using Shooter.UI;
using Talmora.Analytics;
using Talmora.Bots;
using Talmora.Content.Scenes.Abandoned;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Content.Scenes.Garages;
using Talmora.Content.Scenes.House;
using Talmora.Content.Scenes.Start;
using Talmora.Content.Scenes.Woods;
using Talmora.Content.Scenes.WorldMap;
using Talmora.GameFlow;
using Talmora.Tests.Playing;
using Talmora.UI;
using Talmora.UI.Buildings;

namespace Talmora.Tests.Content;

/// <summary>Whatever a reporter could watch in a scene is watched, by a reporter that the scene keeps switched on.</summary>
public sealed class AnalyticsReportersTests
{
    /// <summary>
    /// A scene missing from this list is not checked.
    /// </summary>
    public static TheoryData<string> Scenes =>
        [AbandonedScene.Name, HouseScene.Name, WoodsScene.Name, GaragesScene.Name, CheckpointScene.Name, WorldMapScene.Name, StartScene.Name];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_subject_of_a_scene_has_a_live_reporter(string scene)
    {
        // At the start of the home's tutorial, when its marauder is about; he keeps away from one who is through it.
        using var game = Play.In(scene, new PlaySettings { PlaysTutorial = true }).Step(2);
        var scenes = game.Host.Scenes;
        // Inactive reporters are fetched too, so that one switched off is found and named by the
        // last check instead of going unseen.
        var reporters = scenes.FindAll<AnalyticsReporter>(includeInactive: true);
        var watched = reporters.SelectMany(Watched).ToHashSet();
        // A subject is the very object that a reporter's field refers to. For a bot that is its
        // Health, so a reporter that holds only the bot would not count. A new kind of watched
        // object must be added here to be covered.
        IEnumerable<object> subjects =
        [
            .. scenes.FindAll<Blockage>(includeInactive: true),
            .. scenes.FindAll<Bot>(includeInactive: true).Select(bot => bot.Health),
            .. scenes.FindAll<CharacterInteractions>(includeInactive: true),
            .. scenes.FindAll<EquipmentSelector>(includeInactive: true),
            .. scenes.FindAll<CharacterExperience>(includeInactive: true),
            .. scenes.FindAll<CharacterBackpackCapacity>(includeInactive: true),
            .. scenes.FindAll<UIInputHandler>(includeInactive: true),
            .. scenes.FindAll<UIInventory>(includeInactive: true),
            .. scenes.FindAll<UIItemDetailedView>(includeInactive: true),
            .. scenes.FindAll<UIRecipeActionButton>(includeInactive: true),
            .. scenes.FindAll<UIWorldMap>(includeInactive: true),
            .. scenes.FindAll<GameController>(includeInactive: true),
            .. scenes.FindAll<IntroController>(includeInactive: true),
            .. scenes.FindAll<UIIntroSlides>(includeInactive: true),
            .. scenes.FindAll<CharacterIntro>(includeInactive: true),
            .. scenes.FindAll<BaseScenario>(includeInactive: true),
            .. scenes.FindAll<SettingsButton>(includeInactive: true),
        ];

        // A scene without reporters fails here, as the check that they are all live would pass on
        // an empty list.
        Assert.NotEmpty(reporters);
        Assert.Empty(subjects.Where(subject => !watched.Contains(subject)).Select(subject => subject.ToString()));
        Assert.Empty(reporters.Where(reporter => !reporter.IsActiveAndEnabled).Select(reporter => reporter.ToString()));
    }

    /// <summary>
    /// Counts only non-public instance fields marked Authored and declared on the reporter's own
    /// class, so a field inherited from a base class is not seen. OfType drops nulls and whatever
    /// is not a Component. A list of components is therefore not looked into, and a subject must
    /// sit directly in a field.
    /// </summary>
    private static IEnumerable<object> Watched(AnalyticsReporter reporter) => reporter.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        .Where(field => field.IsDefined(typeof(AuthoredAttribute)))
        .Select(field => field.GetValue(reporter))
        .OfType<Component>();
}
