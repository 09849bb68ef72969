using Korvane.Tools;

namespace Template.Projectiles;

/// <summary>Ends a projectile that has flown for long enough.</summary>
public sealed class ProjectileLifetime : Component
{
    /// <summary>In seconds of game time.</summary>
    [Authored] public float LifeTimeSec { get; set; } = 2;
    [Authored] public bool DestroyAfterLifetime { get; set; } = true;

    public event Action<ProjectileLifetime>? OnLifetimeFinished;

    protected override void OnFirstFrame() => this.Delay(LifeTimeSec, Finish);

    private void Finish()
    {
        OnLifetimeFinished?.Invoke(this);
        if (DestroyAfterLifetime)
            SceneObject.Destroy();
    }
}
