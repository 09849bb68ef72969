namespace Template.DragSlots;

public static class DragSlotsExtensions
{
    /// <summary>Moves the content into the holder. What was there goes to where the content came from.</summary>
    public static void AssignOrSwap(this IDragContentHolder holder, IDragContent content)
    {
        var (previous, occupant) = (content.ContentHolder, holder.Content);
        previous?.SetContent(occupant);
        occupant?.ContentHolder = previous;
        holder.SetContent(content);
        content.ContentHolder = holder;
    }

    /// <inheritdoc cref="AssignOrSwap(IDragContentHolder, IDragContent)"/>
    public static void AssignOrSwap(this IDragContent content, IDragContentHolder holder) => holder.AssignOrSwap(content);
}
