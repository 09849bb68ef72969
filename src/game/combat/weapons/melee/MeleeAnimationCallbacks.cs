namespace Shooter;

/// <summary>Receives the hit moment of the weapon's own swing clips.</summary>
public sealed class MeleeAnimationCallbacks : Component
{
    public event Action? OnHit;

    public void Hit() => OnHit?.Invoke();
}
