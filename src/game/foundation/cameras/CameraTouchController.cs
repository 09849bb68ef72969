using Talmora.Engine.Rendering;

namespace Template.CameraPan;

/// <summary>Pans its object after a drag and zooms the main camera after a pinch or the wheel, at limited speeds.</summary>
public sealed class CameraTouchController : Component
{
    [Authored] internal UICameraPanInput? _screenDrag;
    [Authored] internal CameraZoomInput? _screenZoom;

    // How much of the present drag and pinch has been applied.
    private Vector3 _compensatedDrag;
    private float _compensatedZoom;

    /// <summary>Pixels to a metre of pan, and to a degree of pinch.</summary>
    [Authored] public float PixelsPerUnit { get; set; } = 100;

    /// <summary>Metres a second; 0 for no limit.</summary>
    [Authored] public float PanSpeed { get; set; } = 50;

    [Authored] public float MouseDegPerWheelStep { get; set; } = 5;

    /// <summary>Degrees a second; 0 for no limit.</summary>
    [Authored] public float TouchZoomSpeed { get; set; } = 10;

    [Authored] public float MinFov { get; set; } = 30;

    [Authored] public float MaxFov { get; set; } = 60;

    [Authored] public bool InvertPan { get; set; }

    [Authored] public bool InvertZoom { get; set; }

    [Authored] public Vector3 PanVectorUp { get; set; } = Vector3.Up;

    [Authored] public Vector3 PanVectorRight { get; set; } = Vector3.Right;

    [Authored] public bool UseWorldSpace { get; set; }

    [Authored] public bool AllowVerticalPan { get; set; } = true;

    [Authored] public bool AllowHorizontalPan { get; set; } = true;

    private float ZoomSign => InvertZoom ? -1 : 1;

    /// <summary>As much of a zoom as this frame allows.</summary>
    public float ApplyZoomSpeed(float targetZoom) =>
        TouchZoomSpeed > 0 ? ZoomSign * Maths.MoveTowards(0, targetZoom, TouchZoomSpeed * GameTime.Delta) : targetZoom;

    /// <summary>Positive narrows the view.</summary>
    public void Zoom(float zoomDeltaDeg)
    {
        if (Camera.Main is { } camera)
            camera.FieldOfView = Maths.Clamp(camera.FieldOfView - zoomDeltaDeg, MinFov, MaxFov);
    }

    protected override void OnFirstFrame() => _screenZoom?.OnMouseZoom += OnWheel;

    protected override void OnDestroyed() => _screenZoom?.OnMouseZoom -= OnWheel;

    protected override void OnFrame()
    {
        if (_screenDrag is { IsDragging: true })
            FollowDrag(_screenDrag.CurrentDrag);
        else
            _compensatedDrag = Vector3.Zero;

        if (_screenZoom is { IsZooming: true })
            FollowPinch(_screenZoom.CurrentZoom);
        else
            _compensatedZoom = 0;
    }

    private void OnWheel(float steps) => Zoom(ZoomSign * MouseDegPerWheelStep * steps);

    private void FollowDrag(Vector2 drag)
    {
        var across = AllowHorizontalPan ? PanVectorRight.Normalized * drag.X : Vector3.Zero;
        var along = AllowVerticalPan ? PanVectorUp.Normalized * drag.Y : Vector3.Zero;
        var wanted = (across + along) / PixelsPerUnit - _compensatedDrag;
        var step = PanSpeed > 0 ? wanted.ClampLength(PanSpeed * GameTime.Delta) : wanted;
        _compensatedDrag += step;

        var move = InvertPan ? step : -step;
        Transform.Position += UseWorldSpace ? move : Transform.TransformDirection(move);
    }

    private void FollowPinch(float spread)
    {
        var wanted = spread / PixelsPerUnit - _compensatedZoom;
        var step = ApplyZoomSpeed(wanted);
        Zoom(step);

        // Counted the way the fingers went, or an inverted zoom would never catch up with them.
        _compensatedZoom += MathF.CopySign(step, wanted);
    }
}
