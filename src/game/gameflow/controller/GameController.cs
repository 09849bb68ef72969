using System.Globalization;
using OrbexKit;
using Talmora.Analytics;
using Talmora.Engine.Services;
using Talmora.Shops;
using Template.Ads;
using Template.StateMachines;
using Template.Tools;
using Tools.Audio;

namespace Talmora.GameFlow;

/// <summary>
/// The one lasting top-level object. It starts the services and the shop once, then runs the game states, whose shared
/// context it is: their routines and their saves run on it.
/// </summary>
public sealed class GameController : Component
{
    private const int TargetFrameRate = 60;

    [Authored] internal Cover _cover = null!;
    [Authored] internal string _menuScene = "";
    [Authored] internal string _worldMapScene = "";
    [Authored] internal Player _player = null!;
    [Authored] internal ShopInitializationData _shopInitData = null!;

    private StateMachine? _stateMachine;

    public event Action? OnStartGame;
    /// <summary>Carries the location's key; comes while the location is being uncovered.</summary>
    public event Action<string>? OnLocationLoaded;
    public event Action<IBattleResult, string>? OnBattleFinished;
    public event Action? OnControllerStart;

    /// <summary>The service kit is configured for the production servers.</summary>
    public static bool IsProduction => OrbexKitConfig.Get().Server.IsProduction;

    /// <summary>False in a scene opened on its own, which then runs itself.</summary>
    public static bool IsPresent => SceneDirector.Current.Find<GameController>() is not null;

    [Authored] public AdNetworkController AdNetworkController { get; internal set; } = null!;
    [Authored] public AdsManager AdsManager { get; internal set; } = null!;

    public Cover Cover => _cover;
    public string MenuScene => _menuScene;
    public string WorldMapScene => _worldMapScene;
    public Player Player => _player;

    /// <summary>The game states, once the start-up has made them.</summary>
    public StateMachine? StateMachine => _stateMachine;

    /// <summary>In a location or on the map, uncovered: the player can act.</summary>
    public bool IsInPlay => _stateMachine?.CurrentState is BattleGameState or WorldMapGameState && !_cover.IsRaised;

    /// <summary>Loads each kind of advert that is neither loading, ready nor showing.</summary>
    public void PreloadAds()
    {
        if (AdNetworkController.InterstitialStatus == AdProcessingStatus.Idle)
            AdNetworkController.StartPreloadingInterstitial();
        if (AdNetworkController.RewardedStatus == AdProcessingStatus.Idle)
            AdNetworkController.StartPreloadingRewarded();
    }

    /// <summary>The location state raises it as the location is uncovered.</summary>
    public void SendLocationLoadedEvent(string location) => OnLocationLoaded?.Invoke(location);

    /// <summary>The location state raises it when the location's run has ended.</summary>
    public void SendBattleFinishedEvent(IBattleResult result, string location) => OnBattleFinished?.Invoke(result, location);

    protected override void OnCreated() => Display.Current.TargetFrameRate = TargetFrameRate;

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    /// <summary>Closing the window pauses first: what a location's objects still gather is written before the game exits.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused && _stateMachine?.CurrentState is BattleGameState battle)
            battle.SaveAll();
    }

    private static string UserIdText => PreferencesStorage.UserId.ToString(CultureInfo.InvariantCulture);

    private IEnumerator StartUp()
    {
        SceneObject.MakeLasting();
        StartRoutine(SendStartEvent());
        UIAdminControl.Enabled = !IsProduction;
        AudioManager.Instance?.Set();
        _stateMachine = new StateMachine(this);
        GameHost.Current.Service<ISocialService>().Initialize(() => Log.Info($"[{nameof(GameController)}] Social services are ready"));

        yield return ShopInitializationImpl.InitializeOrbexKitAndShop(this, _shopInitData);

        if (OrbexKitStartUp.IsInitialized)
            AnalyticsServiceActivator.SetUserProfileID(UserIdText);
        StartRoutine(InitAds());
        _stateMachine.Start(new InitGameState(this, resetGame: false));
        StartRoutine(SendFirstStartEvent());
    }

    private IEnumerator SendStartEvent()
    {
        while (!OrbexKitStartUp.IsInitialized)
            yield return null;
        OnControllerStart?.Invoke();
    }

    private IEnumerator SendFirstStartEvent()
    {
        while (!GameHost.Current.Service<IMobileAnalytics>().IsActivated)
            yield return null;
        OnStartGame?.Invoke();
    }

    private IEnumerator InitAds()
    {
        if (PreferencesStorage.UserId == PreferencesStorage.NoId)
        {
            while (!OrbexKitStartUp.IsInitialized)
                yield return null;
        }

        if (IsProduction)
            (AdsManager.AdminDisableInterstitial, AdsManager.AdminGrantRewarded) = (false, false);

        yield return AdNetworkController.Initialize(
            false, false, UserIdText, PrivacyOptionChoice.Rejected, PrivacyOptionChoice.Accepted, PrivacyOptionChoice.Unknown);
        AdNetworkController.SetVerboseLogging(IsProduction);
        AdsManager.Initialize(AdNetworkController, static () => ShopController.Instance?.NoAdsPurchaseController.IsAdsDisabled != true);
    }
}
