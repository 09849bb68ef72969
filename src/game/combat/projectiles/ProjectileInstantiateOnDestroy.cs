namespace Template.Projectiles;

/// <summary>Makes an object, such as an explosion, where the projectile ends.</summary>
public sealed class ProjectileInstantiateOnDestroy : Component
{
    [Authored] public Blueprint<Transform> InstantiateBlueprint { get; set; } = null!;
    [Authored] public bool InheritExplosionXRotation { get; set; }

    /// <summary>This, and the object made.</summary>
    public event Action<ProjectileInstantiateOnDestroy, SceneObject>? InstantiateEvent;

    protected override void OnDestroyed() =>
        InstantiateEvent?.Invoke(this, ProjectileSpawn.At(Transform, InstantiateBlueprint, InheritExplosionXRotation));
}
