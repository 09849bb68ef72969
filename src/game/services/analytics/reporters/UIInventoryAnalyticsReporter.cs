/*
 * Reports two clicks in the inventory window, on closing it and on a parameter, as buttonClick
 * records with fixed names, from the first frame until the component is destroyed.
 */
using Talmora.UI;

namespace Talmora.Analytics;

public sealed class UIInventoryAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal UIInventory inventory = null!;

    protected override void Watch()
    {
        inventory.OnCloseClick += OnCloseClick;
        inventory.OnParameterClick += OnParameterClick;
    }

    protected override void StopWatching()
    {
        inventory.OnCloseClick -= OnCloseClick;
        inventory.OnParameterClick -= OnParameterClick;
    }

    private void OnCloseClick() => Report(AnalyticsEventType.buttonClick, "inventory_close");

    private void OnParameterClick() => Report(AnalyticsEventType.buttonClick, "parameter_information");
}
