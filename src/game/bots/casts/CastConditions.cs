using Template.FightTargets;
using Template.Tools;

namespace Template.CharacterFight;

/// <summary>The one test by which every cast and attack step gives up, and the result it then delivers.</summary>
public static class CastConditions
{
    public static bool IsTargetGone(IFightTarget target) => target.IsSceneObjectDestroyed || !target.IsAlive;

    public static bool StopConditionOrTargetDead(this Func<bool>? stopCondition, IFightTarget target) =>
        stopCondition.Happened() || IsTargetGone(target);

    /// <summary>Either failure may be delivered by every kind of cast.</summary>
    public static ICastResult ParseCastResult(IFightTarget target) =>
        IsTargetGone(target) ? new CastResult_TargetDead() : new CastResult_Interrupted();
}
