/*
 * Moves its object to the pointer during a drag and decides on release whether it stays there.
 * OnBeginDrag records the start, and StartDrag raises the begin event, either at once or, with a
 * dead zone, from the first OnDrag far enough from the press. OnEndDrag asks the handler given to
 * Set, restores the position if needed and ends the dragging state. SetDragging keeps IsDragging,
 * sorting, alpha and hit blocking in step.
 */
using Talmora.Engine.UI;

namespace Template.DragSlots;

/// <summary>Follows the pointer while it is dragged, and snaps back on release unless told otherwise.</summary>
public class DragContent : DragElement, IDragContent
{
    /// <summary>Its own canvas, which lifts it above its surroundings during a drag.</summary>
    [Authored] internal Canvas? _canvas = null;
    /// <summary>Fades it during a drag, and lets the drop through to the holder beneath.</summary>
    [Authored] internal CanvasGroup? _canvasGroup = null;
    [Authored] internal float _alphaWhileDragging = 0.7f;
    [Authored] internal bool _useDeadZone = false;
    /// <summary>In canvas units.</summary>
    [Authored] internal float _deadZoneRadiusPixel = 100;

    private Canvas _rootCanvas = null!;
    private Func<PointerEvent, bool>? _endDragHandler;

    [Authored] public bool ResetPositionOnRelease { get; set; } = true;

    public virtual IDragContentHolder? ContentHolder { get; set; }
    public Vector3 DragStartPosition { get; private set; }
    public Vector3 DragStartLocalPosition { get; private set; }
    public bool IsDragging { get; private set; }

    /// <param name="endDragHandler">Answers true to leave the content where it was released.</param>
    public void Set(Func<PointerEvent, bool>? endDragHandler) => _endDragHandler = endDragHandler;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        (DragStartPosition, DragStartLocalPosition) = (Transform.Position, Transform.LocalPosition);
        if (!_useDeadZone)
            StartDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging && HasLeftDeadZone(pointer))
            StartDrag(pointer);
        if (!IsDragging)
            return;

        Transform.Position = pointer.Position.WithZ();
        base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        // The handler's answer wins; ResetPositionOnRelease counts only without a handler. The
        // handler runs while IsDragging is still true, whereas EndDragEvent follows once position
        // and state have settled.
        var staysPut = _endDragHandler?.Invoke(pointer) ?? !ResetPositionOnRelease;
        if (!staysPut)
            Transform.LocalPosition = DragStartLocalPosition;
        SetDragging(false);
        base.OnEndDrag(pointer);
    }

    protected override void OnFirstFrame() => _rootCanvas = Transform.Parent?.GetInParents<Canvas>()
        ?? throw new InvalidOperationException("DragContent is expected to be child of Canvas");

    /// <summary>
    /// The screen distance is divided by the canvas scale: at a scale of 2, a radius of 100 is left
    /// only beyond 200 screen pixels.
    /// </summary>
    private bool HasLeftDeadZone(PointerEvent pointer) =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) / _rootCanvas.ScaleFactor > _deadZoneRadiusPixel;

    private void StartDrag(PointerEvent pointer)
    {
        SetDragging(true);
        base.OnBeginDrag(pointer);
    }

    private void SetDragging(bool isDragging)
    {
        // Only a real change may shift the order: 5 becomes 6 and then 5 again, whereas a release
        // inside the dead zone would otherwise leave 4.
        if (_canvas is not null && isDragging != IsDragging)
        {
            _canvas.OverrideSorting = isDragging;
            _canvas.SortingOrder += isDragging ? 1 : -1;
        }

        _canvasGroup?.Alpha = isDragging ? _alphaWhileDragging : 1;
        _canvasGroup?.BlocksHits = !isDragging;
        IsDragging = isDragging;
    }
}
