/*
 * Starts the mobile analytics service with the key from the AnalyticsSettings asset, and ties
 * later reports to a user. Activate is meant to run before SetUserProfileID, as both work on the
 * same host service.
 */
using System.Collections.ObjectModel;
using Talmora.Engine.Services;

namespace Talmora.Analytics;

/// <summary>Starts the mobile analytics service.</summary>
public static class AnalyticsServiceActivator
{
    private const int SessionTimeoutSeconds = 120;

    private static string AnalyticsServiceKey => Resources.Require<AnalyticsSettings>(AnalyticsSettings.Path)._serviceKey;
    private static IMobileAnalytics Service => GameHost.Current.Service<IMobileAnalytics>();

    /// <summary>Called at launch, before the first scene is loaded.</summary>
    public static void Activate()
    {
        Service.Activate(new(AnalyticsServiceKey, FirstActivationAsUpdate: false, SessionTimeoutSeconds, Logs: true));
        Log.Info("AnalyticsService activated");
    }

    public static void SetUserProfileID(string userId)
    {
        // The id is set first, so that the report after it belongs to this user; the profile
        // itself carries no attributes.
        Service.SetUserProfileId(userId);
        Service.ReportUserProfile(ReadOnlyDictionary<string, string>.Empty);
        Log.Info($"AnalyticsService SetUserProfileID {userId}");
    }

    public static bool IsFirstLaunch() => true;
}
