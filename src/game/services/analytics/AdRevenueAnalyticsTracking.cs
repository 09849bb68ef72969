/*
 * Turns each paid impression heard through AdRevenueTracking into an "ad_impression" event with
 * network, unit, format and value in USD.
 */
using Talmora.Engine.Services;

namespace Talmora.Analytics;

/// <summary>Passes advert revenue on to the app platform's analytics.</summary>
public sealed class AdRevenueAnalyticsTracking : AdRevenueTracking
{
    protected override void OnRevenuePaid(string unitId, AdInfo impression)
    {
        // UnknownRevenue is a marker and not an amount, so logging it would distort the revenue
        // totals.
        if (impression.Revenue == AdInfo.UnknownRevenue)
            return;

        GameHost.Current.Service<IAppPlatform>().LogEvent(
            "ad_impression",
            ("ad_platform", Network.Name),
            ("ad_source", impression.NetworkName),
            ("ad_unit_name", impression.UnitId),
            ("ad_format", impression.Format),
            ("value", impression.Revenue),
            ("currency", "USD"));
    }
}
