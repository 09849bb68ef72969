using Korvane.Battle.Common;
using Korvane.Effects;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.Hitboxes;

namespace Shooter;

/// <summary>Shoots instant rays: one, or a spread of pellets.</summary>
public sealed class RaycastShotHandler : ShotHandler
{
    [Authored] internal HitEffectHandler hitEffectHandler = null!;
    [Authored] internal int raysCount = 1;
    /// <summary>In degrees, about each of two axes.</summary>
    [Authored] internal float spread;
    [Authored] internal ParticleEmitter? tracerEffect;

    public override void Shot(DamageData damageData, float spreadMultiplier, Action? onComplete, Action<IHitResult>? onHitboxHit)
    {
        for (var ray = 0; ray < raysCount; ray++)
            ShootRay(damageData.Clone(), spreadMultiplier, onHitboxHit);
        onComplete?.Invoke();
    }

    private void ShootRay(DamageData damage, float spreadMultiplier, Action<IHitResult>? onHitboxHit)
    {
        // Pellets always spread fully, aimed or not.
        var spreadNow = raysCount <= 1 ? spread * spreadMultiplier : spread;
        var aimedAt = HitPoint(GetRay(spreadNow));
        var from = ShotOrigin();
        var direction = (aimedAt - from).Normalized;

        if (PhysicsWorld.Current.CastRay(new Ray(from, direction), out var hit, rayDistance, _raycastLayerMask))
        {
            hitEffectHandler.PlaceEffect(hit);
            if (hit.Collider.GetInParents<IHitbox>() is { } hitbox)
            {
                var result = hitbox.Hit(new HitboxEffect_SurvivalRangedAttack(damage, from, direction, hit.Point));
                onHitboxHit?.Invoke(result);
            }
        }

        // The tracer starts where the shot does, at the muzzle wherever it hangs, so it may be drawn with the world rather than with the hands.
        if (tracerEffect is not null)
        {
            tracerEffect.Transform.SetPose(from, Quaternion.LookRotation(direction));
            tracerEffect.Play();
        }
    }
}
