using Template.FightTargets;

namespace Template.CharacterFight;

/// <summary>One projectile on its way.</summary>
public interface IProjectileLaunch
{
    IFightTargetWithHitbox Target { get; }
}
