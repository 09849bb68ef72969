/*
 * An on/off value that keeps the base's checking, storing and restoring, and can be given its
 * first listener on construction.
 */
namespace Template.ObservableProperties;

public sealed class PropertyBool(
    string key, bool value, PropertyValueChangedListener<PropertyBase<bool>>? listener, params IPropertyViewData[] hints)
    : PropertyBase<bool>(key, value, listener, hints)
{
    public PropertyBool(string key, bool value, params IPropertyViewData[] hints) : this(key, value, listener: null, hints)
    {
    }
}
