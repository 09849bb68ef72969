/*
 * Hands out the object returned last, or a new one when none is left. Take and Clear both draw
 * through TakeIdle, which drops destroyed components and scene objects without calling onDiscard.
 */
namespace Talmora.Engine;

/// <summary>Keeps objects for reuse. A component that was destroyed while it waited is never handed out.</summary>
public sealed class ObjectPool<T>(
    Func<T> create,
    Action<T>? onTake = null,
    Action<T>? onReturn = null,
    Action<T>? onDiscard = null,
    bool checkDoubleReturn = true,
    int capacity = 10,
    int maxSize = 10000) where T : class
{
    private readonly Stack<T> _idle = new(capacity);

    /// <summary>
    /// May count destroyed objects, which leave only when TakeIdle reaches them.
    /// </summary>
    public int IdleCount => _idle.Count;

    public T Take()
    {
        var item = TakeIdle() ?? create();
        onTake?.Invoke(item);
        return item;
    }

    public void Return(T item)
    {
        // Searches the whole stack, so its cost grows with the number waiting.
        if (checkDoubleReturn && _idle.Contains(item))
            throw new InvalidOperationException($"{item} is already in the pool");

        // Runs even when the pool is full and onDiscard follows.
        onReturn?.Invoke(item);
        if (_idle.Count < maxSize)
            _idle.Push(item);
        else
            onDiscard?.Invoke(item);
    }

    /// <summary>Discards every waiting object.</summary>
    public void Clear()
    {
        while (TakeIdle() is { } item)
            onDiscard?.Invoke(item);
    }

    private T? TakeIdle()
    {
        while (_idle.TryPop(out var item))
        {
            if (item is not (Component { Exists: false } or SceneObject { Exists: false }))
                return item;
        }

        return null;
    }
}
