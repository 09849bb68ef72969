namespace Template.DragSlots;

/// <summary>Lets contents be moved and swapped freely between the holders beneath it.</summary>
public sealed class DragSlotsExample : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var holder in GetAllInChildren<IDragContentHolder>())
            holder.ContentDropEvent += OnContentDrop;
    }

    private static void OnContentDrop(IDragContentHolder holder, IDragContent content)
    {
        holder.AssignOrSwap(content);
        Log.Info($"Drop {content.Transform.Name} in {holder.Transform.Name}");
    }
}
