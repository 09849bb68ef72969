/*
 * Takes one kind of full-screen advert through loading and showing. Network events only set flags
 * and results; the routines wait on those flags and do the rest. StartPreloading runs
 * LoadUntilLoaded, which repeats Load until it succeeds, and ShowPreloaded runs Show, which can
 * start the next preload. Status is derived from the routines and the network at each read and
 * decides which calls are refused. SetUp has to come first, since it subscribes to the events that
 * end the waits.
 */
using Talmora.Engine.Services;
using Template.Tools;

namespace Template.Ads;

/// <summary>Loads and shows the full-screen adverts of one kind, one at a time.</summary>
internal sealed class AdSlot(AdNetworkController controller, IFullScreenAds ads, string unitId, bool isRewarded)
{
    /// <summary>The wait before another try doubles this often, up to 64 seconds.</summary>
    private const int MaxDoublings = 6;

    private bool _isSetUp;
    private Routine? _loading;
    /// <summary>
    /// Raised by EndLoad and cleared by Load; the loading routine waits on it.
    /// </summary>
    private bool _hasLoadEnded;
    private AdError? _loadError;
    private Routine? _showing;
    private bool _hasShowEnded;
    /// <summary>
    /// Starts each show as Skipped and is overwritten by MarkWatched or by a display failure.
    /// </summary>
    private AdsResult _result;
    private AdInfo? _lastWatched;

    /// <summary>
    /// The order matters. Showing comes first, so a second show is refused even if the network
    /// already has another advert ready. Ready comes before Loading, because the loading routine
    /// may still be finishing when the advert has arrived.
    /// </summary>
    public AdProcessingStatus Status =>
        _showing is { IsRunning: true } ? AdProcessingStatus.Showing
        : ads.IsReady(unitId) ? AdProcessingStatus.Ready
        : _loading is { IsRunning: true } ? AdProcessingStatus.Loading
        : AdProcessingStatus.Idle;

    private string Kind => isRewarded ? "Rewarded" : "Interstitial";
    private string LowerKind => Kind.ToLowerInvariant();

    /// <summary>
    /// Returns before subscribing when there is no unit ID, so _isSetUp stays false and later
    /// preloads are refused.
    /// </summary>
    public void SetUp(bool startPreloading)
    {
        if (unitId == "")
        {
            Log.Error($"Trying to initialize AdNetworkController {Kind}s, but {Kind}AdUnitId is not configured in the settings.");
            return;
        }

        ads.Loaded += (_, _) => EndLoad(error: null);
        ads.LoadFailed += (_, error) => EndLoad(error);
        ads.DisplayFailed += (_, _, _) => (_result, _hasShowEnded) = (AdsResult.Failed, true);
        ads.Hidden += (_, _) => _hasShowEnded = true;
        // A rewarded advert counts as finished when its reward arrives, an interstitial when it is
        // closed. A rewarded advert that is closed without a reward therefore keeps the Skipped
        // that Show put in place.
        if (isRewarded)
            ads.RewardReceived += (_, _, info) => MarkWatched(info);
        else
            ads.Hidden += (_, info) => MarkWatched(info);

        _isSetUp = true;
        if (startPreloading)
            StartPreloading();
    }

    /// <summary>
    /// Only an idle slot may start, which keeps two loading loops from running at once. A refusal
    /// is logged and not thrown.
    /// </summary>
    public void StartPreloading()
    {
        if (PreloadingRefusal() is { } refusal)
            Log.Error($"Trying to start preloading {LowerKind}, but {refusal}");
        else
            _loading = controller.StartRoutine(LoadUntilLoaded());
    }

    /// <summary>
    /// A refused show still sets a result, Failed, so whoever waits on the task gets an answer.
    /// Otherwise Show sets it.
    /// </summary>
    public IEnumerator ShowPreloaded(ITaskContext<AdsResult> context, bool preloadNext, string? placement, string? customData)
    {
        if (ShowingRefusal() is { } refusal)
        {
            Log.Error($"Trying to show {LowerKind}, but {refusal}");
            context.SetResult(AdsResult.Failed);
            yield break;
        }

        // The controller's own routine, so that the slot is freed even if the caller goes away meanwhile.
        yield return _showing = controller.StartRoutine(Show(context, preloadNext, placement, customData));
    }

    private string? PreloadingRefusal() =>
        !controller.IsInitialized ? "AdsSDK is not initialized. Check if AdNetworkController.Initialize() have been called."
        : !_isSetUp ? $"AdNetworkController is not initialized for {Kind} ads (check flags in the settings)."
        : RefusalUnless(AdProcessingStatus.Idle);

    /// <summary>
    /// With an advert ready, Status can only be Ready or Showing, so the first branch refuses just
    /// when one is already on screen.
    /// </summary>
    private string? ShowingRefusal() => ads.IsReady(unitId)
        ? RefusalUnless(AdProcessingStatus.Ready)
        : $"ad is not preloaded. Call AdNetworkController.StartPreloading{Kind}() first.";

    private string? RefusalUnless(AdProcessingStatus expected) =>
        Status == expected ? null : $"current state is {Status} (expected to be {expected})";

    /// <summary>
    /// Repeats with no limit on the number of tries; only a load without an error ends the loop.
    /// Success sets the shared count to 0, which also shortens the next wait of the other kind.
    /// </summary>
    private IEnumerator LoadUntilLoaded()
    {
        controller.Log(isRewarded ? "Preloading Rewarded..." : "Preloading interstitial...");
        yield return Load();
        while (_loadError is not null)
        {
            controller.Log($"Failed to load {Kind} {_loadError}, retrying {controller.AdLoadingRetryCount}...");
            controller.AdLoadingRetryCount++;
            yield return Load();
        }

        controller.AdLoadingRetryCount = 0;
        controller.Log($"{Kind} preloaded.");
    }

    private IEnumerator Load()
    {
        if (controller.AdLoadingRetryCount > 0)
        {
            // The count was raised before this call, so the first retry waits 1 << 1 = 2 seconds,
            // the third 8, and the sixth and later ones 64. A count of 0 skips the wait.
            var delay = 1 << Math.Min(MaxDoublings, controller.AdLoadingRetryCount);
            controller.Log($"Waiting {Kind} loading delay {delay}...");
            yield return Wait.Seconds(delay);
        }

        if (isRewarded)
            controller.Log("Calling AdsSDK.LoadRewardedAd...");
        // Cleared before Load is called, so that an answer arriving during the call is kept and
        // the wait below ends.
        _hasLoadEnded = false;
        ads.Load(unitId);
        yield return Wait.Until(() => _hasLoadEnded);
    }

    /// <summary>
    /// A null error means success and ends the loop in LoadUntilLoaded.
    /// </summary>
    private void EndLoad(AdError? error)
    {
        (_hasLoadEnded, _loadError) = (true, error);
        if (isRewarded)
            controller.Log(error is null ? "Rewarded loaded." : $"Failed to load Rewarded {error}.");
    }

    private IEnumerator Show(ITaskContext<AdsResult> context, bool preloadNext, string? placement, string? customData)
    {
        controller.Log($"Showing {LowerKind}...");
        controller.Log($"{Kind} network is {_lastWatched}");
        (_result, _hasShowEnded) = (AdsResult.Skipped, false);
        // The result and the flag are reset just before this call, so an event raised during it is
        // not overwritten.
        ads.Show(unitId, placement, customData);
        yield return Wait.Until(() => _hasShowEnded);

        context.SetResult(_result);
        controller.Log($"{Kind} shown with result {_result}.");
        // This routine is still running here, so without clearing the field Status would stay at
        // Showing and StartPreloading would refuse.
        _showing = null;
        if (preloadNext)
            StartPreloading();
    }

    private void MarkWatched(AdInfo info) => (_result, _lastWatched) = (AdsResult.Finished, info);
}
