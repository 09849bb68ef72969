/*
 * Plays out the showing of a loaded advert, by failing it, dismissing it at once or laying a
 * placeholder over the game. Both kinds of dismissal pass through OnDismissed, which posts any
 * reward and then Hidden. Failure and dismissal both use the unit up, so it must be loaded again
 * before the next Show.
 */
using Talmora.Engine.Services;

namespace Talmora.Offline;

/// <summary>Lays the placeholder over the game. A rewarded one that is closed before its countdown ends earns nothing.</summary>
public sealed class OfflineFullScreenAds(GameHost host, Journal journal, bool isRewarded)
    : OfflineAdFormat(host, journal, isRewarded ? "rewarded" : "interstitial"), IFullScreenAds
{
    public const float Seconds = 3;

    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdReward, AdInfo>? RewardReceived;
    public event Action<string, AdInfo>? Hidden;

    public Outcome ShowOutcome { get; set; }

    /// <summary>Answers as if the player had closed the advert at once, and shows nothing.</summary>
    public bool IsCancelled { get; set; }

    public void Show(string unitId, string? placement, string? customData)
    {
        Note("show", new { unitId, placement, customData });
        // Failure is tested first, so a unit that is not loaded fails even when IsCancelled is
        // set. A loaded unit with Stall matches no branch unless cancelled: it gets no answer and
        // stays loaded.
        if (ShowOutcome == Outcome.Fail || !IsReady(unitId))
            End(unitId, () => DisplayFailed?.Invoke(unitId, new AdError("The advert cannot be displayed"), InfoOf(unitId)));
        else if (IsCancelled)
            OnDismissed(unitId, wasWatched: false);
        else if (ShowOutcome == Outcome.Succeed)
            ShowPlaceholder(unitId);
    }

    private void ShowPlaceholder(string unitId)
    {
        var placeholder = Resources.Require<Blueprint<AdvertPlaceholder>>(AdvertPlaceholder.Path).Build();
        (placeholder.Seconds, placeholder.IsRewarded) = (Seconds, isRewarded);
        placeholder.Dismissed = wasWatched => OnDismissed(unitId, wasWatched);
        Host.Overlays.Show(placeholder);
        PayImpression(unitId);
    }

    private void OnDismissed(string unitId, bool wasWatched)
    {
        Note("close", new { wasWatched });
        // Posted ahead of Hidden, and only for a rewarded advert that was watched.
        if (isRewarded && wasWatched)
            Host.Post(() => RewardReceived?.Invoke(unitId, new AdReward("reward", 1), InfoOf(unitId)));
        End(unitId, () => Hidden?.Invoke(unitId, InfoOf(unitId)));
    }

    private void End(string unitId, Action report) => Host.Post(() =>
    {
        // Removed before the report, so a handler that checks IsReady finds the unit spent.
        UseUp(unitId);
        report();
    });
}
