using Talmora.Engine.UI;

namespace Template.DragSlots;

/// <summary>A slot for one content.</summary>
public interface IDragContentHolder : IDropListener
{
    /// <summary>Another's content was dropped here. Nothing has moved: that is for the listener to decide.</summary>
    event Action<IDragContentHolder, IDragContent>? ContentDropEvent;

    Transform Transform { get; }
    IDragContent? Content { get; }

    /// <summary>Takes the content in without telling it; <see cref="DragSlotsExtensions"/> links the two both ways.</summary>
    void SetContent(IDragContent? content);
}
