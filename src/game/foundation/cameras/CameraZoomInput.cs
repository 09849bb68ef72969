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

    // A pinch starts only as the second of two fingers comes down, and any other finger ends it. A finger that is put down
    // as another lifts, in one frame, ends the pinch and starts the next.
    private void FollowPinch()
    {
        var touches = InputState.Current.Touches;
        if (IsZooming)
        {
            if (touches is [{ BeganThisFrame: false } first, { BeganThisFrame: false } second])
            {
                CurrentZoom = Vector2.Distance(first.Position, second.Position) - _startDelta;
                OnTouchZoom?.Invoke(CurrentZoom);
                return;
            }

            IsZooming = false;
        }

        if (touches is [var held, { BeganThisFrame: true } added])
            (_startDelta, CurrentZoom, IsZooming) = (Vector2.Distance(held.Position, added.Position), 0, true);
    }
}
