namespace Shooter;

/// <summary>Hears the moment in the throw clip at which the thing leaves the hand.</summary>
public sealed class ThrowableAnimationCallbacks : Component
{
    public event Action? OnThrow;

    /// <summary>Called by the throw clip.</summary>
    public void Throw() => OnThrow?.Invoke();
}
