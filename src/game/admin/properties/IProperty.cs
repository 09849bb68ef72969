using Template.Tools;

namespace Template.ObservableProperties;

/// <summary>Is given the property itself, after its value was set.</summary>
public delegate void PropertyValueChangedListener<in T>(T property) where T : IProperty;

/// <summary>A keyed value that can be watched, shown and stored, whatever its type.</summary>
public interface IProperty : ISerializable
{
    string Key { get; }
    object? Value { get; }
    Type ValueType { get; }
    IReadOnlyList<IPropertyViewData> PropertyViewData { get; }

    /// <exception cref="InvalidOperationException">The value is not of <see cref="ValueType"/>.</exception>
    bool TrySetValue(object? value);

    /// <inheritdoc cref="TrySetValue"/>
    bool ValidateValue(object? value, out string error);

    void AddValueChangedEventListener(PropertyValueChangedListener<IProperty> listener);

    void RemoveValueChangedEventListener(PropertyValueChangedListener<IProperty> listener);
}
