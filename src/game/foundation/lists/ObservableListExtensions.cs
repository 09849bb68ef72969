/*
 * Lets a caller follow the items of an observable list with plain add and remove callbacks.
 * ApplyToAllFutureElements runs through the present items, then attaches the subscription's
 * ChangeHandler, which translates each reported change into calls; the returned handle carries the
 * callbacks and the filter to ApplyToAllFutureElements_Cancel, which detaches it and runs through
 * the items still there. Every path goes through Call, so the filter applies to them all.
 */
namespace Template.ObservableList;

public static class ObservableListExtensions
{
    /// <summary>
    /// Calls back for every item that is in the list now, comes later or leaves. Items that stay through a <c>Set</c> get
    /// <paramref name="onAdd"/> again. The two "existing" callbacks, when given, stand in for the others at the start and
    /// at the cancellation.
    /// </summary>
    public static IFutureElementsSubscription<TItem> ApplyToAllFutureElements<TItem>(
        this IObservableList<TItem> list,
        Func<TItem, bool>? filter = null,
        Action<TItem>? onAdd = null,
        Action<TItem>? onRemove = null,
        Action<TItem>? onExistingSubscribe = null,
        Action<TItem>? onExistingUnsubscribe = null)
    {
        var subscription = new FutureElementsSubscription<TItem>(filter, onAdd, onRemove, onExistingSubscribe, onExistingUnsubscribe);
        // Iterates over a copy, so a callback may change the list without breaking the loop.
        subscription.Call(subscription.OnExistingSubscribe ?? onAdd, [.. list]);
        list.ListChangedEvent += subscription.ChangeHandler;
        return subscription;
    }

    public static void ApplyToAllFutureElements_Cancel<TItem>(
        this IObservableList<TItem> list, IFutureElementsSubscription<TItem> subscription)
    {
        // Accepts only a handle made by ApplyToAllFutureElements; another implementation fails the
        // cast. Pass the same list as well, since both the detaching and the final callbacks work
        // on the list given here.
        var known = (FutureElementsSubscription<TItem>)subscription;
        list.ListChangedEvent -= known.ChangeHandler;
        known.Call(known.OnExistingUnsubscribe ?? known.OnRemove, [.. list]);
    }

    private sealed record FutureElementsSubscription<TItem>(
        Func<TItem, bool>? Filter,
        Action<TItem>? OnAdd,
        Action<TItem>? OnRemove,
        Action<TItem>? OnExistingSubscribe,
        Action<TItem>? OnExistingUnsubscribe) : IFutureElementsSubscription<TItem>
    {
        public void ChangeHandler(IEnumerable<IObservableListChange<TItem>> batch)
        {
            foreach (var change in batch)
                Handle(change);
        }

        public void Call(Action<TItem>? callback, IEnumerable<TItem> items)
        {
            foreach (var item in items)
            {
                // Without a filter the left side is null, which is not false, so the item passes.
                // The filter is asked anew each time: an item that passed when added is not
                // reported to OnRemove if it fails by then.
                if (Filter?.Invoke(item) != false)
                    callback?.Invoke(item);
            }
        }

        private void Handle(IObservableListChange<TItem> change)
        {
            switch (change)
            {
                case IObservableListChange_ElementAdded<TItem> added:
                    Call(OnAdd, [added.NewItem]);
                    break;
                case IObservableListChange_ElementRemoved<TItem> removed:
                    Call(OnRemove, [removed.RemovedItem]);
                    break;
                // Removals come before additions. When an ObservableList goes from 1, 2 to 2, 3,
                // OnRemove gets 1 and OnAdd gets 2 and 3; an ObservableQueue reports 1 and 2 as
                // removed.
                case IObservableListChange_Set<TItem> set:
                    Call(OnRemove, set.RemovedItems);
                    Call(OnAdd, set.NewItems);
                    break;
                case IObservableListChange_Clear<TItem> clear:
                    Call(OnRemove, clear.RemovedItems);
                    break;
                // A new kind of change needs a case here, or handling it throws.
                default:
                    throw new NotImplementedException(change.GetType().Name);
            }
        }
    }
}
