using Korvane.Battle.Common;
using Korvane.Interactables.Blockages;
using Talmora.Engine.Physics;

namespace Shooter;

/// <summary>A blow of a tool: work to an obstacle or a lock, melee damage to a fighter.</summary>
public sealed class HitboxEffect_MeleeWork(
    DamageData damageData, IWorkTool tool, WorkData workData, CastHit hit, Vector3 attackOrigin, Vector3 attackDirection)
    : HitboxEffect_SurvivalMeleeAttack(damageData, attackOrigin, attackDirection, hit.Point), IHitboxEffect_Work
{
    public IWorkTool Tool => tool;
    public WorkData WorkData => workData;
    public CastHit Hit => hit;
}
