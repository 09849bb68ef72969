using Talmora.Engine.Input;

namespace Talmora.Engine.UI;

/// <summary>
/// The root of a screen that an outside service lays over the game; see <see cref="OverlaySystem"/>. Its controls take
/// pointers, but no frame callback or routine runs while it is up: what moves on it moves in <see cref="OnOverlayFrame"/>.
/// </summary>
public abstract class Overlay : RectComponent
{
    /// <summary>The button that Esc presses.</summary>
    [Authored] public Button? EscapeButton { get; init; }

    /// <summary>Real time since the overlay came up.</summary>
    public float SecondsShown { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>Takes the overlay down at the end of this frame; the game goes on in the next.</summary>
    public void Close() => IsClosed = true;

    protected virtual void OnOverlayFrame() { }

    internal void Advance(float seconds)
    {
        if (IsClosed)
            return;

        SecondsShown += seconds;
        Log.Guard(this, static overlay => overlay.OnOverlayFrame());
        if (EscapeButton is not null && InputState.Current.WentDown(Key.Escape))
            Log.Guard(EscapeButton, static button => button.Click());
    }
}
