/*
 * Listens to a toggle while enabled and splits its one change event into two that can be wired
 * separately.
 */
using Talmora.Engine.UI;

namespace Template.Tools;

/// <summary>Two more events for a toggle.</summary>
public sealed class ToggleExtensions : Component
{
    [Authored] internal Toggle _toggle = null!;

    public AuthoredEvent OnToggleEnabled { get; } = new();

    /// <summary>Carries the opposite of each new value.</summary>
    public AuthoredEvent<bool> InvertToggle { get; } = new();

    protected override void OnEnabled() => _toggle.ValueChanged.AddListener(OnValueChanged);

    protected override void OnDisabled() => _toggle.ValueChanged.RemoveListener(OnValueChanged);

    private void OnValueChanged(bool isOn)
    {
        if (isOn)
            OnToggleEnabled.Invoke();
        // Turning on raises OnToggleEnabled and then this with false; turning off raises only
        // this, with true.
        InvertToggle.Invoke(!isOn);
    }
}
