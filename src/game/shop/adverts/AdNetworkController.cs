/*
 * Brings up the adverts network and hands full-screen adverts to two AdSlot objects, one for
 * interstitials and one for rewarded adverts. Initialize passes privacy choices, key and user ID
 * to the network, starts it and waits for its Initialized event, whose handler sets up the kinds
 * that are switched on. After that the preload and show methods only forward to the slots. The
 * slots run their routines on this component and share its retry count. Preloading is refused
 * until the network is up and the kind has been set up.
 */
using Talmora.Engine.Services;
using Template.Tools;
using EngineLog = Talmora.Engine.Log;

namespace Template.Ads;

/// <summary>Starts the adverts network, keeps adverts loaded and shows them.</summary>
public sealed partial class AdNetworkController : Component
{
    /// <summary>
    /// When set, OnFirstFrame starts the network with the authored choices; otherwise other code
    /// has to run Initialize.
    /// </summary>
    [Authored] internal bool AutoInitializeOnStart;
    [Authored] internal PrivacyOptionChoice _autoInitializeHasUserConsent;
    [Authored] internal PrivacyOptionChoice _autoInitializeDoNotSell;
    [Authored] internal string _sdkKey = "";
    [Authored] internal bool _showLog;
    [Authored] internal bool _useInterstitialAds;
    [Authored] internal string _adUnit_Interstitial_Android = "";
    [Authored] internal bool _autoStartPreloadInterstitial;
    [Authored] internal bool _useRewardedAds;
    [Authored] internal string _adUnit_Rewarded_Android = "";
    [Authored] internal bool _autoStartPreloadRewarded;

    /// <summary>
    /// Covers the time between the start of the network and its answer, when IsInitialized need not
    /// be true yet.
    /// </summary>
    private bool _isInitializeCalled;

    public bool IsInitialized => Network.IsInitialized;
    public string InterstitialAdUnitId => _adUnit_Interstitial_Android;
    public string RewardedAdUnitId => _adUnit_Rewarded_Android;
    public AdProcessingStatus InterstitialStatus => Interstitial.Status;
    public AdProcessingStatus RewardedStatus => Rewarded.Status;

    /// <summary>Failed loads in a row, of either kind: they have the same network to blame.</summary>
    internal int AdLoadingRetryCount { get; set; }

    private static IAdNetwork Network => GameHost.Current.Service<IAdNetwork>();

    /// <summary>
    /// Created on first use and then kept, because the slot holds the set-up flag and the running
    /// routines. The ad unit ID is read at that moment, so changing the authored field later has no
    /// effect on the slot. Reading InterstitialStatus is enough to create it.
    /// </summary>
    private AdSlot Interstitial => field ??= new AdSlot(this, Network.Interstitials, InterstitialAdUnitId, isRewarded: false);
    private AdSlot Rewarded => field ??= new AdSlot(this, Network.Rewarded, RewardedAdUnitId, isRewarded: true);

    /// <summary>Ends when the network is up, which may be never, or at once when the call is refused.</summary>
    /// <param name="ageRestrictedUser">The network has no such setting.</param>
    public IEnumerator Initialize(
        bool preloadInterstitial,
        bool preloadRewarded,
        string? userId,
        PrivacyOptionChoice ageRestrictedUser,
        PrivacyOptionChoice hasUserConsent,
        PrivacyOptionChoice doNotSell)
    {
        if (InitializationRefusal() is { } refusal)
        {
            EngineLog.Error(refusal);
            yield break;
        }

        var hasAnswered = false;
        // Subscribed before StartNetwork, so that an answer which comes during the start is not
        // missed.
        Network.Initialized += () =>
        {
            // Set ahead of the set-up, so the wait below ends however SetUpKinds turns out.
            hasAnswered = true;
            EngineLog.Guard(this, _ => SetUpKinds(preloadInterstitial, preloadRewarded));
        };
        StartNetwork(userId, hasUserConsent, doNotSell);
        yield return Wait.Until(() => hasAnswered);
    }

    /// <summary>
    /// The flag is inverted: true for production turns verbose logging off.
    /// </summary>
    public void SetVerboseLogging(bool isProduction) => Network.SetVerboseLogging(!isProduction);

    public void SetUserId(string userId) => Network.SetUserId(userId);

    public void StartPreloadingInterstitial() => Interstitial.StartPreloading();

    public void StartPreloadingRewarded() => Rewarded.StartPreloading();

    /// <summary>
    /// The slot reports the outcome through the task's context; AdsManager runs the task with
    /// Execute and reads Result afterwards.
    /// </summary>
    public Task<AdsResult> InterstitialShowPreloaded(bool preloadNext, string? placement, string? customData = null) =>
        new(context => Interstitial.ShowPreloaded(context, preloadNext, placement, customData));

    public Task<AdsResult> RewardedShowPreloaded(bool preloadNext, string? placement, string? customData = null) =>
        new(context => Rewarded.ShowPreloaded(context, preloadNext, placement, customData));

    public void Log(string message)
    {
        if (_showLog)
            EngineLog.Info($"<color=white>[AdNetworkController]</color> {message}");
    }

    protected override void OnFirstFrame()
    {
        // Checked here as well as in Initialize, so that an earlier manual start makes this a
        // quiet return and not a logged error.
        if (!AutoInitializeOnStart || _isInitializeCalled || IsInitialized)
            return;

        StartRoutine(Initialize(
            _autoStartPreloadInterstitial,
            _autoStartPreloadRewarded,
            userId: null,
            PrivacyOptionChoice.Unknown,
            _autoInitializeHasUserConsent,
            _autoInitializeDoNotSell));
    }

    /// <summary>
    /// Gives the reason not to start, or null to go ahead. A missing key is refused before
    /// _isInitializeCalled is set, so Initialize can be called again once there is a key.
    /// </summary>
    private string? InitializationRefusal() =>
        _isInitializeCalled || IsInitialized ? "Initialization have already been called."
        : _sdkKey == "" ? "Failed to initialize AdNetwork: SDK Key not provided."
        : null;

    private void StartNetwork(string? userId, PrivacyOptionChoice hasUserConsent, PrivacyOptionChoice doNotSell)
    {
        // Unknown leaves the network's setting untouched. Otherwise Accepted is sent as true and
        // Rejected as false, and the same goes for the do-not-sell choice below.
        if (hasUserConsent != PrivacyOptionChoice.Unknown)
            Network.SetHasUserConsent(hasUserConsent == PrivacyOptionChoice.Accepted);
        if (doNotSell != PrivacyOptionChoice.Unknown)
            Network.SetDoNotSell(doNotSell == PrivacyOptionChoice.Accepted);

        // The key, like the privacy choices and the user ID, is given before Network.Initialize,
        // so the network has them when it starts.
        Network.SetSdkKey(_sdkKey);
        if (!string.IsNullOrEmpty(userId))
            SetUserId(userId);

        Log("Starting AdsSDK initialization...");
        Network.Initialize();
        _isInitializeCalled = true;
    }

    /// <summary>
    /// A kind whose flag is off is never set up, and its slot then refuses to preload. Rewarded
    /// adverts come first, so with both preloads on their load is requested first.
    /// </summary>
    private void SetUpKinds(bool preloadInterstitial, bool preloadRewarded)
    {
        Log("AdsSDK initialized.");
        if (_useRewardedAds)
            Rewarded.SetUp(preloadRewarded);
        if (_useInterstitialAds)
            Interstitial.SetUp(preloadInterstitial);
        if (_useBannerAds)
            SetUpBanner();
    }
}
