/*
 * Keeps two stored flags, one for adverts being off and one for the banner having been introduced;
 * the banner is due while neither is set. EnableNoAds sets the first, and Initialize also reaches
 * it through a routine when the store holds a receipt.
 */
using Talmora.Engine.Services;

namespace Talmora.Shops;

/// <summary>The purchase that switches interstitial adverts off for good.</summary>
public sealed class NoAdsPurchaseController : Component
{
    public const string PreferencesKey = "NoAds";
    public const string PreferencesBannerKey = "NoAds_Banner";
    public const string DefaultProductId = "quorith.noads";

    [Authored] internal string _noAdsIAPkey = DefaultProductId;

    public event Action<NoAdsPurchaseController>? NoAdsStatusChangedEvent;

    public bool IsAdsDisabled => OfferStorage.IsSet(PreferencesKey);
    public bool IsBannerIntroduced => OfferStorage.IsSet(PreferencesBannerKey);
    public bool ShouldDisplayBanner => !IsAdsDisabled && !IsBannerIntroduced;
    public bool HasCompletedEnoughMissions => true;

    public void Initialize()
    {
        if (!IsAdsDisabled)
            StartRoutine(RestoreIfOwned());
    }

    public void EnableNoAds()
    {
        // A repeated call neither writes the flag nor notifies listeners again.
        if (IsAdsDisabled)
            return;

        OfferStorage.Set(PreferencesKey);
        NoAdsStatusChangedEvent?.Invoke(this);
    }

    public void MarkAsIntroduced() => OfferStorage.Set(PreferencesBannerKey);

    public void ResetAndClear()
    {
        OfferStorage.Delete(PreferencesKey);
        OfferStorage.Delete(PreferencesBannerKey);
        NoAdsStatusChangedEvent?.Invoke(this);
    }

    private IEnumerator RestoreIfOwned()
    {
        var store = GameHost.Current.Service<IStoreService>();
        // The store front can still be null at launch, so the receipt is looked up only once it
        // exists.
        yield return Wait.Until(() => store.Front is not null);
        if (store.Front!.Find(_noAdsIAPkey) is { HasReceipt: true })
            EnableNoAds();
    }
}
