/*
 * Groups the interstitial, rewarded and banner formats, which share one host and one journal. The
 * setters only write journal entries and change no behaviour here. Initialize journals the start
 * and posts the step that marks the network as started. The formats do not consult IsInitialized,
 * so they answer loads before that too.
 */
using Talmora.Engine.Services;

namespace Talmora.Offline;

/// <summary>An adverts network that always has an advert: a placeholder.</summary>
public sealed class OfflineAdNetwork(GameHost host, Journal journal) : IAdNetwork
{
    public const string JournalName = "adverts";
    public const string NetworkName = "Offline";

    public event Action? Initialized;

    /// <summary>Unless it succeeds, the network never starts: it has no way to report a failure.</summary>
    public Outcome StartOutcome { get; set; }

    public string Name => NetworkName;
    public bool IsInitialized { get; private set; }
    public OfflineFullScreenAds Interstitials { get; } = new(host, journal, isRewarded: false);
    public OfflineFullScreenAds Rewarded { get; } = new(host, journal, isRewarded: true);
    public OfflineBannerAds Banners { get; } = new(host, journal);

    /// <summary>
    /// The interface exposes the plain ad types, while the public properties keep the concrete
    /// ones, whose outcomes can be scripted.
    /// </summary>
    IFullScreenAds IAdNetwork.Interstitials => Interstitials;
    IFullScreenAds IAdNetwork.Rewarded => Rewarded;
    IBannerAds IAdNetwork.Banners => Banners;

    /// <summary>
    /// Notes that a key was set but not its value, because the journal must not hold keys.
    /// </summary>
    public void SetSdkKey(string key) => journal.Write(JournalName, "key");

    public void SetUserId(string userId) => journal.Write(JournalName, "user", userId);

    public void SetHasUserConsent(bool hasConsent) => journal.Write(JournalName, "consent", hasConsent);

    public void SetDoNotSell(bool doNotSell) => journal.Write(JournalName, "do not sell", doNotSell);

    public void SetVerboseLogging(bool isVerbose) => journal.Write(JournalName, "verbose", isVerbose);

    public void Initialize()
    {
        journal.Write(JournalName, "start");
        if (StartOutcome != Outcome.Succeed)
            return;

        host.Post(() =>
        {
            // Set before the event, so handlers already see the network as initialized.
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }
}
