using Korvane.Common.UI;
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Shooter;

/// <summary>
/// Captures the cursor and works the pads with the mouse: motion drags the look pad, and the left button presses the
/// fire pad, which the motion then drags instead.
/// </summary>
public sealed class MouseFinger : Component, IMouseCaptor
{
    [Authored] internal Touchpad _lookPad = null!, _firePad = null!;
    /// <summary>Mouse pixels that make a swipe across the whole screen, however wide that is.</summary>
    [Authored] internal float _pixelsPerSwipe = 3000;
    /// <summary>Seconds without motion after which the finger lifts from the look pad.</summary>
    [Authored] internal float _restSeconds = 0.1f;

    private readonly SyntheticTouch _touch = new();
    private float _lastMotionTime;
    private bool _hasJustGainedFocus;

    public void ReadMouse(InputState input)
    {
        if (input.IsCursorCaptured)
        {
            ReadButton(input);
            ReadMotion(input.MouseDelta);
        }
        else
        {
            _touch.Release();
        }

        _hasJustGainedFocus = false;
    }

    protected override void OnEnabled() => InputFocus.Current.Captor = this;

    protected override void OnDisabled()
    {
        _touch.Release();
        if (InputFocus.Current.Captor == this)
            InputFocus.Current.Captor = null;
    }

    protected override void OnFocus(bool hasFocus) => _hasJustGainedFocus = hasFocus;

    private bool IsOn(Touchpad pad) => _touch.Pad == pad.SceneObject && pad.IsTouching;

    private void ReadButton(InputState input)
    {
        // The click that brings the window to the front is no shot. A click quicker than a frame still holds the pad
        // for that frame, or the weapon would never see it.
        if (input.WentDown(Key.MouseLeft) && !_hasJustGainedFocus)
            _touch.Press(_firePad.SceneObject);
        else if (IsOn(_firePad) && !input.IsHeld(Key.MouseLeft))
            _touch.Release();
    }

    private void ReadMotion(Vector2 delta)
    {
        if (delta == Vector2.Zero)
        {
            if (IsOn(_lookPad) && GameTime.UnscaledNow - _lastMotionTime >= _restSeconds)
                _touch.Release();
            return;
        }

        _lastMotionTime = GameTime.UnscaledNow;
        if (!IsOn(_firePad) && !IsOn(_lookPad))
            _touch.Press(_lookPad.SceneObject);
        _touch.Drag(delta * Display.Current.Size.X / _pixelsPerSwipe);
    }
}
