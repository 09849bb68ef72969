using Korvane.Battle.Common;
using Template.CharacterFight;
using Template.FightTargets;

namespace Talmora.Bots;

/// <summary>Throws a projectile on an arc that rises with the distance. The throw counts as a success; the projectile decides the hit.</summary>
public sealed class BotThrow : BotAttackBase
{
    [Authored] internal SceneObject _attackerFightTarget = null!;
    /// <summary>Where the projectile appears, and where the attack comes from.</summary>
    [Authored] internal Transform _projectileSpawnPosition = null!;
    [Authored] internal Blueprint<BotProjectile> _projectileBlueprint = null!;
    /// <summary>Metres of arc over metres of horizontal distance.</summary>
    [Authored] internal Curve _trajectoryHeightByDistance = Curve.Straight((2, 0), (9, 2));
    /// <summary>Metres a second, for the time of flight.</summary>
    [Authored] internal float _projectileHorizontalSpeed = 4;
    [Authored] internal float _damage = 20;

    private DamageData? _damageData;

    /// <summary>Made on first use and kept.</summary>
    public DamageData DamageData => _damageData ??= new DamageData(_damage, 0, DamageType.Blunt)
    {
        Attacker = _attackerFightTarget.Get<IFightTarget>(),
    };

    public override IInstantCastResult ApplyAttack(IFightTargetWithHitbox target)
    {
        var spawn = _projectileSpawnPosition;
        var projectile = _projectileBlueprint.Instantiate(spawn.Position, spawn.Rotation);
        var effect = GetHitboxEffect(target);
        var height = _trajectoryHeightByDistance.Evaluate(Vector3.Distance(spawn.Position.Horizontal, target.Transform.Position.Horizontal));
        projectile.Launch(target, effect, height, _projectileHorizontalSpeed);
        return new CastResult_Success(target, effect);
    }

    public IHitboxEffect_Attack GetHitboxEffect(IFightTargetWithHitbox target)
    {
        var origin = _projectileSpawnPosition.Position;
        var direction = (target.Transform.Position - origin).Horizontal.Normalized;
        return new HitboxEffect_SurvivalRangedAttack(DamageData, origin, direction, target.Hitbox.Transform.Position);
    }
}
