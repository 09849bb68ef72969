/*
 * Passes the direction of each attack on the hitbox to the camera's impulse source while the
 * component is enabled.
 */
using Talmora.Engine.Cameras;
using Template.CharacterFight;
using Template.Hitboxes;

namespace Shooter;

/// <summary>Kicks the camera away from every blow that has a direction.</summary>
public sealed class HitboxCameraShake : Component
{
    [Authored] internal Hitbox _hitbox = null!;
    [Authored] internal ImpulseSource impulseSource = null!;
    [Authored] internal float force = 0.3f;

    protected override void OnEnabled() => _hitbox.HitEvent += Kick;

    protected override void OnDisabled() => _hitbox.HitEvent -= Kick;

    private IHitHandleInfo? Kick(IHitbox hitbox, IHitboxEffect effect)
    {
        // At the default force, a blow travelling along (0, 0, 1) gives an impulse of (0, 0,
        // -0.3).
        if (effect is IHitboxEffect_Attack and IHitboxEffect_HaveDirection directed)
            impulseSource.Generate(-directed.EffectDirection * force);
        return null;
    }
}
