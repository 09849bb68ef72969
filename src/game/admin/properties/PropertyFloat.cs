/*
 * A float with optional inclusive bounds, which PropertyNumber checks when a value is set. A null
 * bound leaves that side open.
 */
using Template.Tools;

namespace Template.ObservableProperties;

public sealed class PropertyFloat(string key, float value, float? minValue, float? maxValue, params IPropertyViewData[] hints)
    : PropertyNumber<float>(key, value, minValue, maxValue, hints)
{
    public PropertyFloat(string key, float value, params IPropertyViewData[] hints)
        : this(key, value, minValue: null, maxValue: null, hints)
    {
    }

    /// <summary>
    /// Has no bounds. The listener joins after the first value is stored, so it hears only later
    /// ones.
    /// </summary>
    public PropertyFloat(
        string key, float value, PropertyValueChangedListener<PropertyBase<float>>? listener, params IPropertyViewData[] hints)
        : this(key, value, hints) => AddValueChangedEventListener(listener);

    protected override float ReadNumber(JSONObject json) => json.GetFloat(Key);
}
