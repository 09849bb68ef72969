using Template.FightTargets;
using Template.Hitboxes;

namespace Template.CharacterFight;

/// <summary>Takes attacks at a flat multiplier, and may shrug off those of its own team.</summary>
public sealed class CharacterHitboxToHealth : AttackDamageHandler
{
    [Authored] internal bool _disableFriendlyFire;

    /// <summary>Whose team counts as friendly; when empty, the fight target on this object.</summary>
    [Authored] internal SceneObject? _ownerFightTarget;

    private IFightTarget? _ownerFightTargetCache;

    [Authored] public float DamageMultiplier { get; set; } = 1;

    private IFightTarget Owner => _ownerFightTargetCache ??= (_ownerFightTarget ?? SceneObject).Require<IFightTarget>();

    protected override (float Damage, bool IsCritical)? Assess(IHitbox hitbox, IHitboxEffect_Attack attack) =>
        _disableFriendlyFire && attack.Attacker?.IsEnemy(Owner) == false ? null : (attack.Damage * DamageMultiplier, false);
}
