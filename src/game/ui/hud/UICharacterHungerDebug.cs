/*
 * Mirrors a CharacterHungerAndThirst into three labels while enabled. One event covers both
 * consumption rates and another the hunger state, and each handler reads the current values from
 * the component, since the events carry none. Consumption and ColorOf turn a value into its look,
 * and Write puts text and colour on a label.
 */
using System.Globalization;
using Talmora.Engine.UI;

namespace Korvane.Hunger.UI;

/// <summary>For testers: how fast food and water go, and how hungry the player is.</summary>
public sealed class UICharacterHungerDebug : Component
{
    [Authored] internal CharacterHungerAndThirst _characterHungerAndThirst = null!;
    [Authored] internal Label _hungerStateText = null!, _foodConsumptionText = null!, _waterConsumptionText = null!;

    private static Color Green => new(0, 1, 0, 1);

    /// <summary>
    /// A rate above zero gets a plus sign, two decimals and green, so 0.5 gives "+0.50"; zero and
    /// negative rates stay white and unrounded, so -0.125 gives "-0.125".
    /// </summary>
    internal static (string Text, Color Color) Consumption(float perSecond) => perSecond > 0
        ? ("+" + perSecond.ToString("0.00", CultureInfo.InvariantCulture), Green)
        : (perSecond.ToString(CultureInfo.InvariantCulture), Color.White);

    /// <summary>
    /// A state without an arm here throws, so a new HungerState needs a colour too.
    /// </summary>
    internal static Color ColorOf(HungerState state) => state switch
    {
        HungerState.WellFed => Green,
        HungerState.Malnourishment => new Color(1, 0.92156863f, 0.015686275f, 1),
        HungerState.SoftStarvation => new Color(1, 0.65f, 0, 1),
        HungerState.HardStarvation => new Color(1, 0, 0, 1),
        _ => throw new NotImplementedException(state.ToString()),
    };

    protected override void OnEnabled()
    {
        _characterHungerAndThirst.ConsumptionUpdatedEvent += ShowConsumption;
        _characterHungerAndThirst.HungerStateChangedEvent += ShowState;
        // Catches up with changes that came while the handlers were not subscribed.
        ShowConsumption();
        ShowState();
    }

    protected override void OnDisabled()
    {
        _characterHungerAndThirst.ConsumptionUpdatedEvent -= ShowConsumption;
        _characterHungerAndThirst.HungerStateChangedEvent -= ShowState;
    }

    private void ShowConsumption()
    {
        Write(_foodConsumptionText, Consumption(_characterHungerAndThirst.FoodConsumptionPerSec));
        Write(_waterConsumptionText, Consumption(_characterHungerAndThirst.WaterConsumptionPerSec));
    }

    private void ShowState()
    {
        var state = _characterHungerAndThirst.State;
        Write(_hungerStateText, (state.ToString(), ColorOf(state)));
    }

    private static void Write(Label label, (string Text, Color Color) shown) => (label.Text, label.Color) = shown;
}
