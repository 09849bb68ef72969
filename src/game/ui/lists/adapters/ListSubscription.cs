/*
 * Turns the change objects of an observable list into four plain callbacks, so that the adapters
 * deal only with models. The constructor subscribes, OnListChanged walks through each batch and
 * Apply chooses the callback by the change's type. Elements already in the list are not reported,
 * so the adapters bind those themselves before subscribing.
 */
using Template.ObservableList;

namespace Template.UILists;

/// <summary>
/// Hands on a list's changes one at a time, by kind, until it is disposed, even if that is in the middle of a batch.
/// </summary>
internal sealed class ListSubscription<TItemModel> : IDisposable
{
    private readonly IObservableList<TItemModel> _list;
    private readonly Action _cleared;
    private readonly Action<TItemModel> _added, _removed;
    private readonly Action<IEnumerable<TItemModel>> _set;
    private bool _isDisposed;

    public ListSubscription(
        IObservableList<TItemModel> list,
        Action cleared,
        Action<TItemModel> added,
        Action<TItemModel> removed,
        Action<IEnumerable<TItemModel>> set)
    {
        (_list, _cleared, _added, _removed, _set) = (list, cleared, added, removed, set);
        list.ListChangedEvent += OnListChanged;
    }

    public void Dispose()
    {
        _list.ListChangedEvent -= OnListChanged;
        _isDisposed = true;
    }

    private void OnListChanged(IEnumerable<IObservableListChange<TItemModel>> changes)
    {
        foreach (var change in changes)
        {
            // Unsubscribing does not stop a batch that is already being walked through. If the
            // callback for the first of three changes disposes this subscription, the other two
            // are dropped here.
            if (_isDisposed)
                return;
            Apply(change);
        }
    }

    private void Apply(IObservableListChange<TItemModel> change)
    {
        switch (change)
        {
            case IObservableListChange_Clear<TItemModel>:
                _cleared();
                break;
            case IObservableListChange_ElementAdded<TItemModel> added:
                _added(added.NewItem);
                break;
            case IObservableListChange_ElementRemoved<TItemModel> removed:
                _removed(removed.RemovedItem);
                break;
            case IObservableListChange_Set<TItemModel> set:
                _set(set.NewItems);
                break;
            // An unknown change must not be skipped, or the views would fall out of step with the
            // list.
            default:
                throw new NotImplementedException(change.GetType().Name);
        }
    }
}
