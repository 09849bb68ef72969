/*
 * Subscribes to five events of the HUD's input handler and turns each into a buttonClick record.
 * The handlers differ only in the name they pass to Click, which is the text the record carries.
 */
using Shooter.UI;

namespace Talmora.Analytics;

/// <summary>Reports presses of the HUD's buttons.</summary>
public sealed class UIInputHandlerAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal UIInputHandler uiInputHandler = null!;

    /// <summary>
    /// A button added here needs the matching removal in StopWatching; otherwise the input handler
    /// would keep calling this component after it is destroyed.
    /// </summary>
    protected override void Watch()
    {
        uiInputHandler.OnReload += OnReload;
        uiInputHandler.OnOpenInventory += OnOpenInventory;
        uiInputHandler.OnChangeStance += OnChangeStance;
        uiInputHandler.OnAiming += OnAiming;
        uiInputHandler.OnConstructionMode += OnConstructionMode;
    }

    protected override void StopWatching()
    {
        uiInputHandler.OnReload -= OnReload;
        uiInputHandler.OnOpenInventory -= OnOpenInventory;
        uiInputHandler.OnChangeStance -= OnChangeStance;
        uiInputHandler.OnAiming -= OnAiming;
        uiInputHandler.OnConstructionMode -= OnConstructionMode;
    }

    private void OnReload() => Click("recharge");

    private void OnOpenInventory() => Click("inventory_open");

    private void OnChangeStance() => Click("sit_down");

    private void OnAiming() => Click("aim");

    private void OnConstructionMode() => Click("construction_mode");

    private void Click(string button) => Report(AnalyticsEventType.buttonClick, button);
}
