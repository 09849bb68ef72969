/*
 * A float field with plus and minus steps, which start from the property's value and not from the
 * text.
 */
using System.Globalization;

namespace Template.ObservableProperties.Views;

public sealed class FloatFieldPropertyView() : NumberFieldPropertyView<PropertyFloat, float>(NumberStyles.Float)
{
    private float TargetValue => TargetProperty?.Value ?? 0;
    /// <summary>
    /// Without the hint a step is a tenth of the value's size: 5 for -50.
    /// </summary>
    private float Step => TargetProperty?.Hint<ChangeAmountViewData>()?.ChangeAmount ?? MathF.Abs(TargetValue) / 10;

    public void OnIncrementPressed() => OnChangePressed(Step);

    public void OnDecrementPressed() => OnChangePressed(-Step);

    public void OnChangePressed(float amount)
    {
        CurrentViewValue = TargetValue + amount;
        OnEdited();
    }
}
