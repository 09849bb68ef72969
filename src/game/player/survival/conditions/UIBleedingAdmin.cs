/*
 * Drives a BleedingHandler by two buttons and mirrors it in two labels. The buttons are wired once
 * on creation, while the labels follow the handler's events only while the panel is enabled.
 */
using System.Globalization;
using Talmora.Engine.UI;

namespace Talmora;

/// <summary>A test panel that starts and cures bleeding and shows its timer and stock.</summary>
public sealed class UIBleedingAdmin : Component
{
    [Authored] internal float cureValue = 10;
    [Authored] internal BleedingHandler bleedingHandler = null!;
    [Authored] internal Label timerLabel = null!;
    [Authored] internal Label damageLabel = null!;
    [Authored] internal Button applyBleedingButton = null!;
    [Authored] internal Button cureBleedingButton = null!;

    protected override void OnCreated()
    {
        applyBleedingButton.Clicked.RemoveAllListeners();
        applyBleedingButton.Clicked.AddListener(bleedingHandler.ApplyBleeding);
        cureBleedingButton.Clicked.RemoveAllListeners();
        cureBleedingButton.Clicked.AddListener(() => bleedingHandler.ReduceBleeding(cureValue));
    }

    protected override void OnEnabled()
    {
        // The events tell only of changes, so the present values are drawn by hand first.
        ShowTimer(bleedingHandler.Timer);
        ShowDamage(bleedingHandler.RemainingDamage);
        bleedingHandler.OnChangeTimer += ShowTimer;
        bleedingHandler.OnChangeRemainingDamage += ShowDamage;
    }

    protected override void OnDisabled()
    {
        bleedingHandler.OnChangeTimer -= ShowTimer;
        bleedingHandler.OnChangeRemainingDamage -= ShowDamage;
    }

    /// <summary>
    /// Shows the time since the last tick against the interval: 2.5 seconds into a stock of 40
    /// reads 2.5/3.00 with the handler's defaults. A new interval appears with the next timer
    /// event.
    /// </summary>
    private void ShowTimer(float timer) =>
        timerLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:N1}/{1:N2}", timer, bleedingHandler.DamageInterval);

    private void ShowDamage(float damage) => damageLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}", damage);
}
