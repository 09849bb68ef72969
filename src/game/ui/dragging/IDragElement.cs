using Talmora.Engine.UI;

namespace Template.DragSlots;

/// <summary>Something that can be dragged, and tells others about it.</summary>
public interface IDragElement : IBeginDragListener, IDragListener, IEndDragListener
{
    event Action<IDragElement, PointerEvent>? BeginDragEvent;
    event Action<IDragElement, PointerEvent>? DragEvent;

    /// <summary>Also ends a drag that stayed inside a dead zone, and so never began.</summary>
    event Action<IDragElement, PointerEvent>? EndDragEvent;

    Transform Transform { get; }
}
