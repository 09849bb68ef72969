/*
 * Drives a PoisonHandler by two buttons and mirrors it in two labels, which follow the handler's
 * events only while the panel is enabled.
 */
using System.Globalization;
using Talmora.Engine.UI;

namespace Talmora;

/// <summary>A test panel that poisons and cures and shows the poison's timer and stock.</summary>
public sealed class UIPoisonAdmin : Component
{
    [Authored] internal float posionValue = 50;
    [Authored] internal float cureValue = 20;
    [Authored] internal PoisonHandler poisonHandler = null!;
    [Authored] internal Label timerLabel = null!;
    [Authored] internal Label damageLabel = null!;
    [Authored] internal Button applyPosionButton = null!;
    [Authored] internal Button curePosionButton = null!;

    protected override void OnCreated()
    {
        applyPosionButton.Clicked.RemoveAllListeners();
        // The handler varies the dose: with its default spread of 0.2, 50 becomes a whole number
        // from 40 to 60.
        applyPosionButton.Clicked.AddListener(() => poisonHandler.ApplyPoison(posionValue));
        curePosionButton.Clicked.RemoveAllListeners();
        curePosionButton.Clicked.AddListener(() => poisonHandler.ReducePoison(cureValue));
    }

    protected override void OnEnabled()
    {
        // Catches up with whatever changed while the panel was disabled and not listening.
        ShowTimer(poisonHandler.RemainingTimer);
        ShowDamage(poisonHandler.RemainingDamage);
        poisonHandler.OnChangeRemainingTimer += ShowTimer;
        poisonHandler.OnChangeRemainingDamage += ShowDamage;
    }

    protected override void OnDisabled()
    {
        poisonHandler.OnChangeRemainingTimer -= ShowTimer;
        poisonHandler.OnChangeRemainingDamage -= ShowDamage;
    }

    /// <summary>
    /// Counts down to the next tick. A cure that empties the stock leaves the last time standing,
    /// because ReducePoison does not touch the timer.
    /// </summary>
    private void ShowTimer(float timer) => timerLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:N1}", timer);

    private void ShowDamage(float damage) => damageLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}", damage);
}
