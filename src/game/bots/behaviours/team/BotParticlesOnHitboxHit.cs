/*
 * While enabled, moves one shared emitter to each attack's hit point and plays it, so a later hit
 * moves the same emitter again.
 */
using Talmora.Engine.Rendering;
using Template.CharacterFight;
using Template.Hitboxes;

namespace Template.Behaviours;

/// <summary>Plays a bot's hit particles where an attack struck one of its hitboxes.</summary>
public sealed class BotParticlesOnHitboxHit : Component
{
    [Authored] internal ParticleEmitter _particleSystem = null!;
    [Authored] internal Hitbox[] _hitboxes = [];

    protected override void OnEnabled() => _hitboxes.Listen(OnHitboxHit);

    protected override void OnDisabled() => _hitboxes.StopListening(OnHitboxHit);

    public IHitHandleInfo? OnHitboxHit(IHitbox hitbox, IHitboxEffect effect)
    {
        // Both interfaces are required: an attack without a hit position, or a positioned effect
        // that is no attack, plays nothing.
        if (effect is not (IHitboxEffect_Attack and IHitboxEffect_HaveHitPosition positioned))
            return null;
        // The effect can carry a null point; the hitbox's own position then replaces it.
        if (positioned.HitPoint is not { } point)
        {
            Log.Info($"[{nameof(BotParticlesOnHitboxHit)}] No hit point: the particles play at the hitbox");
            point = hitbox.Transform.Position;
        }

        _particleSystem.Transform.Position = point;
        _particleSystem.Play();
        return null;
    }
}
