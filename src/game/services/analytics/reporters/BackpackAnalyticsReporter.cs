/*
 * Turns two backpack events into records, which the base class hands to its listeners. An advert
 * gives a record with its result and both properties, built only when someone listens, while a
 * coin purchase gives buyBackpackSlot with the placement as its property.
 */
using Template.Ads;

namespace Talmora.Analytics;

/// <summary>Reports backpack slots bought with an advert or with coins.</summary>
public sealed class BackpackAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal CharacterBackpackCapacity backpackExtension = null!;

    /// <summary>
    /// Makes the base class subscribe in OnCreated, so events raised before the first frame are
    /// caught too.
    /// </summary>
    protected override bool WatchesFromCreation => true;

    protected override void Watch()
    {
        backpackExtension.RewardedAdsCompleteEvent += OnRewardedAds;
        backpackExtension.RewardedCurrencyCompleteEvent += OnBoughtSlot;
    }

    protected override void StopWatching()
    {
        backpackExtension.RewardedAdsCompleteEvent -= OnRewardedAds;
        backpackExtension.RewardedCurrencyCompleteEvent -= OnBoughtSlot;
    }

    private void OnRewardedAds(AdsResult result, string property, string subProperty) =>
        Report(() => new AnalyticsRewardedAdsEventData(result) { Property = property, SubProperty = subProperty });

    private void OnBoughtSlot(string placement) => Report(AnalyticsEventType.buyBackpackSlot, placement);
}
