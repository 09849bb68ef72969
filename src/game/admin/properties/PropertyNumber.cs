using Template.Tools;

namespace Template.ObservableProperties;

/// <summary>A number within inclusive bounds. Its first value and a restored one are taken unchecked, and tell no listener.</summary>
public abstract class PropertyNumber<T>(string key, T value, T? minValue, T? maxValue, IPropertyViewData[] hints)
    : PropertyBase<T>(key, value, hints) where T : struct, INumber<T>
{
    public T? MinValue => minValue;
    public T? MaxValue => maxValue;

    public override bool ValidateValue(T value, out string error) =>
        base.ValidateValue(value, out error)
        && (minValue is not { } min || value >= min) && (maxValue is not { } max || value <= max);

    /// <summary>A stored null would read as 0, which is no value that was ever set.</summary>
    protected sealed override void Restore(JSONObject json) => Value = json.GetRawValue(Key) is null
        ? throw new InvalidCastException($"\"{Key}\" holds null, not a {ValueType.Name}")
        : ReadNumber(json);

    protected abstract T ReadNumber(JSONObject json);
}
