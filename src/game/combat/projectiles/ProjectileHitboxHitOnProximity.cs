using Template.Hitboxes;

namespace Template.ProjectilesAndHitboxes;

/// <summary>Hits its target's hitbox once the projectile comes close enough, and ends the projectile there.</summary>
public sealed class ProjectileHitboxHitOnProximity : Component
{
    /// <summary>In metres, from the hitbox's position.</summary>
    [Authored] public float ActivationDistance { get; set; } = 0.1f;
    [Authored] internal Blueprint<Transform>? _instantiateOnProximity;
    [Authored] internal AuthoredEvent _hitEvent = new();

    private IHitbox? _target;
    private IHitboxEffect? _hitboxEffect;

    public AuthoredEvent HitEvent => _hitEvent;

    public void Set(IHitbox target, IHitboxEffect? hitboxEffect) => (_target, _hitboxEffect) = (target, hitboxEffect);

    protected override void OnFrame()
    {
        if (_target is not { } target || Vector3.Distance(target.Transform.Position, Transform.Position) > ActivationDistance)
            return;

        // The projectile lives to the frame's end; forgetting the target keeps it from hitting twice.
        _target = null;
        if (_hitboxEffect is not null)
            target.Hit(_hitboxEffect);
        _hitEvent.Invoke();
        _instantiateOnProximity?.Instantiate(Transform.Position, Transform.Rotation);
        SceneObject.Destroy();
    }
}
