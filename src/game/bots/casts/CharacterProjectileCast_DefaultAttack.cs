using Template.FightTargets;
using Template.Projectiles;
using Template.ProjectilesAndHitboxes;

namespace Template.CharacterFight;

/// <summary>The usual set-up of a cast's projectiles: guide them to the target and let them hit its hitbox on arrival.</summary>
public sealed class CharacterProjectileCast_DefaultAttack
{
    [Authored] internal CharacterProjectileCast _cast = null!;
    [Authored] internal SceneObject? _ownerFightTarget;
    [Authored] public float Damage { get; set; } = 12;

    public IFightTarget OwnerFightTarget => CharacterInstantCast.OwnerOf(_ownerFightTarget);

    /// <summary>To be called once, before the first cast.</summary>
    public void Setup() => _cast.Set(SetupProjectile);

    public void SetupProjectile(SceneObject projectile, IFightTargetWithHitbox target)
    {
        projectile.Get<ProjectileGuidedMovement>()?.Launch(target.Hitbox.Transform, Vector3.Zero);
        if (projectile.Get<ProjectileHitboxHitOnProximity>() is { } proximity)
        {
            var effect = new HitboxEffect_RangedAttack(
                Damage, OwnerFightTarget, _cast.Transform.Position, projectile.Transform.Forward);
            proximity.Set(target.Hitbox, effect);
        }
    }
}
