using Talmora.Engine.Physics;

namespace Template.FightTargets;

/// <summary>
/// A trigger volume that knows which fight targets stand in it. A target made of several colliders enters with its
/// first collider and leaves with its last, so moving limbs in and out in between tells nothing. Only solid colliders
/// count: a target's triggers, such as the reach of its footsteps and shots, are not where it stands.
/// </summary>
public sealed class ObservableArea : Component, ITriggerListener, IEnumerable<IFightTarget>
{
    private readonly Dictionary<IFightTarget, int> _targetsAndCollisions = [];

    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _drawGizmos;
    [Authored] internal Color _gizmoColor = new(0.5f, 0, 0.5f, 0.5f);

    /// <summary>A target's first collider came in.</summary>
    public event Action<IFightTarget>? EnterEvent;

    /// <summary>A target's last collider went out.</summary>
    public event Action<IFightTarget>? ExitEvent;

    /// <summary>In the order in which they came in.</summary>
    public IEnumerable<IFightTarget> Targets => _targetsAndCollisions.Keys;

    public bool HasInside(IFightTarget target) => _targetsAndCollisions.ContainsKey(target);

    public IEnumerator<IFightTarget> GetEnumerator() => _targetsAndCollisions.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.GetInParents<IFightTarget>() is not { } target)
            return;

        if (_targetsAndCollisions.TryGetValue(target, out var count))
        {
            _targetsAndCollisions[target] = count + 1;
            return;
        }

        _targetsAndCollisions.Add(target, 1);
        EnterEvent?.Invoke(target);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.IsTrigger || other.GetInParents<IFightTarget>() is not { } target || !_targetsAndCollisions.TryGetValue(target, out var count))
            return;

        if (count > 1)
        {
            _targetsAndCollisions[target] = count - 1;
            return;
        }

        _targetsAndCollisions.Remove(target);
        ExitEvent?.Invoke(target);
    }
}
