/*
 * Adds an advert's outcome and optional sub-property, with the type preset to rewardedAds.
 */
using Template.Ads;

namespace Talmora.Analytics;

public sealed class AnalyticsRewardedAdsEventData(AdsResult result) : AnalyticsEventData(AnalyticsEventType.rewardedAds)
{
    public AdsResult AdsResult { get; set; } = result;
    public string? SubProperty { get; set; }
}
