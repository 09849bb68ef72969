using Talmora.Engine.UI;

namespace Template.Tools;

/// <summary>
/// Passes a pointer event on to the hit target right behind the caller's object, or to the front one once the pointer has
/// left that object. Only that very target hears it, not its parents.
/// </summary>
public static class UIEventPropagation
{
    extension(Component caller)
    {
        public void PropagatePointerDown(PointerEvent pointer) => Propagate(PointerEventKind.Down, caller, pointer);

        public void PropagatePointerUp(PointerEvent pointer) => Propagate(PointerEventKind.Up, caller, pointer);

        public void PropagatePointerMove(PointerEvent pointer) => Propagate(PointerEventKind.Move, caller, pointer);

        public void PropagatePointerClick(PointerEvent pointer) => Propagate(PointerEventKind.Click, caller, pointer);

        public void PropagateBeginDrag(PointerEvent pointer) => Propagate(PointerEventKind.BeginDrag, caller, pointer);

        public void PropagateDrag(PointerEvent pointer) => Propagate(PointerEventKind.Drag, caller, pointer);

        public void PropagateEndDrag(PointerEvent pointer) => Propagate(PointerEventKind.EndDrag, caller, pointer);
    }

    private static void Propagate(PointerEventKind kind, Component caller, PointerEvent pointer)
    {
        using var hits = ScratchList<SceneObject>.Borrow();
        CanvasSystem.Current.HitsAt(pointer.Position, hits.Items);
        kind.Send(hits.Items.ElementAtOrDefault(hits.Items.IndexOf(caller.SceneObject) + 1), pointer);
    }
}
