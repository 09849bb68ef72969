/*
 * Sends loadingLocation records for two moments on the world map, told apart only by their
 * property.
 */
using Korvane.WorldMap.UI;

namespace Talmora.Analytics;

/// <summary>Reports the map shown and each location set out for.</summary>
public sealed class UIWorldMapAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal UIWorldMap uiWorldMap = null!;

    protected override void Watch()
    {
        uiWorldMap.OnLoad += OnLoad;
        uiWorldMap.OnEnterLocation += OnEnterLocation;
    }

    protected override void StopWatching()
    {
        uiWorldMap.OnLoad -= OnLoad;
        uiWorldMap.OnEnterLocation -= OnEnterLocation;
    }

    private void OnLoad() => Report(AnalyticsEventType.loadingLocation, "loading_map");

    /// <summary>
    /// Entering a location named farm, for example, sends enter_farm, while showing the map sends
    /// loading_map.
    /// </summary>
    private void OnEnterLocation(string location) => Report(AnalyticsEventType.loadingLocation, "enter_" + location);
}
