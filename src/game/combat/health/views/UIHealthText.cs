/*
 * Redraws a label from the health on each value change while enabled. Enabling redraws it too,
 * which catches up with changes missed while disabled. A health of 99.6 shows as 100.
 */
using Talmora.Engine.UI;

namespace Template.HealthImpl.UI;

/// <summary>Shows a health as the nearest whole number.</summary>
public sealed class UIHealthText : Component
{
    [Authored] internal Health _health = null!;
    [Authored] internal Label _valueText = null!;

    protected override void OnEnabled()
    {
        _health.ValueChangeEvent += OnValueChanged;
        Show();
    }

    protected override void OnDisabled() => _health.ValueChangeEvent -= OnValueChanged;

    private void OnValueChanged(Health health, HealthChangeResult result) => Show();

    private void Show() => _valueText.Text = ((int)MathF.Round(_health.Value)).ToString();
}
