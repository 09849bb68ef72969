using Raylib_cs;
using Talmora.Engine.Input;

namespace Talmora.Desktop;

/// <summary>
/// A mouse button whose clicks are seen even when they begin and end between two polls. Raylib has no queue for buttons,
/// but it keeps each one's state twice, as a button and as a touch, and every event writes both. So the touch is set to
/// the opposite of the button before a poll: if the two agree afterwards, something happened.
/// </summary>
internal sealed class WatchedButton(MouseButton button, Key key)
{
    private const uint TouchUpEvent = 14;
    private const uint TouchDownEvent = 15;

    private bool _isDown;

    public unsafe void BeforePoll()
    {
        var touch = new AutomationEvent { Type = _isDown ? TouchUpEvent : TouchDownEvent };
        touch.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(touch);
    }

    public void Read(InputState input)
    {
        bool isEitherDown = Raylib.IsMouseButtonDown(button), isEitherUp = Raylib.IsMouseButtonUp(button);
        if (isEitherDown && isEitherUp)
            return;

        if (isEitherDown == _isDown)
            input.ReportKey(key, !_isDown);
        _isDown = isEitherDown;
        input.ReportKey(key, _isDown);
    }
}
