using Talmora.Engine.Input;

namespace Template.CameraPan;

/// <summary>Measures a two-finger pinch and the mouse wheel.</summary>
public sealed class CameraZoomInput : Component
{
    private float _startDelta;

    public event Action<float>? OnTouchZoom;

    public event Action<float>? OnMouseZoom;

    public bool IsZooming { get; private set; }

    /// <summary>The pixels by which the fingers have spread, or the last turn of the wheel.</summary>
    public float CurrentZoom { get; private set; }

    protected override void OnFrame()
    {
        FollowPinch();
        if (InputState.Current.Wheel is not 0 and var wheel)
        {
            OnMouseZoom?.Invoke(wheel);
            CurrentZoom = wheel;
        }
    }

    private void FollowPinch()
    {
        if (InputState.Current.Touches is not [var first, var second])
        {
            IsZooming = false;
            return;
        }

        var spread = Vector2.Distance(first.Position, second.Position);
        if (second.BeganThisFrame)
        {
            // A finger that takes another's place ends the pinch.
            (_startDelta, CurrentZoom, IsZooming) = (spread, 0, !IsZooming);
        }
        else if (IsZooming)
        {
            CurrentZoom = spread - _startDelta;
            OnTouchZoom?.Invoke(CurrentZoom);
        }
    }
}
