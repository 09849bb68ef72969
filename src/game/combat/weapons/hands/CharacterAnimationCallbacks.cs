namespace Shooter;

/// <summary>Receives the events of the hands' clips.</summary>
public sealed class CharacterAnimationCallbacks : Component
{
    public event Action? OnHit;
    public event Action? OnCompleteReloading;

    public void Hit() => OnHit?.Invoke();

    public void OnReloadComplete() => OnCompleteReloading?.Invoke();
}
