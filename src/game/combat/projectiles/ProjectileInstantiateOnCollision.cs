namespace Template.Projectiles;

/// <summary>Makes an object, such as a splash, wherever the projectile touches something.</summary>
public sealed class ProjectileInstantiateOnCollision : Component
{
    [Authored] internal ProjectileCollision _collision = null!;
    [Authored] public Blueprint<Transform> InstantiateBlueprint { get; set; } = null!;
    [Authored] public bool InheritExplosionXRotation { get; set; }

    /// <summary>This, and the object made.</summary>
    public event Action<ProjectileInstantiateOnCollision, SceneObject>? InstantiateEvent;

    // For the rest of its life: the projectile's last collision comes as it is being destroyed.
    protected override void OnCreated()
    {
        _collision.CollisionEvent += (_, _, _) => Spawn();
        _collision.Collision2dEvent += (_, _, _) => Spawn();
        _collision.CollisionGenericEvent += (_, _) => Spawn();
    }

    private void Spawn() =>
        InstantiateEvent?.Invoke(this, ProjectileSpawn.At(Transform, InstantiateBlueprint, InheritExplosionXRotation));
}
