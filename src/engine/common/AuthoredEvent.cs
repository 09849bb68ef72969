/*
 * Calls the authored listeners, then the added ones.
 */
namespace Talmora.Engine;

/// <inheritdoc/>
public sealed class AuthoredEvent : AuthoredEventBase<Action>
{
    public void Invoke()
    {
        // Taken first, so listeners that authored ones add or remove count from the next call.
        var added = Added;
        Authored?.Invoke();
        added?.Invoke();
    }
}

/// <inheritdoc/>
public sealed class AuthoredEvent<T> : AuthoredEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        var added = Added;
        Authored?.Invoke(value);
        added?.Invoke(value);
    }
}
