using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>Hands a whole gesture to the object that was right behind it when the press began. Clicks stay its own.</summary>
public class GraphicRaycasterPassButton : Button, IBeginDragListener, IDragListener, IEndDragListener
{
    private readonly List<SceneObject> _hits = [];
    private SceneObject? newTarget;

    public override void OnPointerDown(PointerEvent pointer)
    {
        CanvasSystem.Current.HitsAt(pointer.Position, _hits);

        // When a child took the hit, the second one is this very button, which would pass to itself without end.
        newTarget = _hits.Skip(1).FirstOrDefault(hit => !hit.Transform.IsWithin(Transform));
        _hits.Clear();
        PointerEventKind.Down.Send(newTarget, pointer);
    }

    public override void OnPointerUp(PointerEvent pointer) => PointerEventKind.Up.Send(newTarget, pointer);

    public void OnBeginDrag(PointerEvent pointer) => PointerEventKind.BeginDrag.Send(newTarget, pointer);

    public void OnDrag(PointerEvent pointer) => PointerEventKind.Drag.Send(newTarget, pointer);

    public void OnEndDrag(PointerEvent pointer) => PointerEventKind.EndDrag.Send(newTarget, pointer);
}
