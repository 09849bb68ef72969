namespace Template.UILists;

/// <summary>One way of matching views to models. Disposing it gives the views up.</summary>
internal interface IViewListAdapter : IDisposable
{
    IEnumerable<IObservableListItemView> GetViews();

    IObservableListItemView GetView<TItemModel>(TItemModel item);
}
