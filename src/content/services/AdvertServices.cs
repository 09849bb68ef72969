using Talmora.Analytics;
using Template.Ads;

namespace Talmora.Content.Services;

/// <summary>Adverts and analytics as this build sets them up. The keys and unit ids are placeholders.</summary>
public static class AdvertServices
{
    /// <summary>The manager, with the network controller beside it. Whoever makes it keeps it across scenes and initialises both.</summary>
    public static Blueprint<AdsManager> Adverts => new(() =>
    {
        var adverts = new SceneObject("Adverts");
        adverts.Add(new AdNetworkController
        {
            _sdkKey = "placeholder-sdk-key",
            _useInterstitialAds = true,
            _adUnit_Interstitial_Android = "placeholder-interstitial",
            _useRewardedAds = true,
            _adUnit_Rewarded_Android = "placeholder-rewarded",
            _useBannerAds = true,
            _adUnit_Banner_Android = "placeholder-banner",
        });
        return adverts.Add(new AdsManager { AdminDisableInterstitial = false, AdminGrantRewarded = false });
    });

    /// <summary>The manager, the app platform and the revenue trackers. Whoever makes it keeps it across scenes.</summary>
    public static Blueprint<AnalyticsManager> Analytics => new(() =>
    {
        var analytics = new SceneObject("Analytics");
        analytics.Add<AppPlatformController>();
        analytics.Add<AdRevenueAnalyticsTracking>();
        analytics.Add<AdRevenueAttributionTracking>();
        return analytics.Add<AnalyticsManager>();
    });

    public static AnalyticsSettings AnalyticsSettings() => new() { _serviceKey = "00000000-0000-0000-0000-000000000000" };
}
