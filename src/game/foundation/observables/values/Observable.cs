namespace Template.Tools.Observables;

/// <summary>
/// A value that tells its listeners that it has changed, but not to what. It has a namespace of its own so that it does not
/// clash with <see cref="global::Tools.Observable{T}"/> wherever the toolkit is imported.
/// </summary>
public class Observable<T> : IObservableReadOnly<T>
{
    private readonly global::Tools.Observable<T> _value;

    public Observable(T value = default!)
    {
        _value = new(value);
        _value.OnChange += _ => ValueChangedEvent?.Invoke();
    }

    public event Action? ValueChangedEvent;

    public T Value
    {
        get => _value.Value;
        set => _value.Value = value;
    }

    public static implicit operator T(Observable<T> observable) => observable.Value;

    private protected static TSelf Write<TSelf>(TSelf observable, T value) where TSelf : Observable<T>
    {
        observable.Value = value;
        return observable;
    }
}
