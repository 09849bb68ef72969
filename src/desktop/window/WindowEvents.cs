/*
 * Each Poll readies the mouse buttons, lets Raylib gather events, and only then reads mouse, keys
 * and window state, so the game loop decides on fresh flags.
 */
using Raylib_cs;

namespace Talmora.Desktop;

/// <summary>Passes on to a host what happens to the window: keys, mouse, size, focus and minimising.</summary>
internal sealed class WindowEvents(GameWindow window, GameHost host)
{
    private readonly Keyboard _keyboard = new(host.Input);
    private readonly Mouse _mouse = new(window, host.Input);
    private bool _hasFocus = true;

    public bool IsMinimised { get; private set; }
    public bool IsCloseRequested { get; private set; }

    public void Poll()
    {
        _mouse.BeforePoll();
        Raylib.PollInputEvents();
        _mouse.Read();
        _keyboard.Read();

        // Once seen, a request to close stays set.
        IsCloseRequested |= Raylib.WindowShouldClose();
        if (_hasFocus != window.HasFocus)
            host.SetFocused(_hasFocus = window.HasFocus);
        if (IsMinimised != window.IsMinimised)
            host.SetPaused(IsMinimised = window.IsMinimised);
        // While minimised, the host keeps the last size it was given.
        if (!IsMinimised)
            host.Display.Size = window.Size;
    }
}
