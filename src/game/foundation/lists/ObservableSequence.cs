using Template.Tools;

namespace Template.ObservableList;

/// <summary>Reports each change at once, as a batch of one, or holds it back for <see cref="NotifyLateChanges"/>.</summary>
public abstract class ObservableSequence<TItemModel> : IObservableList<TItemModel>
{
    private readonly VariantEvent<IEnumerable<IObservableListChange<TItemModel>>> _listeners = new();
    private readonly Stack<IObservableListChange<TItemModel>> _lateChanges = new();

    public event Action<IEnumerable<IObservableListChange<TItemModel>>>? ListChangedEvent
    {
        add => _listeners.Add(value);
        remove => _listeners.Remove(value);
    }

    /// <summary>Delivers the held-back changes as one batch, newest first.</summary>
    public void NotifyLateChanges()
    {
        var batch = _lateChanges.ToArray();
        _lateChanges.Clear();
        _listeners.Invoke(batch);
    }

    /// <summary>Changes that were held back until now are never delivered.</summary>
    public void Clear(bool lateNotify = false)
    {
        TItemModel[] removed = [.. this];
        ClearItems();
        _lateChanges.Clear();
        Report(new ObservableListChange_Clear<TItemModel>(removed), lateNotify);
    }

    public abstract IEnumerator<TItemModel> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected abstract void ClearItems();

    private protected void Report(IObservableListChange<TItemModel> change, bool lateNotify)
    {
        if (lateNotify)
            _lateChanges.Push(change);
        else
            _listeners.Invoke([change]);
    }
}
