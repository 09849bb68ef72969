/*
 * Ties one property to the game through two delegates: one reads the game's value into it, the
 * other writes its value out. Init sets through TrySetValue, so once Subscribe has run it also
 * calls the writer.
 */
namespace Template.ObservableProperties;

public sealed class PropertyActions<TProperty, TValue>(
    TProperty property,
    PropertyValueChangedListener<PropertyBase<TValue>>? applyPropertyToGame,
    Func<TValue>? getInitialValueFromGame = null) : IPropertyActions where TProperty : PropertyBase<TValue>
{
    public TProperty Property => property;
    public PropertyValueChangedListener<PropertyBase<TValue>>? ApplyPropertyToGame => applyPropertyToGame;
    public Func<TValue>? GetInitialValue => getInitialValueFromGame;

    IProperty IPropertyActions.Property => Property;

    public void Init() => Property.TrySetValue(GetInitialValue is { } read
        ? read()
        : throw new InvalidOperationException($"\"{Property.Key}\" has no initial value to read"));

    public void TriggerListener() => ApplyPropertyToGame?.Invoke(Property);

    /// <summary>
    /// Each call adds one more entry and Unsubscribe takes away one, so the two must be paired.
    /// </summary>
    public void Subscribe() => Property.AddValueChangedEventListener(ApplyPropertyToGame);

    public void Unsubscribe() => Property.RemoveValueChangedEventListener(ApplyPropertyToGame);
}
