namespace Template.ObservableList;

/// <summary>One change of an observable list. The sequences in it are snapshots.</summary>
public interface IObservableListChange<out TItemModel>;

public interface IObservableListChange_ElementAdded<out TItemModel> : IObservableListChange<TItemModel>
{
    TItemModel NewItem { get; }
}

public interface IObservableListChange_ElementRemoved<out TItemModel> : IObservableListChange<TItemModel>
{
    TItemModel RemovedItem { get; }
}

public interface IObservableListChange_Set<out TItemModel> : IObservableListChange<TItemModel>
{
    /// <summary>The whole new content, including the items that stayed.</summary>
    IEnumerable<TItemModel> NewItems { get; }

    IEnumerable<TItemModel> RemovedItems { get; }
}

public interface IObservableListChange_Clear<out TItemModel> : IObservableListChange<TItemModel>
{
    IEnumerable<TItemModel> RemovedItems { get; }
}
