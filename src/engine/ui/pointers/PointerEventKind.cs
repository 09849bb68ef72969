/*
 * Connects pointer events to components through one listener interface per kind. NearestListener
 * climbs from the hit object to the first that listens, Send tells the listeners on one object,
 * and Bubble does both in turn. PointerEvent finds its targets at the press and sends to them
 * later, wherever the pointer is by then. A new kind needs a listener interface and a property
 * here that pairs it with its method.
 */
namespace Talmora.Engine.UI;

/// <summary>One of the things a pointer does, and how to tell it to the components that listen for it.</summary>
public abstract class PointerEventKind
{
    public static PointerEventKind Down { get; } = new For<IPointerDownListener>((to, pointer) => to.OnPointerDown(pointer));
    public static PointerEventKind Up { get; } = new For<IPointerUpListener>((to, pointer) => to.OnPointerUp(pointer));
    public static PointerEventKind Click { get; } = new For<IPointerClickListener>((to, pointer) => to.OnPointerClick(pointer));
    public static PointerEventKind Move { get; } = new For<IPointerMoveListener>((to, pointer) => to.OnPointerMove(pointer));
    public static PointerEventKind Enter { get; } = new For<IPointerEnterListener>((to, pointer) => to.OnPointerEnter(pointer));
    public static PointerEventKind Exit { get; } = new For<IPointerExitListener>((to, pointer) => to.OnPointerExit(pointer));
    public static PointerEventKind DragPrepare { get; } = new For<IDragPrepareListener>((to, pointer) => to.OnDragPrepare(pointer));
    public static PointerEventKind BeginDrag { get; } = new For<IBeginDragListener>((to, pointer) => to.OnBeginDrag(pointer));
    public static PointerEventKind Drag { get; } = new For<IDragListener>((to, pointer) => to.OnDrag(pointer));
    public static PointerEventKind EndDrag { get; } = new For<IEndDragListener>((to, pointer) => to.OnEndDrag(pointer));
    public static PointerEventKind Drop { get; } = new For<IDropListener>((to, pointer) => to.OnDrop(pointer));
    public static PointerEventKind Wheel { get; } = new For<IWheelListener>((to, pointer) => to.OnWheel(pointer));

    /// <summary>
    /// Tells the enabled listeners of that very object. The end of a press or a drag also reaches an object that was
    /// deactivated meanwhile, so that nothing stays held.
    /// </summary>
    public void Send(SceneObject? target, PointerEvent pointer)
    {
        // Comparing references is enough, as each kind is a single instance. Only deactivation of
        // the object is overlooked: a component that is itself disabled or destroyed hears
        // nothing.
        var reachesInactive = this == Up || this == EndDrag;
        // With a null target the comparison is false and nothing is sent. Count is read again each
        // turn, so a listener that removes components can't push the index past the end.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            var component = target.Components[i];
            var isListening = component.IsActiveAndEnabled || (reachesInactive && component is { Enabled: true, IsDestroyed: false });
            if (isListening && IsHeardBy(component))
                Log.Guard((Kind: this, Listener: component, Pointer: pointer), static job => job.Kind.Tell(job.Listener, job.Pointer));
        }
    }

    /// <summary>The object itself or its nearest ancestor that has an enabled listener.</summary>
    public SceneObject? NearestListener(SceneObject? from)
    {
        // A click on a label inside a button finds the button if the label has no click listener.
        // Inactive listeners don't count here, whatever the kind, so a press can't begin on one.
        for (var node = from; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i].IsActiveAndEnabled && IsHeardBy(node.Components[i]))
                    return node;
            }
        }

        return null;
    }

    /// <summary>
    /// Stops at the nearest object: its listeners all hear the event, but no ancestor's do.
    /// </summary>
    internal void Bubble(SceneObject? from, PointerEvent pointer) => Send(NearestListener(from), pointer);

    private protected abstract bool IsHeardBy(Component component);

    /// <summary>
    /// Send calls this only after IsHeardBy has said yes, which is what lets the cast in For go
    /// unchecked.
    /// </summary>
    private protected abstract void Tell(Component listener, PointerEvent pointer);

    private sealed class For<TListener>(Action<TListener, PointerEvent> tell) : PointerEventKind where TListener : class
    {
        private protected override bool IsHeardBy(Component component) => component is TListener;

        private protected override void Tell(Component listener, PointerEvent pointer) => tell((listener as TListener)!, pointer);
    }
}
