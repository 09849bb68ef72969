/*
 * Follows one ValueHealthEffect while enabled and sends each change to the parameter, with or
 * without a flash depending on its size.
 */
using Template.HealthImpl;

namespace Talmora.UI;

/// <summary>Shows hunger or thirst: a meal flashes the figure, the slow drain does not.</summary>
public sealed class UICharacterParameterHealthEffect : Component
{
    [Authored] internal UICharacterParameter _parameter = null!;
    [Authored] internal ValueHealthEffect _valueHealthEffect = null!;

    protected override void OnEnabled()
    {
        _valueHealthEffect.ValueChangedEvent += OnValueChanged;
        _parameter.SetValue(UICharacterParameter.Figure(_valueHealthEffect.Value));
    }

    protected override void OnDisabled() => _valueHealthEffect.ValueChangedEvent -= OnValueChanged;

    private void OnValueChanged(float value, float previous)
    {
        // Compares the raw values: 40.2 to 39.9 turns 41 into 40 without a flash, and a step of
        // exactly 1 is also quiet.
        if (MathF.Abs(value - previous) > 1)
            _parameter.UpdateValue(UICharacterParameter.Figure(value));
        else
            _parameter.SetValue(UICharacterParameter.Figure(value));
    }
}
