namespace Talmora.Engine;

// What the window and the overlays tell the game between frames.
public sealed partial class GameHost
{
    private bool _isWindowPaused;
    private bool _hasWindowFocus = true;

    /// <summary>The window was minimised or restored. Beneath an overlay the game stays paused.</summary>
    public void SetPaused(bool isPaused)
    {
        _isWindowPaused = isPaused;
        if (Overlays.Shown is null)
            DeliverPause(isPaused);
    }

    public void SetFocused(bool hasFocus)
    {
        _hasWindowFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        if (Overlays.Shown is null)
            DeliverFocus(hasFocus);
    }

    /// <summary>Lets the game save what it saves only on leaving. No frame may follow.</summary>
    public void Quit()
    {
        Scenes.Broadcast(static component => component.DeliverPause(true));
        Scenes.Broadcast(static component => component.DeliverQuit());
        Storage.Commit();
    }

    internal void Suspend()
    {
        if (Events.Focused is { } field)
            Log.Guard(field, static each => each.EndEdit());
        if (_hasWindowFocus)
            DeliverFocus(false);
        if (!_isWindowPaused)
            DeliverPause(true);
        Input.TakeFromGame();
    }

    internal void Resume()
    {
        Input.ReturnToGame();
        if (!_isWindowPaused)
            DeliverPause(false);
        if (_hasWindowFocus)
            DeliverFocus(true);
    }

    private void DeliverPause(bool isPaused)
    {
        Scenes.Broadcast(component => component.DeliverPause(isPaused));
        Storage.Commit();
    }

    private void DeliverFocus(bool hasFocus) => Scenes.Broadcast(component => component.DeliverFocus(hasFocus));
}
