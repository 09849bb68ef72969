using Talmora.Engine.Physics;
using Template.Hitboxes;

namespace Template.ProjectilesAndHitboxes;

/// <summary>Hits every hitbox around the projectile, with an effect that its owner makes for each.</summary>
public sealed class ProjectileHitboxExplosion : Component
{
    /// <summary>Makes a fresh effect for one hitbox of this explosion.</summary>
    public delegate IHitboxEffect CreateExplosionHitboxEffect(ProjectileHitboxExplosion explosion);

    /// <summary>In metres.</summary>
    [Authored] public float ExplosionRadius { get; set; } = 2;
    [Authored] public bool UsePhysics2d { get; set; }
    [Authored] public LayerMask ExplosionLayerMask { get; set; } = LayerMask.All;
    [Authored] public AuthoredEvent ExplosionEvent { get; } = new();

    private CreateExplosionHitboxEffect? _createHitboxEffect;

    public void Set(CreateExplosionHitboxEffect createHitboxEffect) => _createHitboxEffect = createHitboxEffect;

    /// <summary>
    /// A hitbox is found on a collider's own object only, and is hit once for each of its colliders in reach.
    /// </summary>
    public void Explode()
    {
        ExplosionEvent.Invoke();
        if (_createHitboxEffect is null)
        {
            Log.Error("ProjectileHitboxExplosion was not initialized with Set() method!");
            return;
        }

        foreach (var collider in CollidersInReach())
        {
            if (collider.Get<IHitbox>() is { } hitbox)
                hitbox.Hit(_createHitboxEffect(this));
        }
    }

    private IEnumerable<Collider> CollidersInReach() => UsePhysics2d
        ? PhysicsWorld.Current.OverlapCircleAll(Transform.Position.XY, ExplosionRadius, ExplosionLayerMask)
        : PhysicsWorld.Current.OverlapSphereAll(Transform.Position, ExplosionRadius, ExplosionLayerMask);
}
