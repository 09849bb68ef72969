/*
 * Writes a drained value to a label, listening while enabled. Set swaps the effect at run time;
 * with a null effect the label keeps its last text.
 */
using Talmora.Engine.UI;

namespace Template.HealthImpl.UI;

/// <summary>Shows a drained value, rounded up so that only an empty one reads 0.</summary>
public sealed class UIValueHealthEffect : Component
{
    [Authored] internal ValueHealthEffect? _valueHealthEffect;
    [Authored] internal Label _valueText = null!;

    public void Set(ValueHealthEffect? valueHealthEffect)
    {
        // Unsubscribes while the field still holds the old effect; after the assignment that
        // effect would be out of reach and keep writing to this label.
        OnDisabled();
        _valueHealthEffect = valueHealthEffect;
        if (IsActiveAndEnabled)
            OnEnabled();
    }

    protected override void OnEnabled()
    {
        if (_valueHealthEffect is null)
            return;

        _valueHealthEffect.ValueChangedEvent += OnValueChanged;
        Show(_valueHealthEffect.Value);
    }

    protected override void OnDisabled() => _valueHealthEffect?.ValueChangedEvent -= OnValueChanged;

    private void OnValueChanged(float value, float previous) => Show(value);

    private void Show(float value) => _valueText.Text = ((int)MathF.Ceiling(value)).ToString();
}
