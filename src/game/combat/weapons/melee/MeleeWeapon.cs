using Korvane.Battle.Common;
using Korvane.Effects;
using Korvane.Interactables.Blockages;
using Korvane.Tools;
using Talmora.Engine.Animation;
using Talmora.Engine.Physics;
using Template.Hitboxes;
using Tools.Audio;

namespace Shooter;

/// <summary>
/// A weapon or tool that is swung. The blow lands when a swing clip, of the hands or of the weapon, reaches its hit
/// moment: a sphere is cast ahead of the weapon, and whatever it strikes wears the weapon down.
/// </summary>
public class MeleeWeapon : FirstPersonEquipment<IWeaponData>
{
    private static readonly ParameterId swingHash = "Swing", swingIndexHash = "SwingIndex", swingSpeedHash = "SwingSpeed";

    [Authored] internal MeleeWeaponData weaponData = new();
    /// <summary>Where the cast starts, and which way it goes.</summary>
    [Authored] internal Transform hitOrigin = null!;
    [Authored] internal LayerMask layerMask;
    [Authored] internal MeleeAnimationCallbacks animationCallbacks = null!;
    [Authored] internal HitEffectHandler hitEffectHandler = null!;
    [Authored] internal AudioHandler swingAudioHandler = null!;
    [Authored] internal AttackIndexer attackIndexer = null!;

    private bool isSwinging;

    public event Action<FirstPersonEquipment, IHitResult>? HitboxHitEvent;

    public override HandHeldEquipmentData HandHeldEquipmentData => weaponData;
    public override bool CanAttack => !isSwinging && !IsBroken;

    /// <summary>The swing clip is sped up to fit a shorter attack, and never slowed down.</summary>
    public float AttackAnimationSpeed => MathF.Max(weaponData.attackDuration / Data.AttackDuration, 1);

    /// <summary>A swing that has begun runs to its end.</summary>
    public override void Attack()
    {
        isSwinging = true;
        StopAllRoutines();
        SetAnimatorSpeed(1);
        SetAnimatorFloat(swingIndexHash, attackIndexer.NextIndex());
        SetAnimatorFloat(swingSpeedHash, AttackAnimationSpeed);
        SetAnimatorTrigger(swingHash);
        swingAudioHandler.Play();
        this.Delay(Data.AttackDuration, () => isSwinging = false);
        NotifyUsage();
    }

    public override void SetupHands(CharacterHands hands)
    {
        base.SetupHands(hands);
        hands.ResetRig();
        hands.OnHit += Hit;
    }

    public override void Dispose()
    {
        isSwinging = false;
        hands?.OnHit -= Hit;
        SetAnimatorSpeed(1);
        base.Dispose();
    }

    public virtual IHitboxEffect GetHitboxEffect(DamageData damageData, Vector3 attackOrigin, Vector3 attackDirection, Vector3 hitPoint) =>
        new HitboxEffect_SurvivalMeleeAttack(damageData, attackOrigin, attackDirection, hitPoint);

    protected override void OnEnabled() => animationCallbacks.OnHit += Hit;

    protected override void OnDisabled() => animationCallbacks.OnHit -= Hit;

    private void Hit()
    {
        var radius = weaponData.hitPointRadius;
        var direction = hitOrigin.Forward.Normalized;
        var origin = hitOrigin.Position - hitOrigin.Forward * radius;
        if (!PhysicsWorld.Current.CastSphere(new Ray(origin, direction), radius, out var hit, Data.AttackRange, layerMask))
            return;

        hitEffectHandler.PlaceEffect(hit);
        if (hit.Collider.GetInParents<IHitbox>() is { } hitbox)
        {
            var result = hitbox.Hit(EffectOf(hit, origin, direction));
            HitboxHitEvent?.Invoke(this, result);
        }

        HitStop(weaponData.hitstopData);
        // Any surface wears the weapon, a wall as much as a fighter.
        ReduceDurability();
    }

    // A held melee weapon is always a tool, so that the same blow can wear down an obstacle and hurt a fighter.
    private IHitboxEffect EffectOf(CastHit hit, Vector3 origin, Vector3 direction) => Data is IToolData tool
        ? new HitboxEffect_MeleeWork(Data.DamageData, tool, new WorkData(tool.BlockDamage), hit, origin, direction)
        : GetHitboxEffect(Data.DamageData, origin, direction, hit.Point);

    private void HitStop(HitstopData hitstop)
    {
        if (hitstop.duration > 0)
            this.WhileDuration(hitstop.duration, progress => SetAnimatorSpeed(hitstop.speedCurve.Evaluate(progress)), () => SetAnimatorSpeed(1));
    }
}
