/*
 * Starts the attribution SDK for one customer and connects it again on resume. Init stores the
 * key, and SdkInstance uses it to make the SDK on first use; both then stay in state shared across
 * the game host. Init must have stored a key before SdkInstance is used, on resume as well.
 */
using System.Globalization;
using Talmora.Engine.Services;

namespace OrbexKit;

/// <summary>Introduces this installation to the attribution service, and reconnects whenever the game comes back.</summary>
public sealed class AttributionController : Component
{
    public const string BlueprintPath = "OrbexKit/Attribution";

    public static string? SDK_KEY => Current.Key;

    /// <summary>Until this is true, reading <see cref="SdkInstance"/> throws.</summary>
    public static bool HasSdkKey => !string.IsNullOrEmpty(SDK_KEY);

    /// <summary>Made for the key of its first use.</summary>
    public static IAttributionSdk SdkInstance => HasSdkKey
        ? Current.Sdk ??= GameHost.Current.Service<IAttributionService>().GetInstance(SDK_KEY!)
        : throw new NotImplementedException("The attribution SDK key was not provided");

    private static State Current => GameHost.Current.Local<State>();

    /// <summary>
    /// An iterator, so nothing here runs until the caller starts to step through it. A null or
    /// empty key makes SdkInstance throw before the SDK is touched.
    /// </summary>
    public IEnumerator Init(long customerId, string? sdkKey)
    {
        Current.Key = sdkKey;
        Log.Info($"Setting the attribution customer user id to {customerId}");
        var sdk = SdkInstance;
        // Customer id and store type are set before Connect, so that they are in place when the
        // connection is made.
        sdk.SetCustomerUserId(customerId.ToString(CultureInfo.InvariantCulture));
        sdk.SetStoreType(AttributionStore.GooglePlay);
        sdk.Connect();
        sdk.SubscribeToAdImpressions();
        AttributionDataStorage.SetAnalyticsInstallationId(sdk.AnalyticsInstallationId);
        yield break;
    }

    public void AttributionConnect() => SdkInstance.Connect();

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            AttributionConnect();
    }

    private sealed class State
    {
        public string? Key;
        public IAttributionSdk? Sdk;
    }
}
