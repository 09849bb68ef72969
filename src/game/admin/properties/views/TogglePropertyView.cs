using Talmora.Engine.UI;

namespace Template.ObservableProperties.Views;

/// <summary>Applies every change of its toggle, even one that came from showing the property.</summary>
public sealed class TogglePropertyView : PropertyView<PropertyBool, bool>
{
    [Authored] internal Toggle _toggle = null!;

    public override bool CurrentViewValue
    {
        get => _toggle.IsOn;
        set => _toggle.IsOn = value;
    }

    protected override void OnCreated() => _toggle.ValueChanged.AddListener(isOn => TryApplyValue(out _));
}
