namespace Template.Projectiles;

/// <summary>Spawns projectiles at a muzzle, each turned off its aim by a random spread.</summary>
public sealed class ProjectileLauncher : Component
{
    /// <summary>Made at the muzzle at each launch, and left where it was made.</summary>
    [Authored] public Blueprint<Transform>? LaunchEffectsBlueprint { get; set; }
    [Authored] public Blueprint<Transform>? ProjectileBlueprint { get; set; }
    [Authored] public Transform Muzzle { get; set; } = null!;
    /// <summary>The least and the greatest turn to the side, in degrees.</summary>
    [Authored] public Vector2 RandomAngleOffsetRangeHorizontal { get; set; }
    /// <summary>The least and the greatest turn up or down, in degrees.</summary>
    [Authored] public Vector2 RandomAngleOffsetRangeVertical { get; set; }
    [Authored] public AuthoredEvent ProjectileLaunchEvent { get; } = new();

    public void Launch() => LaunchProjectile();

    /// <exception cref="InvalidOperationException">No projectile blueprint is set.</exception>
    public SceneObject LaunchProjectile() =>
        LaunchProjectile(ProjectileBlueprint ?? throw new InvalidOperationException(
            "Не задан блюпринт снаряда: укажите ProjectileBlueprint у запускателя или передайте его из кода."))!.SceneObject;

    /// <returns>Nothing for a missing blueprint.</returns>
    public TProjectile? LaunchProjectile<TProjectile>(Blueprint<TProjectile>? projectileBlueprint) where TProjectile : Component
    {
        if (projectileBlueprint is null)
            return null;

        var vertical = GameRandom.Range(RandomAngleOffsetRangeVertical.X, RandomAngleOffsetRangeVertical.Y);
        var horizontal = GameRandom.Range(RandomAngleOffsetRangeHorizontal.X, RandomAngleOffsetRangeHorizontal.Y);
        var aim = Quaternion.LookRotation(Muzzle.Forward, Vector3.Up) * Quaternion.Euler(vertical, horizontal, 0);
        var projectile = projectileBlueprint.Instantiate(Muzzle.Position, aim);
        LaunchEffectsBlueprint?.Instantiate(Muzzle.Position, Muzzle.Rotation);
        ProjectileLaunchEvent.Invoke();
        return projectile;
    }
}
