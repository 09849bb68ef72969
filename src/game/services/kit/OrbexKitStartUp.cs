/*
 * Runs the kit's start-up as one routine whose steps depend on each other: configuration, consent,
 * advertising id, network, install report, authorization, then events and session tracking. The
 * first instance to claim the slot survives scene loads, and others remove themselves. Start-up
 * begins by itself before the first frame or through StartInitialization, depending on one flag.
 * Values the game supplies or reads are static and live in State on the current host, and the
 * routine waits for some of them frame by frame.
 */
using System.Globalization;
using Template.Tools;
using static OrbexKit.AdvertisingIdHelper;

namespace OrbexKit;

/// <summary>Brings the service kit up, once a launch, and lasts through scene loads.</summary>
public sealed partial class OrbexKitStartUp : Component
{
    public const string OrbexKitVersion = "0.6.46";

    /// <summary>
    /// Chooses who starts the kit, and also which number identifies the customer to the attribution
    /// SDK; see StartAttribution.
    /// </summary>
    [Authored] internal bool _autoInitializeOnStart = true;

    /// <summary>
    /// Set by OpenNetwork; the reporting and authorization routines must not run before it.
    /// </summary>
    private OrbexRestAPI _restApi = null!;

    /// <summary>True once the kit is authorised and takes events. With a backend that does not answer, that is never.</summary>
    public static bool IsInitialized { get => Shared.IsInitialized; set => Shared.IsInitialized = value; }

    /// <summary>For the game to set when the configuration says that it supplies the user id.</summary>
    public static string? ExternalUserId { get => Shared.ExternalUserId; set => Shared.ExternalUserId = value; }

    /// <summary>For the game to set when the configuration says that it asks for the consent.</summary>
    public static AdvertisingIdSharingStatus ExternalAdvertisingIdSharingStatus
    {
        get => Shared.Consent;
        set => Shared.Consent = value;
    }

    /// <summary>When left empty, the configuration's version is taken.</summary>
    public string ApplicationVersion { get; set; } = "";

    private static State Shared => GameHost.Current.Local<State>();
    private static OrbexKitConfig Config => OrbexKitConfig.Get();

    /// <summary>Starts a kit that is set not to start by itself.</summary>
    public void StartInitialization()
    {
        // With automatic start on, a call from the game would run the whole sequence a second
        // time, so it is refused with an error.
        if (_autoInitializeOnStart)
        {
            Log.Error("Установлен параметр AutoInitializeOnStart, но инициализация StartInitialization() так же запущена из кода. "
                + "Нужно оставить что-то одно.");
            return;
        }

        StartRoutine(Initialize());
    }

    protected override void OnCreated()
    {
        // Only the instance that claims the slot and has a backend is made lasting; the others log
        // a warning and are destroyed.
        if (!InstanceSlot<OrbexKitStartUp>.TryClaim(this))
            Withdraw(" Duplicate OrbexKitStartUp instance found, destroying.");
        else if (Config.Server.Mode == ServerConfig.ServerMode.None)
            Withdraw("Backend is set to None, cancelling start up. See OrbexKit/Edit Settings");
        else
            SceneObject.MakeLasting();
    }

    protected override void OnFirstFrame()
    {
        // An instance withdrawn in OnCreated must not start the sequence, hence the check of
        // Exists.
        if (_autoInitializeOnStart && Exists)
            StartRoutine(Initialize());
    }

    protected override void OnDestroyed()
    {
        // These events belong to the NetSystem type and would otherwise keep calling a destroyed
        // component. Removing a handler that was never added does nothing, so a withdrawn
        // duplicate leaves the surviving instance's handlers in place.
        NetSystem.onUnauthorized -= AuthorizeAgain;
        NetSystem.onRequestFailed -= RestoreForgottenInstall;
    }

    private void Withdraw(string reason)
    {
        Logger.LogWarning(reason);
        SceneObject.Destroy();
    }

    private IEnumerator Initialize()
    {
        if (!TryApplyConfig())
            yield break;

        // Consent is settled before the advertising id is read, and the id before the network is
        // opened, because the REST client receives it in its constructor.
        yield return AwaitConsent();
        yield return ReadAdvertisingId();
        OpenNetwork();

        // NoId means that no install has been recorded. Tracking may fail and leave it so;
        // start-up then goes on, but BeginAttribution will not start the SDK.
        if (PreferencesStorage.InstallId == PreferencesStorage.NoId)
            yield return TrackInstall(isRestored: false);
        else
            Logger.Log($"Not first launch, install ID is {PreferencesStorage.InstallId}.");

        // Started here but awaited only further down, so the SDK can start alongside authorization
        // and does not hold back IsInitialized. Null means there is nothing to wait for.
        var attribution = BeginAttribution();
        NetSystem.onUnauthorized += AuthorizeAgain;
        yield return Authorize();
        Logger.Log("Authorization complete.");

        // Needs the REST client from OpenNetwork and the version settled in TryApplyConfig.
        OrbexKitEvents.Init(_restApi, ApplicationVersion);
        // Not awaited, because ReportPlayTime loops without end and would block the steps below.
        if (Config.SessionTracking.EnableSessionTracking)
            StartRoutine(ReportPlayTime());
        IsInitialized = true;

        if (attribution is not null)
        {
            Logger.Log("Waiting for the attribution SDK...");
            yield return attribution;
            Logger.Log("Attribution SDK start complete.");
        }

        // Does not depend on the attribution SDK: it is sent even if that was not started, and
        // skipped once an earlier send has succeeded.
        if (!PreferencesStorage.IsAttributionDataSent)
            yield return StartRoutine(ReportAttributionData());
        Logger.Log("Initialization complete.");
    }

    /// <summary>False when there is nothing to start; the game then goes on without the kit.</summary>
    private bool TryApplyConfig()
    {
        // Applied first, so that the messages below already follow the configured level.
        Logger.Mode = Config.LogLevel;
        // A version set by the game wins. It must be settled before the network opens, since the
        // REST client, authorization and events all take it.
        if (string.IsNullOrEmpty(ApplicationVersion))
            ApplicationVersion = Config.VersionConfig.ApplicationVersion;

        // An invalid configuration is reported before the mode is looked at. Both early cases fall
        // through to false, which ends Initialize before any waiting or networking.
        if (!Config.CheckConfigValid(out var error))
            Logger.LogError(error);
        else if (Config.Server.Mode == ServerConfig.ServerMode.None)
            Logger.Log("Starting without backend and networking.");
        else
            return true;
        return false;
    }

    private static IEnumerator AwaitConsent()
    {
        // Three ways lead to the wait below: the game supplies the status, the kit's own
        // controller is started to obtain it, or, in any other mode, neither is done and the
        // current status is used.
        var isExternal = Config.Stat.ADIDContestMode == StatConfig.AdvertisingIdContestMode.EXTERNAL;
        if (isExternal)
        {
            Logger.Log("UseExternalIsAdvertisingIdShared setting is set, "
                + "waiting until OrbexKitStartUp.ExternalAdvertisingIdSharingStatus is provided...");
        }
        else if (Config.Stat.ADIDContestMode == StatConfig.AdvertisingIdContestMode.ORBEX_KIT)
        {
            ADIDSharingController.StartReadingAdvertisingIdSharedStatus();
        }

        // Anything but Waiting ends the loop, a refusal included. There is no time limit, so in
        // the external mode the game must set the status for start-up to go on.
        while (ADIDSharingStatus == AdvertisingIdSharingStatus.Waiting)
            yield return null;
        if (isExternal)
            Logger.Log($"Using External IsAdvertisingIdShared {ADIDSharingStatus}.");
    }

    private static IEnumerator ReadAdvertisingId()
    {
        // The child mode setting is handed on with the request; the loop below then waits for it
        // to finish, whatever id comes of it.
        StartReadingAdvertisingId(Config.Stat.EnableChildMode);
        Logger.Log("Awaiting advertising ID...");
        while (!AdvertisingIdRequestFinished)
            yield return null;
        Logger.Log($"Advertising ID await finished, advertising ID is {AdvertisingId}.");
    }

    private void OpenNetwork()
    {
        var netSystem = SceneObject.Add(new NetSystem());
        // The address is set before the client is built on this system, so that no request can go
        // out without it.
        netSystem.SetBaseUrl(Config.Server.GetCurrentUrl());
        // The same client is kept here for the kit's own reports and published through
        // OrbexKitRestAPI for other callers.
        OrbexKitRestAPI.Instance = _restApi = new OrbexRestAPI(netSystem, ApplicationVersion, OrbexKitVersion, AdvertisingId);
    }

    private IEnumerator Authorize() => AuthImpl.Authorize(_restApi, ApplicationVersion, OrbexKitVersion, Config.Server.AppId);

    private void AuthorizeAgain()
    {
        // While the first authorization has not succeeded, an unauthorized answer starts nothing
        // here, which keeps a second attempt from running beside Initialize's own.
        if (AuthImpl.IsAuthorized)
            StartRoutine(Authorize());
    }

    private Routine? BeginAttribution()
    {
        if (Config.SecondaryAttribution.EnableSecondaryAttribution)
            Logger.LogError("The secondary attribution service is enabled but not available in this build.");
        if (!Config.AttributionConfig.EnableAttribution)
            return null;
        // Reached after install tracking, so a first launch that has just obtained its id starts
        // the SDK as well.
        if (PreferencesStorage.InstallId != PreferencesStorage.NoId)
            return StartRoutine(StartAttribution());

        Logger.LogWarning("The attribution SDK is not started: it requires the install ID, which has not been obtained.");
        return null;
    }

    private IEnumerator StartAttribution()
    {
        // With automatic start the customer is known by the install id. Otherwise the game's own
        // user id is used, which must be set by now and be a whole number, such as "1024", as
        // long.Parse throws on null or other text.
        var customerId = _autoInitializeOnStart
            ? PreferencesStorage.InstallId
            : long.Parse(ExternalUserId!, CultureInfo.InvariantCulture);
        var controller = Resources.Require<Blueprint<AttributionController>>(AttributionController.BlueprintPath).Instantiate();
        // Kept through scene loads like the kit itself, so that a change of scene does not remove
        // the controller.
        controller.SceneObject.MakeLasting();
        yield return controller.Init(customerId, Config.AttributionConfig.SDK_Key);
        Logger.Log("Attribution SDK started.");
    }

    /// <summary>
    /// Kept on the host rather than in the component, so that the static properties can be set and
    /// read before an instance exists.
    /// </summary>
    private sealed class State
    {
        public bool IsInitialized;
        public string? ExternalUserId;
        public AdvertisingIdSharingStatus Consent;
    }
}
