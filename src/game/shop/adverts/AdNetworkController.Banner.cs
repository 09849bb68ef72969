/*
 * Runs the single banner of the adverts controller. SetUpBanner is called from SetUpKinds once the
 * network is up, and only if _useBannerAds is set; it creates the banner and subscribes to its
 * load events. Those events drive IsBannerLoaded, which ShowBannerAndStartAutoRefresh requires
 * before it shows anything. State follows the show and hide calls, not the load events.
 */
using Talmora.Engine.Services;

namespace Template.Ads;

public sealed partial class AdNetworkController
{
    private const float BannerWidth = 320;

    [Authored] internal bool _useBannerAds;
    [Authored] internal string _adUnit_Banner_Android = "";

    public string BannerAdUnitId => _adUnit_Banner_Android;
    public bool IsBannerLoaded { get; private set; }
    /// <summary>
    /// Keeps the latest failure even after a later load succeeds, so check IsBannerLoaded for the
    /// present condition.
    /// </summary>
    public AdError? LastBannerLoadingErrorInfo { get; private set; }

    /// <summary>Whether the banner is shown.</summary>
    public bool State { get; private set; }

    private static IBannerAds Banners => Network.Banners;

    public void SetBannerPlacement(string placement) => Banners.SetPlacement(BannerAdUnitId, placement);

    public void CentralizeBanner() => Banners.UpdatePosition(BannerAdUnitId, BannerPosition.BottomCenter);

    public Rect GetBannerRect() => Banners.GetLayout(BannerAdUnitId);

    public void ShowBannerAndStartAutoRefresh()
    {
        // Returns silently and leaves State as it was; a caller that needs to know must read State
        // or IsBannerLoaded.
        if (!IsInitialized || !IsBannerLoaded)
            return;

        Banners.Show(BannerAdUnitId);
        Banners.StartAutoRefresh(BannerAdUnitId);
        State = true;
    }

    public void HideBanner()
    {
        if (IsInitialized)
            Banners.Hide(BannerAdUnitId);
        // Cleared even before the network is up, when there is nothing to hide.
        State = false;
    }

    private void SetUpBanner()
    {
        Banners.SetWidth(BannerAdUnitId, BannerWidth);
        Banners.Create(BannerAdUnitId, BannerPosition.BottomCenter);
        Banners.SetExtraParameter(BannerAdUnitId, "adaptive_banner", "true");
        Banners.SetBackgroundColor(BannerAdUnitId, Color.Clear);
        Banners.Loaded += (_, _) =>
        {
            Log("OnBannerAdLoadedEvent");
            IsBannerLoaded = true;
        };
        Banners.LoadFailed += (_, error) =>
        {
            Log("OnBannerAdLoadFailedEvent");
            (IsBannerLoaded, LastBannerLoadingErrorInfo) = (false, error);
        };
    }
}
