/*
 * Hands the header's label to a HeaderCounter that holds the number, so the component stores no
 * amount itself.
 */
using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>The header's counter of travel energy.</summary>
public sealed class UIHeaderEnergy : RectComponent
{
    [Authored] internal Label amountText = null!;

    private readonly HeaderCounter _counter = new();

    public int Value
    {
        get => (int)_counter.Value;
        set => _counter.Value = value;
    }

    /// <summary>
    /// The argument assigns Value first, so the counter already holds the amount when Show runs.
    /// </summary>
    public void Set(int amount) => _counter.Show(amountText, Value = amount);

    public void UpdateAmount(int amount) => _counter.CountTo(this, amountText, amount);

    protected override void OnEnabled() => _counter.ShowNewest(amountText);
}
