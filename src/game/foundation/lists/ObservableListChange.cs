/*
 * Carries one change from an observable sequence to its listeners. Listeners should match on the
 * interfaces, not on these records: the interfaces are covariant, so a change of a derived item
 * type also matches one of its base type, while a record does not.
 */
namespace Template.ObservableList;

public abstract record ObservableListChange<TItemModel> : IObservableListChange<TItemModel>;

public sealed record ObservableListChange_ElementAdded<TItemModel>(TItemModel NewItem)
    : ObservableListChange<TItemModel>, IObservableListChange_ElementAdded<TItemModel>;

public sealed record ObservableListChange_ElementRemoved<TItemModel>(TItemModel RemovedItem)
    : ObservableListChange<TItemModel>, IObservableListChange_ElementRemoved<TItemModel>;

public sealed record ObservableListChange_Set<TItemModel>(IEnumerable<TItemModel> NewItems, IEnumerable<TItemModel> RemovedItems)
    : ObservableListChange<TItemModel>, IObservableListChange_Set<TItemModel>;

public sealed record ObservableListChange_Clear<TItemModel>(IEnumerable<TItemModel> RemovedItems)
    : ObservableListChange<TItemModel>, IObservableListChange_Clear<TItemModel>;
