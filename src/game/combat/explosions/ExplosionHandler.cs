using Korvane.Battle.Common;
using Korvane.Effects;
using Talmora.Engine.Cameras;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.CharacterFight;
using Template.FightTargets;
using Template.Hitboxes;
using Tools.Audio;

namespace Shooter;

/// <summary>
/// One blast: a flash and its sound, a shake of the camera, a scorch on the ground beneath, damage by distance to every
/// hitbox in reach that nothing shields, and a push to loose bodies.
/// </summary>
public sealed class ExplosionHandler : Component
{
    /// <summary>Of what can be damaged or pushed.</summary>
    [Authored] internal LayerMask hitLayerMask = LayerMask.All;
    /// <summary>Of what shields from the blast.</summary>
    [Authored] internal LayerMask obstaclesLayerMask;
    [Authored] internal ParticleEmitter explodeEffect = null!;
    [Authored] internal AudioHandler explodeAudioHandler = null!;
    [Authored] internal ImpulseSource? impulseSource;
    /// <summary>Of the ground that takes a scorch mark.</summary>
    [Authored] internal LayerMask environmentlayerMask;
    [Authored] internal HitEffectHandler? hitEffectHandler;
    [Authored] internal DamageData damageData = new(0, DamageType.Explosive);
    [Authored] internal ExplosionData explosionData = new();

    /// <summary>How far down the scorch mark may land, in metres.</summary>
    private const float ScorchReach = 1;

    public DamageData DamageData => damageData;
    public ExplosionData ExplosionData => explosionData;

    public void Init(DamageData damageData, ExplosionData explosionData) =>
        (this.damageData, this.explosionData) = (damageData, explosionData);

    public void Explode()
    {
        explodeEffect.Play();
        explodeAudioHandler.Play();
        impulseSource?.Generate();
        Scorch();
        DamageAndPush();
    }

    private void Scorch()
    {
        if (hitEffectHandler is null
            || !PhysicsWorld.Current.CastRay(new Ray(Transform.Position, Vector3.Down), out var hit, ScorchReach, environmentlayerMask))
            return;

        var effect = hitEffectHandler.GetEffect(hit.Collider, hit.Distance);
        effect.Transform.SetPose(hit.Point, Quaternion.LookRotation(hit.Normal));
        // Not made a child: a pooled mark must neither die with what it lies on nor stay under it when used again.
        effect.StickTo(hit.Collider.Transform);
    }

    private void DamageAndPush()
    {
        var center = Transform.Position;
        var reach = MathF.Max(explosionData.damageRadius, explosionData.forceRadius);
        List<IFightTargetWithHitbox> targets = [];
        List<RigidBody> bodies = [];
        foreach (var collider in PhysicsWorld.Current.OverlapSphereAll(center, reach, hitLayerMask))
        {
            if (IsShielded(center, collider))
                continue;

            if (collider.GetInParents<IFightTargetWithHitbox>() is { } target)
            {
                if (!targets.Contains(target))
                {
                    targets.Add(target);
                    ApplyDamage(target.Hitbox);
                }
            }
            else if (collider.AttachedBody is not { } body)
            {
                ApplyDamage(collider.GetInParents<IHitbox>());
            }
            else if (!bodies.Contains(body))
            {
                bodies.Add(body);
                if (body.SceneObject != SceneObject)
                {
                    ApplyDamage(collider.GetInParents<IHitbox>());
                    body.AddExplosionForce(explosionData.explosionForce, center, explosionData.forceRadius, 1, ForceMode.Impulse);
                }
            }
        }
    }

    // The line ends inside the collider, so an obstacle-layer collider would otherwise be its own shield.
    private bool IsShielded(Vector3 center, Collider collider) =>
        PhysicsWorld.Current.CastLine(center, collider.Bounds.Center, out var hit, new QueryFilter(obstaclesLayerMask, TriggerRule.Ignore))
        && hit.Collider != collider;

    private void ApplyDamage(IHitbox? hitbox)
    {
        if (hitbox is null)
            return;

        var offset = hitbox.Transform.Position - Transform.Position;
        var distance = offset.Length();
        if (distance > explosionData.damageRadius)
            return;

        var rim = explosionData.damageRadius > 0 ? distance / explosionData.damageRadius : 0;
        var share = explosionData.damageByDistanceCurve.Evaluate(Maths.Clamp01(rim));
        hitbox.Hit(new HitboxEffect_ExplosiveAttack(
            share * damageData.Damage, damageData.Attacker, offset.Normalized, Transform.Position,
            explosionData.bodyForce, explosionData.forceRadius));
    }
}
