using Template.FightTargets;
using Template.Tools;

namespace Template.CharacterFight;

/// <summary>A cast that hits, or misses, the moment its animation is over.</summary>
public interface IInstantCast
{
    Task<IInstantCastResult> ApplyOnce(IFightTargetWithHitbox target, Func<bool>? stopCondition);
}
