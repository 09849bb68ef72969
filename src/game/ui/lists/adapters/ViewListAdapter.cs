/*
 * Keeps the map from models to views that the subclasses fill, and answers lookups from it.
 * Disposal runs the subclass's own ClearViews.
 */
namespace Template.UILists;

internal abstract class ViewListAdapter<TItemModel, TItemView> : IViewListAdapter
    where TItemModel : notnull
    where TItemView : class, IObservableListItemView
{
    protected Dictionary<TItemModel, TItemView> ModelsAndViews { get; } = [];

    public IEnumerable<IObservableListItemView> GetViews() => ModelsAndViews.Values;

    /// <summary>
    /// The item's runtime type counts, so null is refused too; a fitting model that is not shown
    /// makes the indexer throw.
    /// </summary>
    public IObservableListItemView GetView<TAsked>(TAsked item) => item is TItemModel model
        ? ModelsAndViews[model]
        : throw new InvalidOperationException(
            $"UIList is displaying items of type {typeof(TItemModel).Name} " +
            $"but trying to access view using item of type {typeof(TAsked).Name}");

    public virtual void Dispose() => ClearViews();

    protected abstract void ClearViews();
}
