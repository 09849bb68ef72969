using Korvane.Battle.Common;
using Talmora.Items;
using Template.Behaviours;
using Template.CharacterFight;
using Template.FightTargets;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>
/// A blow or a shot that reaches the target's hitbox unless it misses: by a roll whose chance grows with the distance and
/// falls with every miss in a row, by facing away, by an obstacle in the way, or by the target being out of range.
/// </summary>
public sealed class BotAttack : BotAttackBase
{
    [Authored] internal SceneObject _attackerFightTarget = null!;
    /// <summary>Its damage values are used even when the attack is a melee one.</summary>
    [Authored] internal RangedWeaponItemDescriptor? _rangedWeapon;
    /// <summary>When set, the attack is a melee attack.</summary>
    [Authored] internal MeleeWeaponItemDescriptor? _meleeWeapon;
    /// <summary>Metres; a hit needs the target nearer than this.</summary>
    [Authored] internal float _maxDistance = 20;
    /// <summary>Chance to miss, 0 to 1, over the distance divided by <see cref="missDistance"/>.</summary>
    [Authored] internal Curve missChanceCurve = Curve.Constant(0);
    /// <summary>The lowest chance to miss that misses in a row can bring it down to.</summary>
    [Authored] internal Curve missChanceCurveMax = Curve.Constant(0);
    /// <summary>How much each miss in a row lowers the chance.</summary>
    [Authored] internal Curve missChanceCurveDelta = Curve.Constant(0);
    /// <summary>Metres that count as a distance ratio of 1; 0 switches the roll off.</summary>
    [Authored] internal float missDistance;
    [Authored] internal bool _useRaycastCheck;
    [Authored] internal bool _debugRaycast;
    /// <summary>Where the obstacle ray and a shot start.</summary>
    [Authored] internal Transform? _raycastOrigin;
    [Authored] internal LayerMask _obstaclesLayerMask;
    [Authored] internal bool _useAngleCheck;
    /// <summary>Degrees between the bot's facing and the direction to the target.</summary>
    [Authored] internal float _maxAngleDeg = 60;

    internal bool isTargetHitted;
    internal int missCount;
    internal IFightTargetWithHitbox? currentTarget;
    private DamageData? _damageData;

    /// <summary>Made on first use and kept, so later changes of the weapons do not reach it.</summary>
    public DamageData DamageData => _damageData ??= CreateDamageData();

    private Transform RaycastOrigin => _raycastOrigin ?? Transform;

    public override IInstantCastResult ApplyAttack(IFightTargetWithHitbox target)
    {
        if (currentTarget != target)
            (currentTarget, missCount) = (target, 0);

        if (!Hits(target))
        {
            missCount++;
            return new CastResult_Missed();
        }

        missCount = 0;
        var effect = GetHitboxEffect(target);
        target.Hitbox.Hit(effect);
        return new CastResult_Success(target, effect);
    }

    /// <returns>In percent.</returns>
    public float CalculateMissChance(IFightTargetWithHitbox target) => MissChance.Percent(
        missChanceCurve, missChanceCurveMax, missChanceCurveDelta, missDistance,
        Vector3.Distance(Transform.Position, target.Transform.Position), missCount);

    public IHitboxEffect_Attack GetHitboxEffect(IFightTargetWithHitbox target)
    {
        var hitPoint = target.Hitbox.Transform.Position;
        if (_meleeWeapon is not null)
        {
            var origin = Transform.Position;
            return new HitboxEffect_SurvivalMeleeAttack(DamageData, origin, target.Transform.Position - origin, hitPoint);
        }

        var muzzle = RaycastOrigin.Position;
        return new HitboxEffect_SurvivalRangedAttack(DamageData, muzzle, (target.Transform.Position - muzzle).Normalized, hitPoint);
    }

    private bool Hits(IFightTargetWithHitbox target)
    {
        isTargetHitted = MissChance.RollHits(CalculateMissChance(target));
        if (isTargetHitted && _useAngleCheck)
            isTargetHitted = Transform.IsLookingAt(target.Transform, _maxAngleDeg);
        // The line runs to where the bot aims, a person's chest: a hitbox may sit at the feet, where any kerb would stop it.
        if (isTargetHitted && _useRaycastCheck)
            isTargetHitted = !MissChance.IsBlocked(
                RaycastOrigin.Position, target.AimPoint().Position, _obstaclesLayerMask, _debugRaycast, SceneObject);
        if (isTargetHitted)
            isTargetHitted = Vector3.Distance(Transform.Position, target.Transform.Position) < _maxDistance;
        return isTargetHitted;
    }

    private DamageData CreateDamageData()
    {
        var data = _rangedWeapon is { } ranged
            ? new DamageData(ranged.Damage, ranged.RangeModifier, ranged.DamageType)
            : new DamageData(_meleeWeapon?.Damage ?? 0, 0, _meleeWeapon?.DamageType ?? default);
        data.Attacker = _attackerFightTarget.Get<IFightTarget>();
        return data;
    }
}
