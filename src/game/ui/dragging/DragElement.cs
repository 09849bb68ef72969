/*
 * Turns the three drag callbacks into events that carry the element itself; a subclass that
 * overrides a callback must call the base method, as DragContent does, or listeners hear nothing
 * of it.
 */
using Talmora.Engine.UI;

namespace Template.DragSlots;

/// <summary>Reports the drags of its object, which stays where it is.</summary>
public class DragElement : Component, IDragElement
{
    public event Action<IDragElement, PointerEvent>? BeginDragEvent;
    public event Action<IDragElement, PointerEvent>? DragEvent;
    public event Action<IDragElement, PointerEvent>? EndDragEvent;

    public virtual void OnBeginDrag(PointerEvent pointer) => BeginDragEvent?.Invoke(this, pointer);

    public virtual void OnDrag(PointerEvent pointer) => DragEvent?.Invoke(this, pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => EndDragEvent?.Invoke(this, pointer);
}
