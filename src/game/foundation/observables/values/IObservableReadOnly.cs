/*
 * Lets a reader follow a value without writing it; the event carries nothing, so listeners read
 * Value.
 */
namespace Template.Tools.Observables;

public interface IObservableReadOnly<out T>
{
    event Action? ValueChangedEvent;

    T Value { get; }
}

public interface IObservableInt : IObservableReadOnly<int>;

public interface IObservableFloat : IObservableReadOnly<float>;

public interface IObservableBool : IObservableReadOnly<bool>;
