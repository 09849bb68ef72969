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
}
