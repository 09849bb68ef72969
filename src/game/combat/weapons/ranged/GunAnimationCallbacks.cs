namespace Shooter;

/// <summary>Receives the events of a gun's own clips.</summary>
public sealed class GunAnimationCallbacks : Component
{
    public event Action? OnEjectCasing;

    /// <summary>Called when the shot clip throws out the spent case.</summary>
    public void OnEject() => OnEjectCasing?.Invoke();
}
