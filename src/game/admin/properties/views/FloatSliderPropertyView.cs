/*
 * Shows a float property on a slider, with its number on an optional label. Showing a value sets
 * the slider silently, while a slide comes in through OnSlid, updates the label and counts as an
 * edit.
 */
using System.Globalization;
using Talmora.Engine.UI;

namespace Template.ObservableProperties.Views;

public sealed class FloatSliderPropertyView : PropertyView<PropertyFloat, float>
{
    [Authored] internal Slider _slider = null!;
    [Authored] internal Label? _valueLabel;

    private bool _isSettingRange;

    public override float CurrentViewValue
    {
        get => _slider.Value;
        set
        {
            _slider.SetWithoutNotify(value);
            ShowNumber(value);
        }
    }

    public override void SetTarget(PropertyFloat property, bool subscribeToTargetValueChanges)
    {
        base.SetTarget(property, subscribeToTargetValueChanges);
        // A hint replaces both of the property's bounds, and a side left null keeps the slider's
        // own limit.
        var (min, max) = property.Hint<MinMaxPropertyViewData>() ?? new(property.MinValue, property.MaxValue);

        // A new limit may move the slider, and that is no edit.
        _isSettingRange = true;
        (_slider.Min, _slider.Max) = (min ?? _slider.Min, max ?? _slider.Max);
        _isSettingRange = false;
        // The base showed the value under the old range, so it is shown again under the new one.
        ResetViewValueToTargetValue();
    }

    protected override void OnCreated() => _slider.ValueChanged.AddListener(OnSlid);

    private void OnSlid(float value)
    {
        if (_isSettingRange)
            return;

        ShowNumber(value);
        OnEdited();
    }

    private void ShowNumber(float value) => _valueLabel?.Text = value.ToString("0.0", CultureInfo.InvariantCulture);
}
