namespace Talmora.UI;

/// <summary>Whether a button is held, and who wants to know.</summary>
internal sealed class Hold
{
    public event Action? Began;
    public event Action? Ended;

    public bool IsHeld { get; private set; }

    public void Begin()
    {
        IsHeld = true;
        Began?.Invoke();
    }

    /// <summary>Also for a button that is being disabled, since it will never hear the release.</summary>
    public void End()
    {
        if (!IsHeld)
            return;

        IsHeld = false;
        Ended?.Invoke();
    }
}
