namespace Tools;

/// <summary>An asset through which any code can reach the listeners of a scene. They may come and go during a call.</summary>
public abstract class EventChannel<T> : DataAsset
{
    private readonly Roster<EventListener<T>> _observers = new();

    public void Register(EventListener<T> listener) => _observers.Add(listener);

    public void Deregister(EventListener<T> listener) => _observers.Remove(listener);

    public void Invoke(T value)
    {
        foreach (var listener in _observers)
            listener.Raise(value);
    }
}

public sealed class BoolEventChannel : EventChannel<bool>;

public sealed class IntEventChannel : EventChannel<int>;

public sealed class FloatEventChannel : EventChannel<float>;

public sealed class StringEventChannel : EventChannel<string>;

public sealed class EmptyEventChannel : EventChannel<Empty>;

public sealed class MessageEventChannel : EventChannel<MessageData>;
