namespace Talmora.Engine.Services;

/// <summary>The outside service that mediates adverts. Its events come on the host's thread, never inside a call.</summary>
public interface IAdNetwork
{
    event Action? Initialized;

    string Name { get; }
    bool IsInitialized { get; }
    IFullScreenAds Interstitials { get; }
    IFullScreenAds Rewarded { get; }
    IBannerAds Banners { get; }

    void SetSdkKey(string key);

    void SetUserId(string userId);

    void SetHasUserConsent(bool hasConsent);

    void SetDoNotSell(bool doNotSell);

    void SetVerboseLogging(bool isVerbose);

    void Initialize();
}
