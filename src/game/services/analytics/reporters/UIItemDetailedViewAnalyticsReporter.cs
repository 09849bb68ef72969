/*
 * Sends an itemInformation record each time the detailed item view is shown, without saying which
 * item it was.
 */
using Talmora.UI;

namespace Talmora.Analytics;

public sealed class UIItemDetailedViewAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal UIItemDetailedView view = null!;

    protected override void Watch() => view.OnViewShow += OnViewShow;

    protected override void StopWatching() => view.OnViewShow -= OnViewShow;

    private void OnViewShow() => Report(AnalyticsEventType.itemInformation);
}
