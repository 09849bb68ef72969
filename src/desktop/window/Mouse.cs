using Raylib_cs;
using Talmora.Engine.Input;

namespace Talmora.Desktop;

/// <summary>Reports the mouse to the game, and captures the cursor when the game asks for it.</summary>
internal sealed class Mouse(GameWindow window, InputState input)
{
    private readonly WatchedButton[] _buttons =
    [
        new(MouseButton.Left, Key.MouseLeft),
        new(MouseButton.Right, Key.MouseRight),
        new(MouseButton.Middle, Key.MouseMiddle),
    ];

    private Vector2 _position;
    private bool _isCaptured;

    /// <summary>Until the cursor first moves, Raylib believes it to be in the window's corner.</summary>
    private bool _isPositionKnown;

    public void BeforePoll()
    {
        MatchCapture();
        foreach (var button in _buttons)
            button.BeforePoll();
    }

    /// <summary>Reports what the last poll brought.</summary>
    public void Read()
    {
        ReadMotion();
        foreach (var button in _buttons)
            button.Read(input);
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            input.ReportWheel(notches);
    }

    private void MatchCapture()
    {
        if (_isCaptured == (input.IsCursorCaptured && window.HasFocus))
            return;

        _isCaptured = !_isCaptured;
        if (_isCaptured)
        {
            // Freeing the cursor first returns it to where it was captured; from anywhere else that would read as motion.
            Raylib.SetMousePosition(Raylib.GetScreenWidth() / 2, Raylib.GetScreenHeight() / 2);
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }

        // Either way the cursor is now in the middle of the window, though the mouse has not moved.
        MoveTo(Raylib.GetMousePosition());
    }

    private void ReadMotion()
    {
        var position = Raylib.GetMousePosition();
        if (position == _position)
            return;

        if (_isPositionKnown && window.HasFocus)
            input.ReportMouseMotion(new Vector2(position.X - _position.X, _position.Y - position.Y));
        MoveTo(position);
    }

    private void MoveTo(Vector2 position)
    {
        (_position, _isPositionKnown) = (position, true);
        if (_isCaptured)
            return;

        // On a dense display the cursor moves in larger units than the picture's pixels.
        var pixel = position * window.Size / Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        input.ReportMousePosition(new Vector2(pixel.X, window.Size.Y - 1 - pixel.Y));
    }
}
