/*
 * Keeps the analytics installation id for the game host: AttributionController.Init writes it, and
 * readers need not touch the SDK.
 */
namespace OrbexKit;

public static class AttributionDataStorage
{
    /// <summary>Null until the attribution service has started.</summary>
    public static string? AnalyticsInstallationId => GameHost.Current.Local<State>().Id;

    public static void SetAnalyticsInstallationId(string? id) => GameHost.Current.Local<State>().Id = id;

    private sealed class State
    {
        public string? Id;
    }
}
