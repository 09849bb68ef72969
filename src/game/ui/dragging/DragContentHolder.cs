using Talmora.Engine.UI;

namespace Template.DragSlots;

/// <summary>A slot that keeps its content on its own pivot. It adopts a content that it is created around.</summary>
public class DragContentHolder : Component, IDragContentHolder
{
    public event Action<IDragContentHolder, IDragContent>? ContentDropEvent;

    public IDragContent? Content { get; private set; }

    public virtual void SetContent(IDragContent? content)
    {
        Content = content;
        content?.Transform.SetParent(Transform);
        content?.Transform.LocalPosition = Vector3.Zero;
    }

    public virtual void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<IDragContent>() is { } dropped && dropped != Content)
            ContentDropEvent?.Invoke(this, dropped);
    }

    protected override void OnCreated()
    {
        if (GetInChildren<IDragContent>() is { } content)
            this.AssignOrSwap(content);
    }
}
