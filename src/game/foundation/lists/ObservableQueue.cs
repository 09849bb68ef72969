/*
 * A first-in, first-out queue that reports its changes through ObservableSequence. Each changing
 * method alters the queue first and then calls Report, so listeners that are told at once already
 * see the new content. With lateNotify only the report is held back, until NotifyLateChanges; the
 * queue itself changes immediately.
 */
using System.Diagnostics.CodeAnalysis;

namespace Template.ObservableList;

public class ObservableQueue<TItemModel>(IEnumerable<TItemModel> items) : ObservableSequence<TItemModel>
{
    public ObservableQueue() : this([])
    {
    }

    public int Count => Queue.Count;

    protected virtual Queue<TItemModel> Queue { get; } = new(items);

    public void Enqueue(TItemModel item, bool lateNotify = false)
    {
        Queue.Enqueue(item);
        Report(new ObservableListChange_ElementAdded<TItemModel>(item), lateNotify);
    }

    public TItemModel Dequeue(bool lateNotify = false)
    {
        // Throws InvalidOperationException on an empty queue, before anything is reported.
        var item = Queue.Dequeue();
        Report(new ObservableListChange_ElementRemoved<TItemModel>(item), lateNotify);
        return item;
    }

    public bool TryDequeue([MaybeNullWhen(false)] out TItemModel item, bool lateNotify = false)
    {
        // An empty queue gives false and reports nothing. Otherwise the item is already in the out
        // parameter, and Dequeue removes and reports that same item.
        if (!TryPeek(out item))
            return false;

        Dequeue(lateNotify);
        return true;
    }

    public TItemModel Peek() => Queue.Peek();

    public bool TryPeek([MaybeNullWhen(false)] out TItemModel item) => Queue.TryPeek(out item);

    public bool Contains(TItemModel item) => Queue.Contains(item);

    /// <summary>Replaces the content. All the old items are reported as removed.</summary>
    public void Set(IEnumerable<TItemModel> items, bool lateNotify = false)
    {
        // Copied first: the items may be a lazy view of this very queue.
        TItemModel[] newItems = [.. items], removed = [.. Queue];
        Queue.Clear();
        Array.ForEach(newItems, Queue.Enqueue);
        Report(new ObservableListChange_Set<TItemModel>(newItems, removed), lateNotify);
    }

    public override IEnumerator<TItemModel> GetEnumerator() => Queue.GetEnumerator();

    /// <summary>
    /// Called by Clear in the base class, which has copied the items beforehand and reports them
    /// afterwards, so nothing is reported here.
    /// </summary>
    private protected override void ClearItems() => Queue.Clear();
}
