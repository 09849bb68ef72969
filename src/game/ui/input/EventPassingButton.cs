using Talmora.Engine.UI;

namespace Template.Tools;

/// <summary>A button that keeps its clicks, but lets presses and drags through to what lies behind it, such as a touch pad.</summary>
public class EventPassingButton : Button, IBeginDragListener, IDragListener, IEndDragListener, IPointerMoveListener
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        this.PropagatePointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        this.PropagatePointerUp(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => this.PropagateBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => this.PropagateDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => this.PropagateEndDrag(pointer);

    public void OnPointerMove(PointerEvent pointer) => this.PropagatePointerMove(pointer);
}
