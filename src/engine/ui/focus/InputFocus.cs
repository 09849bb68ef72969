using Talmora.Engine.Input;

namespace Talmora.Engine.UI;

/// <summary>
/// Decides who has the cursor and the keys: an open <see cref="ModalScreen"/>, or else the world. Esc presses the top
/// screen's <see cref="CloseButton"/>; with no screen open it frees the cursor, as a held Alt does.
/// </summary>
public sealed class InputFocus
{
    private bool _wasScreenOpen;
    private bool _isFreed;

    public static InputFocus Current => GameHost.Current.Local<InputFocus>();

    /// <summary>Who gets the captured mouse. With nobody, as on a map, the cursor is left alone.</summary>
    public IMouseCaptor? Captor
    {
        get;
        set
        {
            (field, _isFreed) = (value, false);
            if (value is null)
                InputState.Current.IsCursorCaptured = false;
        }
    }

    /// <summary>Still true in the frame in which the last screen closes, so that what closed it does nothing else.</summary>
    public bool IsScreenOpen => _wasScreenOpen || Screens.Count > 0;

    internal Roster<ModalScreen> Screens { get; } = new();

    /// <summary>Takes back a cursor that Esc has freed.</summary>
    public void Recapture() => _isFreed = false;

    internal void Read(InputState input)
    {
        if (input.WentDown(Key.Escape))
            Escape();
        if (Captor is not null)
            Log.Guard(Captor, static captor => captor.ReadMouse(InputState.Current));
    }

    /// <summary>Only between frames does the cursor change hands, so a frame's clicks and motion have one owner.</summary>
    internal void Settle(InputState input)
    {
        _wasScreenOpen = Screens.Count > 0;
        _isFreed &= !_wasScreenOpen;
        if (Captor is not null)
            input.IsCursorCaptured = !(_wasScreenOpen || _isFreed || input.IsHeld(Key.LeftAlt) || input.IsHeld(Key.RightAlt));
    }

    private void Escape()
    {
        _isFreed |= !IsScreenOpen;
        foreach (var screen in Screens)
        {
            if (screen.GetAllInChildren<CloseButton>().Find(static button => button.IsOnTopScreen()) is not { } close)
                continue;

            Log.Guard(close, static button => button.Click());
            return;
        }
    }
}
