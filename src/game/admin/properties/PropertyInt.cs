/*
 * An int with optional inclusive bounds, checked by PropertyNumber; a null bound leaves its side
 * open, and only the reading is done here.
 */
using Template.Tools;

namespace Template.ObservableProperties;

public sealed class PropertyInt(string key, int value, int? minValue, int? maxValue, params IPropertyViewData[] hints)
    : PropertyNumber<int>(key, value, minValue, maxValue, hints)
{
    public PropertyInt(string key, int value, params IPropertyViewData[] hints)
        : this(key, value, minValue: null, maxValue: null, hints)
    {
    }

    protected override int ReadNumber(JSONObject json) => json.GetInt(Key);
}
