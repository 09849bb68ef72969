/*
 * Serves each throw with a pooled grenade, which carries a reference to the pool for its own
 * return after exploding. Setup must come before Throw: it zeroes the body's velocities and stores
 * the data from which Throw reads the detonation delay.
 */
using Korvane.Battle.Common;

namespace Shooter;

/// <summary>Throws grenades from a pool of its own.</summary>
public sealed class GrenadeThrowableItemHandler : ThrowableItemHandler
{
    [Authored] internal GrenadeData grenadeData = new();
    [Authored] internal Blueprint<ProjectileGrenade> projectileBlueprint = null!;

    private ObjectPool<ProjectileGrenade>? pool;

    public ObjectPool<ProjectileGrenade> Pool => pool ??= NewPool();

    public override void Throw(Transform throwPoint, Vector3 velocity, Vector3 angularVelocity, DamageData damageData)
    {
        var grenade = Pool.Take();
        // The damage is cloned because the grenade uses it only when it explodes, by when the
        // caller's object may have changed.
        grenade.Setup(grenadeData, damageData.Clone(), grenadeData.explosionData, throwPoint.Position, throwPoint.Rotation);
        grenade.Throw(velocity, angularVelocity);
    }

    protected override void OnCreated() => pool ??= NewPool();

    private ObjectPool<ProjectileGrenade> NewPool() => new(
        create: () =>
        {
            var grenade = projectileBlueprint.Instantiate();
            grenade.Pool = pool;
            return grenade;
        },
        onTake: static grenade => grenade.SceneObject.SetActive(true),
        onReturn: static grenade => grenade.SceneObject.SetActive(false),
        onDiscard: static grenade => grenade.SceneObject.Destroy());
}
