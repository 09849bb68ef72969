/*
 * Passes an effect to the subscribed handlers in turn and gathers their non-null answers into a
 * result, applying nothing itself.
 */
namespace Template.Hitboxes;

/// <inheritdoc cref="IHitbox"/>
public sealed class Hitbox : Component, IHitbox
{
    [Authored] internal SceneObject? _owner;

    /// <summary>
    /// A list behind the event lets Hit keep every handler's answer; invoking a multicast delegate
    /// would return only the last one.
    /// </summary>
    private readonly List<HitboxHitHandler?> _hitHandlers = [];

    public event HitboxHitHandler? HitEvent
    {
        add => _hitHandlers.Add(value);
        remove => _hitHandlers.Remove(value);
    }

    public SceneObject? Owner => _owner;

    public IHitResult Hit(IHitboxEffect effect)
    {
        // A copy, since a hit that kills makes handlers unsubscribe.
        using var handlers = ScratchList<HitboxHitHandler?>.Borrow();
        handlers.Items.AddRange(_hitHandlers);

        List<IHitHandleInfo> answers = [];
        foreach (var handler in handlers.Items)
        {
            if (handler?.Invoke(this, effect) is { } answer)
                answers.Add(answer);
        }

        return new HitResult(this, effect, answers);
    }
}
