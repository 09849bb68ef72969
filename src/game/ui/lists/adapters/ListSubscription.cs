using Template.ObservableList;

namespace Template.UILists;

/// <summary>Hands on a list's changes one at a time until it is disposed, even if that is in the middle of a batch.</summary>
internal sealed class ListSubscription<TItemModel> : IDisposable
{
    private readonly IObservableList<TItemModel> _list;
    private Action<IObservableListChange<TItemModel>>? _apply;

    public ListSubscription(IObservableList<TItemModel> list, Action<IObservableListChange<TItemModel>> apply)
    {
        (_list, _apply) = (list, apply);
        list.ListChangedEvent += OnListChanged;
    }

    public void Dispose()
    {
        _list.ListChangedEvent -= OnListChanged;
        _apply = null;
    }

    private void OnListChanged(IEnumerable<IObservableListChange<TItemModel>> changes)
    {
        foreach (var change in changes)
            _apply?.Invoke(change);
    }
}
