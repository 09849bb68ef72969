namespace Template.DragSlots;

/// <summary>An element that is dragged from one holder to another.</summary>
public interface IDragContent : IDragElement
{
    /// <summary>None while it lies loose.</summary>
    IDragContentHolder? ContentHolder { get; set; }
}
