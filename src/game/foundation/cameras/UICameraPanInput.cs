/*
 * Each drag is measured from the point where it began. Ending it clears only IsDragging, so
 * CurrentDrag keeps its last value until the next drag begins.
 */
using Talmora.Engine.UI;

namespace Template.CameraPan;

/// <summary>Measures a drag across its UI surface.</summary>
public sealed class UICameraPanInput : Component, IBeginDragListener, IDragListener, IEndDragListener
{
    private Vector2 _dragStartPos;

    /// <summary>
    /// Carries the whole offset, not the latest step: dragging x from 10 to 15 to 30 gives 5, then
    /// 20.
    /// </summary>
    public event Action<Vector2>? OnDrag;

    public bool IsDragging { get; private set; }

    /// <summary>Pixels from where the drag began.</summary>
    public Vector2 CurrentDrag { get; private set; }

    void IBeginDragListener.OnBeginDrag(PointerEvent pointer) =>
        (_dragStartPos, IsDragging, CurrentDrag) = (pointer.Position, true, Vector2.Zero);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        CurrentDrag = pointer.Position - _dragStartPos;
        OnDrag?.Invoke(CurrentDrag);
    }

    void IEndDragListener.OnEndDrag(PointerEvent pointer) => IsDragging = false;
}
