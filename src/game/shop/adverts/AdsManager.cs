/*
 * Decides whether an advert may be shown, passes permitted requests to AdNetworkController and
 * reports an AdsResult. Initialize supplies the controller and the game's own conditions, and
 * restores a saved cooldown. Interstitials and banners go through a refusal method that returns a
 * reason, or null to go ahead. A finished advert of either full-screen kind starts the
 * interstitial cooldown, which is written to preferences so that it outlasts a restart. The two
 * admin options answer requests without showing anything.
 */
using Talmora.Engine.Storage;
using Template.PersistentTimers;
using Template.Tools;

namespace Template.Ads;

/// <summary>Where the game asks for an advert. It decides whether one may be shown; the network controller shows it.</summary>
public sealed class AdsManager : Singleton_Component<AdsManager>
{
    internal const string CountKey = "InterstitialCount";
    private const int MaxCount = 6;
    private const string NotInitialized = "AdsManager is not initialized.";

    /// <summary>
    /// When off, no cooldown is started or restored; the initial wait after launch still applies.
    /// </summary>
    [Authored] internal bool _useTimer = true;
    [Authored] internal string _preferencesTimerKey = "InterstitialTimer";
    [Authored] internal float _interstitialCooldownSec = 120;
    /// <summary>Seconds from launch in which no interstitial is shown.</summary>
    [Authored] internal float _interstitialInitialTimer = 60;
    [Authored] internal bool _showLog;

    private readonly PersistentTimer _interstitialCooldownTimer = new();
    private AdNetworkController? _adNetworkController;
    private Func<bool>? _checkCanShowInterstitial;
    private Func<bool>? _checkCanShowBanner;

    /// <summary>
    /// Raised with true after TryShowBanner passes its checks, and with false at each HideBanner
    /// once there is a controller, even if no banner was on show.
    /// </summary>
    public event Action<bool>? OnBannerStateChanged;

    /// <summary>An interstitial that is due counts as finished without being shown.</summary>
    [Authored] public bool AdminDisableInterstitial { get; set; } = true;

    /// <summary>A rewarded advert counts as finished without being shown.</summary>
    [Authored] public bool AdminGrantRewarded { get; set; } = true;

    /// <summary>
    /// Appended to the banner and rewarded placements; interstitial placements are passed on
    /// unchanged.
    /// </summary>
    public string RewardedPlacementPostfix => $"_ver_{GameHost.Current.Options.Version}";
    public bool BannerState => _adNetworkController?.State == true;
    /// <summary>
    /// An empty rectangle until Initialize has supplied a controller.
    /// </summary>
    public Rect BannerRect => _adNetworkController?.GetBannerRect() ?? default;

    /// <summary>Finished interstitials. After 6 the count starts again at 1.</summary>
    public int InterstitialCount
    {
        get => PreferenceStore.Current.GetInt(CountKey);
        // A negative value is stored as 0. Adding one at 6 offers 7, which is stored as 1.
        set => PreferenceStore.Current.SetInt(CountKey, value > MaxCount ? 1 : Math.Max(value, 0));
    }

    /// <summary>A kind of advert that is given no condition is never shown.</summary>
    public void Initialize(AdNetworkController controller, Func<bool>? canShowInterstitial, Func<bool>? canShowBanner = null)
    {
        (_adNetworkController, _checkCanShowInterstitial, _checkCanShowBanner) = (controller, canShowInterstitial, canShowBanner);
        controller.SetBannerPlacement("banner" + RewardedPlacementPostfix);
        _interstitialCooldownTimer.Init(this);
        // Without a saved record there is no cooldown to restore. RestoreCooldown can throw on an
        // unreadable record, and it runs inside Log.Guard.
        if (_useTimer && PreferenceStore.Current.HasKey(_preferencesTimerKey))
            Talmora.Engine.Log.Guard(this, static manager => manager.RestoreCooldown());
    }

    public Task<AdsResult> TryShowInterstitial(bool preloadNextAd, string placement) =>
        new(context => ShowInterstitial(context, preloadNextAd, placement));

    public Task<AdsResult> TryShowRewarded(bool preloadNextAd, string placement) =>
        new(context => ShowRewarded(context, preloadNextAd, placement));

    /// <summary>
    /// Starts the cooldown afresh, with the authored length (120 seconds by default) when no time
    /// is given. The timer is saved and flushed at once, so the wait is not lost if the game closes
    /// soon after.
    /// </summary>
    public void SetInterstitialCooldown(float? timeSec = null)
    {
        if (!_useTimer)
            return;

        _interstitialCooldownTimer.StartNew(timeSec ?? _interstitialCooldownSec);
        PreferenceStore.Current.SetString(_preferencesTimerKey, _interstitialCooldownTimer.ToJson().ToString());
        PreferenceStore.Current.Flush();
    }

    /// <summary>
    /// Removes the saved record too; otherwise the next Initialize would restore the cooldown.
    /// </summary>
    public void CancelInterstitialCooldown()
    {
        _interstitialCooldownTimer.Reset();
        PreferenceStore.Current.DeleteKey(_preferencesTimerKey);
        PreferenceStore.Current.Flush();
    }

    public void TryShowBanner()
    {
        if (BannerRefusal() is { } refusal)
        {
            Log($"TryShowBanner: {refusal}");
            return;
        }

        // BannerRefusal has already ruled out a missing controller and a banner that is not
        // loaded.
        _adNetworkController!.ShowBannerAndStartAutoRefresh();
        OnBannerStateChanged?.Invoke(true);
    }

    public void HideBanner()
    {
        if (_adNetworkController is null)
        {
            Log(NotInitialized);
            return;
        }

        _adNetworkController.HideBanner();
        OnBannerStateChanged?.Invoke(false);
    }

    public void Log(string message)
    {
        if (_showLog)
            Talmora.Engine.Log.Info($"<color=cyan>[AdsManager]</color> {message}");
    }

    private void RestoreCooldown()
    {
        // A null parse result becomes a FormatException on the next line, so the timer is not
        // filled from nothing.
        var record = JSONObject.Parse(PreferenceStore.Current.GetString(_preferencesTimerKey));
        _interstitialCooldownTimer.FromJson(record ?? throw new FormatException($"\"{_preferencesTimerKey}\" holds no timer"));
        if (_interstitialCooldownTimer.IsRunning)
            Log($"Interstitial cooldown loaded as {_interstitialCooldownTimer.TimeLeftSec} sec.");
    }

    /// <summary>
    /// Refusals are checked before the admin option, so even with interstitials disabled a request
    /// during the cooldown ends as Failed. An interstitial skipped by the option ends as Finished
    /// but neither starts the cooldown nor raises the count.
    /// </summary>
    private IEnumerator ShowInterstitial(ITaskContext<AdsResult> context, bool preloadNextAd, string placement)
    {
        if (InterstitialRefusal() is { } refusal)
        {
            EndUnshown(context, AdsResult.Failed, refusal);
        }
        else if (AdminDisableInterstitial)
        {
            EndUnshown(context, AdsResult.Finished, "Interstitial disabled via Admin option.");
        }
        else
        {
            Log("Interstitial display allowed, trying to show interstitial...");
            var show = _adNetworkController!.InterstitialShowPreloaded(preloadNextAd, placement);
            // Waits until the slot has finished; Result is read only after that.
            yield return show.Execute();
            Log($"Interstitial display result {show.Result}.");
            if (show.Result == AdsResult.Finished)
                CountInterstitial();
            context.SetResult(show.Result);
        }
    }

    /// <summary>
    /// The admin grant comes first, so it works even before Initialize. It starts no cooldown.
    /// </summary>
    private IEnumerator ShowRewarded(ITaskContext<AdsResult> context, bool preloadNextAd, string placement)
    {
        if (AdminGrantRewarded)
        {
            EndUnshown(context, AdsResult.Finished, "RewardedAd auto granted via Admin option.");
        }
        else if (_adNetworkController is null)
        {
            EndUnshown(context, AdsResult.Failed, NotInitialized);
        }
        else
        {
            var show = _adNetworkController.RewardedShowPreloaded(preloadNextAd, placement + RewardedPlacementPostfix);
            yield return show.Execute();
            // A rewarded advert watched to the end also holds back the next interstitial, but does
            // not raise InterstitialCount. Skipped and Failed leave the cooldown alone.
            if (show.Result == AdsResult.Finished)
                SetInterstitialCooldown();
            context.SetResult(show.Result);
        }
    }

    private void CountInterstitial()
    {
        Log($"Starting interstitial cooldown {_interstitialCooldownSec}.");
        SetInterstitialCooldown();
        // Goes through the property's setter, which applies the wrap and saves the number.
        InterstitialCount++;
    }

    private void EndUnshown(ITaskContext<AdsResult> context, AdsResult result, string reason)
    {
        Log(reason);
        context.SetResult(result);
    }

    /// <summary>
    /// The first reason that applies wins. The game's own condition comes last, so it is only
    /// called when nothing else stands in the way, and a missing condition counts as a no. With the
    /// default initial wait of 60, a request at 59 seconds is refused, while at 60 it passes on to
    /// the cooldown check.
    /// </summary>
    private string? InterstitialRefusal() =>
        _adNetworkController is null ? NotInitialized
        : GameTime.UnscaledNow < _interstitialInitialTimer ? "Interstitial initial time waiting is not passed yet"
        : _interstitialCooldownTimer is { IsRunning: true, TimeLeftSec: var left }
            ? $"Trying to show interstitial but cooldown is in progress ({left} sec left)."
        : _checkCanShowInterstitial?.Invoke() != true ? "Trying to show interstitial but display conditions are not met."
        : null;

    /// <summary>
    /// As with interstitials, a missing condition refuses; the load state is looked at only when
    /// the condition allows banners.
    /// </summary>
    private string? BannerRefusal() =>
        _adNetworkController is null ? NotInitialized
        : _checkCanShowBanner?.Invoke() != true ? "ads is switched off"
        : !_adNetworkController.IsBannerLoaded ? "banner is not loaded."
        : null;
}
