/*
 * Holds a value under a key, checks each new one and tells the listeners. Typed calls and those
 * through IProperty meet in the same TrySetValue and the same listener list. ToJson writes a
 * record with the key as its one entry, and FromJson hands such a record to Restore, which
 * subclasses replace when their value is stored in another form.
 */
using Template.Tools;

namespace Template.ObservableProperties;

public abstract class PropertyBase<TValue> : IProperty
{
    /// <summary>
    /// Called in the order of adding. An entry may be null and is then skipped; a listener added
    /// twice is called twice.
    /// </summary>
    private readonly List<PropertyValueChangedListener<PropertyBase<TValue>>?> _listeners = [];

    /// <summary>
    /// The first value is stored without a check and without telling a listener.
    /// </summary>
    protected PropertyBase(string key, TValue value, params IPropertyViewData[] hints) =>
        (Key, Value, PropertyViewData) = (key, value, hints);

    protected PropertyBase(
        string key, TValue value, PropertyValueChangedListener<PropertyBase<TValue>>? listener, params IPropertyViewData[] hints)
        : this(key, value, hints) => _listeners.Add(listener);

    public event PropertyValueChangedListener<PropertyBase<TValue>>? ValueChangedEvent
    {
        add => AddValueChangedEventListener(value);
        remove => RemoveValueChangedEventListener(value);
    }

    public string Key { get; }
    public TValue Value { get; protected set; }
    public Type ValueType => typeof(TValue);
    public IReadOnlyList<IPropertyViewData> PropertyViewData { get; set; }

    object? IProperty.Value => Value;

    /// <summary>
    /// What ToJson writes under the key. An override needs a Restore that reads the same form.
    /// </summary>
    protected virtual object? StoredValue => Value;

    /// <summary>Tells the listeners also when the value is the same. None of them may add or remove a listener.</summary>
    public bool TrySetValue(TValue value)
    {
        if (!ValidateValue(value, out _))
            return false;

        // Stored before the first call, so a listener reads the new value from the property. If a
        // listener throws, the later ones are not called and the value stays.
        Value = value;
        foreach (var listener in _listeners)
            listener?.Invoke(this);
        return true;
    }

    public virtual bool ValidateValue(TValue value, out string error)
    {
        error = "";
        return true;
    }

    public void AddValueChangedEventListener(PropertyValueChangedListener<PropertyBase<TValue>>? listener) =>
        _listeners.Add(listener);

    public void RemoveValueChangedEventListener(PropertyValueChangedListener<PropertyBase<TValue>>? listener) =>
        _listeners.Remove(listener);

    public JSONObject ToJson() => new() { { Key, StoredValue } };

    public void FromJson(JSONObject? json)
    {
        // A null record, or one without the key, leaves the value as it is.
        if (json?.ContainsKey(Key) == true)
            Restore(json);
    }

    bool IProperty.TrySetValue(object? value) => TrySetValue(Typed(value, "set"));

    bool IProperty.ValidateValue(object? value, out string error) => ValidateValue(Typed(value, "validate"), out error);

    /// <summary>
    /// A listener that takes any IProperty also fits this property, so it can go into the typed
    /// list.
    /// </summary>
    void IProperty.AddValueChangedEventListener(PropertyValueChangedListener<IProperty> listener) => _listeners.Add(listener);

    void IProperty.RemoveValueChangedEventListener(PropertyValueChangedListener<IProperty> listener) => _listeners.Remove(listener);

    /// <summary>Reads a record that has an entry under the key. A stored null is as foreign as a value of another kind.</summary>
    protected virtual void Restore(JSONObject json) => TrySetValue(json.GetRawValue(Key) is TValue stored
        ? stored
        : throw new InvalidCastException($"\"{Key}\" holds {json.GetRawValue(Key) ?? "null"}, not a {ValueType.Name}"));

    /// <summary>
    /// A null matches no type here, so setting null through IProperty throws even where TValue is a
    /// reference type.
    /// </summary>
    private TValue Typed(object? value, string verb) => value is TValue typed ? typed : throw new InvalidOperationException(
        $"Trying to {verb} value of type {value?.GetType().Name ?? "null"}, but it does not match supported type {ValueType.Name}");
}
