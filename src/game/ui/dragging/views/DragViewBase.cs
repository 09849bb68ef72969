using Talmora.Engine.UI;

namespace Template.DragSlots;

/// <summary>The root of a preview's blueprint.</summary>
public abstract class DragViewBase : Component, IDragView
{
    public abstract void InitOnBeginDrag(IDragElement startElement, PointerEvent pointer, Canvas rootCanvas);
}
