using Template.ObservableList;

namespace Template.UILists;

/// <summary>Shows one view for each model. Views come in no particular order.</summary>
public interface IObservableListView : IEnumerable<IObservableListItemView>
{
    /// <summary>Makes and removes views as the list changes.</summary>
    /// <param name="viewGenerator">Makes a model's view and places it, usually under the given root.</param>
    /// <param name="disposeView">Takes a view back. Without it views are destroyed, and clearing empties the whole root.</param>
    void SetObservable<TItemModel>(
        IObservableList<TItemModel> list,
        Func<TItemModel, Transform, IObservableListItemView> viewGenerator,
        Action<IObservableListItemView>? disposeView = null) where TItemModel : notnull;

    /// <summary>Makes the views once.</summary>
    /// <inheritdoc cref="SetObservable" path="/param"/>
    void Set<TItemModel>(
        IEnumerable<TItemModel> items,
        Func<TItemModel, Transform, IObservableListItemView> viewGenerator,
        Action<IObservableListItemView>? disposeView = null) where TItemModel : notnull;

    IEnumerable<IObservableListItemView> GetViews();

    /// <summary>Fails for a model that is not shown.</summary>
    IObservableListItemView GetView<TItemModel>(TItemModel item);
}
