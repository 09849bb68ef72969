/*
 * Holds the routines that report an install, its attribution data and the running session through
 * the REST client. Initialize runs them after the network is opened, and both the install and
 * attribution reports first wait for the referral string that their statistics include. A failed
 * live authorization can start the install report again later.
 */
using System.Net;

namespace OrbexKit;

// What the kit tells the backend of its own accord: the install, where it came from, and the time played.
public sealed partial class OrbexKitStartUp
{
    private IEnumerator TrackInstall(bool isRestored)
    {
        Logger.Log("First launch detected, tracking install...");
        // The id goes into the request below, so it must be there first. There is no time limit:
        // start-up stands still until the game supplies it.
        if (Config.Stat.UseExternalUserId)
            yield return AwaitExternalUserId();

        yield return InstallReferrerHelper.WaitForReferralString();
        var request = _restApi.Install(new StatsInstallData(GatherStats(), isRestored)
        {
            appId = Config.Server.AppId,
            version = ApplicationVersion,
            pluginVersion = OrbexKitVersion,
            userId = ExternalUserId,
        });
        yield return request.WaitForResponse();

        // Success alone is not enough, as the answer must also hold a user id. Without one the
        // stored install id stays as it was, and a launch that finds NoId tracks the install
        // again.
        if (request.IsSuccessful && request.GetResponse()?.userId is { } installId)
        {
            PreferencesStorage.InstallId = installId;
            Logger.Log($"Install tracked, obtained install ID {installId}.");
        }
        else
        {
            Logger.LogWarning($"No install ID was obtained. Error {request.Error?.status}, {request.Error?.message}");
        }
    }

    private static IEnumerator AwaitExternalUserId()
    {
        Logger.Log("UseExternalUserId setting is set, waiting until OrbexKitStartUp.ExternalUserId is provided...");
        // Looks once per frame; an empty text counts as not yet provided.
        while (string.IsNullOrEmpty(ExternalUserId))
            yield return null;
        Logger.Log($"Using External UserId {ExternalUserId}.");
    }

    private IEnumerator ReportAttributionData()
    {
        Logger.Log("Sending attribution data...");
        yield return InstallReferrerHelper.WaitForReferralString();
        var request = _restApi.SendAttribution(new StatsAttributionData(GatherStats()));
        yield return request.WaitForResponse();

        if (request.IsSuccessful)
        {
            Logger.Log("Attribution data sent successfuly");
            // Set only after a successful answer, so that Initialize sends the data again on a
            // later launch if this attempt failed.
            PreferencesStorage.IsAttributionDataSent = true;
        }
        else
        {
            Logger.LogError("Attribution data have not been sent! Will try again on next application start. "
                + $"Error {request.Error?.status}, {request.Error?.message}");
        }
    }

    private IEnumerator ReportPlayTime()
    {
        var seconds = Config.SessionTracking.RequestPeriodSec;
        Logger.Log($"Starting periodic session-in-progress notifications (every {seconds} seconds).");
        // Subscribed only when this routine runs, so a forgotten install is restored only with
        // session tracking enabled. OnDestroyed removes the handler.
        NetSystem.onRequestFailed += RestoreForgottenInstall;
        while (true)
        {
            // The wait comes first: with a period of 60, the first notification goes out after 60
            // seconds, not at once.
            yield return Wait.Seconds(seconds);
            _restApi.NotifySessionInProgress();
        }
    }

    private void RestoreForgottenInstall((BaseRequest Request, long ResponseCode) failure)
    {
        // Only a 404 answer to the live authorization request counts; other failures are ignored
        // here. A successful repeat replaces the stored install id.
        if (failure is (AuthLiveRequest, (long)HttpStatusCode.NotFound))
            StartRoutine(TrackInstall(isRestored: true));
    }

    private static StatsRequestData GatherStats() => CookStatsDataHelper.CookStatsData(InstallReferrerHelper.GetReferrerString());
}
