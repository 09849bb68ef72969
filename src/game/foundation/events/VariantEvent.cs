namespace Template.Tools;

/// <summary>
/// The listeners of an event that can be reached through several interfaces. Such listeners come as different delegate
/// types, which an ordinary event fails to combine at run time.
/// </summary>
public sealed class VariantEvent<T>
{
    // Replaced, never changed, so that listeners may come and go while they are being called.
    private Action<T>[] _listeners = [];

    public void Add(Action<T>? listener)
    {
        if (listener is not null)
            _listeners = [.. _listeners, listener];
    }

    public void Remove(Action<T>? listener)
    {
        if (Array.LastIndexOf(_listeners, listener) is >= 0 and var index)
            _listeners = [.. _listeners.AsSpan(0, index), .. _listeners.AsSpan(index + 1)];
    }

    public void Invoke(T value)
    {
        foreach (var listener in _listeners)
            listener(value);
    }
}
