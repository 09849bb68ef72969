using Talmora.Engine.UI;

namespace Template.DragSlots;

/// <summary>A preview that lives for one drag of an element.</summary>
public interface IDragView
{
    SceneObject SceneObject { get; }

    void InitOnBeginDrag(IDragElement startElement, PointerEvent pointer, Canvas rootCanvas);
}
