/*
 * Subscribes OnRevenuePaid to interstitial, rewarded and banner adverts while enabled, leaving
 * subclasses only to handle the payment.
 */
using Talmora.Engine.Services;

namespace Talmora.Analytics;

/// <summary>Hears of every paid advert impression for as long as it is enabled.</summary>
public abstract class AdRevenueTracking : Component
{
    protected static IAdNetwork Network => GameHost.Current.Service<IAdNetwork>();

    /// <summary>
    /// Subscribing and unsubscribing both go through this list, so a format added here is covered
    /// by both.
    /// </summary>
    private static IAdFormat[] Formats => [Network.Interstitials, Network.Rewarded, Network.Banners];

    protected abstract void OnRevenuePaid(string unitId, AdInfo impression);

    protected override void OnEnabled()
    {
        foreach (var format in Formats)
            format.RevenuePaid += OnRevenuePaid;
    }

    protected override void OnDisabled()
    {
        foreach (var format in Formats)
            format.RevenuePaid -= OnRevenuePaid;
    }
}
