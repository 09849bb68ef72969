using Template.FightTargets;
using Template.Projectiles;

namespace Template.CharacterFight;

/// <summary>Launches a projectile from its launcher, and lets the owner set the new projectile up before it flies.</summary>
public sealed class CharacterProjectileCast : CharacterProjectileCastBase
{
    /// <summary>Sets up a projectile that has just been launched at the target.</summary>
    public delegate void SetupProjectile(SceneObject projectile, IFightTargetWithHitbox target);

    [Authored] internal ProjectileLauncher _projectileLauncher = null!;
    [Authored] internal Blueprint<Transform>? _projectileBlueprint;

    private SetupProjectile? _setupProjectile;

    public event Action<CharacterProjectileLaunch>? ProjectileLaunchEvent;

    /// <summary>Replaces the set-up given before.</summary>
    public void Set(SetupProjectile? setupProjectile) => _setupProjectile = setupProjectile;

    protected override IProjectileLaunch LaunchProjectileImpl(IFightTargetWithHitbox target)
    {
        // The launcher answers a missing blueprint with no projectile; that is a wiring fault.
        var projectile = _projectileLauncher.LaunchProjectile(_projectileBlueprint)?.SceneObject
            ?? throw new InvalidOperationException($"{this}: не задан блюпринт снаряда.");
        projectile.SetActive(true);
        _setupProjectile?.Invoke(projectile, target);
        var launch = new CharacterProjectileLaunch(target, projectile);
        ProjectileLaunchEvent?.Invoke(launch);
        return launch;
    }

    public sealed class CharacterProjectileLaunch(IFightTargetWithHitbox target, SceneObject projectile) : IProjectileLaunch
    {
        public IFightTargetWithHitbox Target => target;

        public SceneObject Projectile => projectile;

        /// <summary>Whether the projectile is at the target's hitbox now; once either is gone it cannot be.</summary>
        public bool HasReachedTarget => !projectile.IsDestroyed && !target.IsSceneObjectDestroyed
            && Vector3.Distance(projectile.Transform.Position, target.Hitbox.Transform.Position) <= ArrivalDistance;

        /// <summary>Metres.</summary>
        private const float ArrivalDistance = 0.1f;
    }
}
