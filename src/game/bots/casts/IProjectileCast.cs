using Template.FightTargets;
using Template.Tools;

namespace Template.CharacterFight;

/// <summary>A cast that launches a projectile towards the target.</summary>
public interface IProjectileCast
{
    Task<IProjectileCastResult> LaunchProjectile(IFightTargetWithHitbox target, Func<bool>? stopCondition);
}
