/*
 * Registers with its channel on creation, passes each raised value to the authored response, and
 * deregisters on destruction.
 */
namespace Tools;

/// <summary>Answers a channel with authored responses, from its creation to its destruction, active or not.</summary>
public abstract class EventListener<T> : Component
{
    /// <summary>
    /// Must be assigned before OnCreated, which uses it unchecked.
    /// </summary>
    [Authored] internal EventChannel<T> eventChannel = null!;
    [Authored] internal AuthoredEvent<T> responseEvent = new();

    public void Raise(T value) => responseEvent.Invoke(value);

    protected override void OnCreated() => eventChannel.Register(this);

    /// <summary>
    /// The channel is an asset and can outlive this object, so it would otherwise go on calling it.
    /// </summary>
    protected override void OnDestroyed() => eventChannel.Deregister(this);
}

public sealed class BoolEventListener : EventListener<bool>;

public sealed class IntEventListener : EventListener<int>;

public sealed class FloatEventListener : EventListener<float>;

public sealed class StringEventListener : EventListener<string>;

public sealed class EmptyEventListener : EventListener<Empty>;

public sealed class MessageEventListener : EventListener<MessageData>;
