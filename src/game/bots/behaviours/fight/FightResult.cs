using Template.FightTargets;

namespace Template.Behaviours;

/// <summary>How a fight ended: won, or with the enemy still alive somewhere.</summary>
public sealed class FightResult(bool isWin, IFightTarget? lostTarget)
{
    /// <summary>The enemy is dead.</summary>
    public bool IsWin => isWin;

    /// <summary>The enemy, while it lives.</summary>
    public IFightTarget? LostTarget => lostTarget;
}
