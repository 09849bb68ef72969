using Template.Tools;

namespace Template.ObservableProperties;

public sealed class PropertyEnum<T>(
    string key, T value, PropertyValueChangedListener<PropertyBase<T>>? listener, params IPropertyViewData[] hints)
    : PropertyBase<T>(key, value, listener, hints) where T : struct, Enum
{
    public PropertyEnum(string key, T value, params IPropertyViewData[] hints) : this(key, value, listener: null, hints)
    {
    }

    /// <summary>
    /// A record that has been through text holds the value's name. A number that names no value is refused, as the
    /// dropdown has no option to show for it.
    /// </summary>
    protected override void Restore(JSONObject json) => TrySetValue(
        Enum.TryParse<T>(json.GetString(Key), out var stored) && Enum.IsDefined(stored)
        ? stored
        : throw new InvalidCastException($"\"{json.GetString(Key)}\" is no {ValueType.Name}"));
}
