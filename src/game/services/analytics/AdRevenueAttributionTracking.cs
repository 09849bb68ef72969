using System.Globalization;
using OrbexKit;
using Talmora.Engine.Services;

namespace Talmora.Analytics;

/// <summary>Passes advert revenue on to the attribution service, once the service kit has started that.</summary>
public sealed class AdRevenueAttributionTracking : AdRevenueTracking
{
    protected override void OnRevenuePaid(string unitId, AdInfo impression)
    {
        if (!AttributionController.HasSdkKey)
            return;

        var sdk = AttributionController.SdkInstance;
        sdk.UpdateConversionValue((int)impression.Revenue);
        if (impression.Revenue != AdInfo.UnknownRevenue)
            sdk.SendEvent("ad_impression_revenue", impression.Revenue.ToString("F6", CultureInfo.CurrentCulture));
    }
}
