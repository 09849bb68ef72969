/*
 * Keeps one end of a line where the element was when the drag began and moves the other to the
 * pointer with each DragEvent.
 */
using Talmora.Engine.UI;
using Template.UILineRenderers;

namespace Template.DragSlots;

/// <summary>A line from the dragged element to the pointer.</summary>
public class DragViewLine : DragViewBase
{
    [Authored] internal UILineRenderer _lineRenderer = null!;

    private IDragElement? _startElement;

    public override void InitOnBeginDrag(IDragElement startElement, PointerEvent pointer, Canvas rootCanvas)
    {
        _startElement = startElement;
        startElement.DragEvent += OnDrag;
        _lineRenderer.SetPosition(0, startElement.Transform.Position.XY);
    }

    protected virtual void OnDrag(IDragElement element, PointerEvent pointer) => _lineRenderer.SetPosition(1, pointer.Position);

    protected override void OnDestroyed()
    {
        // The element can outlive the preview and would go on calling a destroyed one.
        _startElement?.DragEvent -= OnDrag;
        _startElement = null;
    }
}
