/*
 * Walks from the house to the map and reads back the journals that the offline services keep, one
 * for analytics and one for the backend. Events and Funnel turn journal entries into short
 * strings, so that the expected values can be read as plain text.
 */
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;
using Talmora.Offline;

namespace Talmora.Tests.Playing;

public sealed class AnalyticsJourneyTests
{
    [Fact]
    public void The_way_from_home_to_the_map_reaches_analytics_as_it_is_walked()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.WaitUntilIn(HouseScene.Name);

        game.WalkTo(HouseScene.Exit).Press(Key.E);
        game.WaitUntilOnMap().Wait(1);

        // The comparison is in order, so an event sent twice, late or not at all fails. Button
        // clicks are left out of it.
        Assert.Equal(
            [
                "first_start_game {'':''}",
                "loading_location {'loading_house':''}",
                "result_location {'start_location':{'house_location':''}}",
                "loading_location {'tap_exit_door':''}",
                "first_interaction_objects {'exit_door_house':''}",
                "result_location {'end_location':{'house_location':{'left_himself':''}}}",
                "loading_location {'loading_map':''}",
            ],
            Events(game).Where(name => !name.StartsWith("click_ui_button", StringComparison.Ordinal)));
        Assert.Contains("10 start_game", Funnel(game));
    }

    /// <summary>
    /// Double quotes in the data become single ones, which keeps the expected strings free of
    /// escapes.
    /// </summary>
    private static List<string> Events(Play game) =>
    [
        .. game.Services.Journal.Read(OfflineAnalytics.JournalName)
            .Where(entry => entry.Action == "event")
            .Select(entry => $"{entry.Data!["name"]} {entry.Data["data"]!.ToJsonString().Replace('"', '\'')}"),
    ];

    private static List<string> Funnel(Play game) =>
    [
        .. game.Services.Journal.Read(OfflineBackend.JournalName)
            .Where(entry => entry.Action.EndsWith("/funnel", StringComparison.Ordinal))
            .Select(entry => entry.Data!["event"]!["elem"]!)
            .Select(step => $"{step["step"]} {step["description"]}"),
    ];
}
