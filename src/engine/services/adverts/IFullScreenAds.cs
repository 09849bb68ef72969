namespace Talmora.Engine.Services;

/// <summary>Interstitial or rewarded adverts. Showing one ends in <see cref="Hidden"/> or in <see cref="DisplayFailed"/>.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<string, AdError, AdInfo>? DisplayFailed;

    /// <summary>A rewarded advert was watched to its end. Comes before <see cref="Hidden"/>.</summary>
    event Action<string, AdReward, AdInfo>? RewardReceived;

    event Action<string, AdInfo>? Hidden;

    bool IsReady(string unitId);

    void Show(string unitId, string? placement, string? customData);
}

public sealed record AdReward(string Label, int Amount);
