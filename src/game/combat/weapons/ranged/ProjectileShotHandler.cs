/*
 * Turns a trigger pull into a flying pooled projectile. Shot only schedules the work; after the
 * delay, Launch aims with the base class's camera ray, starts from its shot origin and hands
 * damage, velocity and hit callback to the projectile. Aim and origin are both read in Launch, so
 * the shot goes by where camera and muzzle are then, not at the trigger.
 */
using Korvane.Battle.Common;
using Korvane.Tools;
using Template.Hitboxes;

namespace Shooter;

/// <summary>Launches one pooled projectile a moment after the trigger.</summary>
public sealed class ProjectileShotHandler : ShotHandler
{
    [Authored] internal Blueprint<Projectile> projectileBlueprint = null!;
    /// <summary>From the trigger to the launch, in seconds.</summary>
    [Authored] internal float shotDelay;
    /// <summary>In metres a second.</summary>
    [Authored] internal float launchSpeed = 40;
    /// <summary>In degrees, about each of two axes.</summary>
    [Authored] internal float spread;

    private ObjectPool<Projectile>? pool;

    public ObjectPool<Projectile> Pool => pool ??= new ObjectPool<Projectile>(
        create: () =>
        {
            var projectile = projectileBlueprint.Instantiate();
            projectile.Pool = Pool;
            return projectile;
        },
        onTake: static projectile => projectile.SceneObject.SetActive(true),
        onReturn: static projectile => projectile.SceneObject.SetActive(false),
        onDiscard: static projectile => projectile.SceneObject.Destroy());

    public override void Shot(DamageData damageData, float spreadMultiplier, Action? onComplete, Action<IHitResult>? onHitboxHit) =>
        this.Delay(shotDelay, () => Launch(damageData, spreadMultiplier, onComplete, onHitboxHit));

    protected override void OnCreated()
    {
        base.OnCreated();
        _ = Pool;
    }

    private void Launch(DamageData damageData, float spreadMultiplier, Action? onComplete, Action<IHitResult>? onHitboxHit)
    {
        // With a spread of 2 and a multiplier of 0.5, each axis turns by at most 1 degree either
        // way.
        var aimedAt = HitPoint(GetRay(spread * spreadMultiplier));
        var from = ShotOrigin();
        var direction = (aimedAt - from).Normalized;
        var projectile = Pool.Take();
        // Detached before it is posed, so that no moving parent carries it along in flight.
        projectile.Transform.SetParent(null);
        projectile.Transform.SetPose(from, Quaternion.LookRotation(direction, Transform.Up));
        projectile.Launch(damageData, projectile.Transform.Forward * launchSpeed, onHitboxHit);
        onComplete?.Invoke();
    }
}
