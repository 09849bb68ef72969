/*
 * Works as a front for one adapter at a time, held in _views, which keeps the map of models to
 * views. Each setter goes through ClearFor, which checks the authored mode and disposes the old
 * adapter, and then builds its own kind. Lookups and enumeration are passed on to that adapter,
 * and destroying the component disposes it, which also ends the subscription to an observable
 * list.
 */
using Template.ObservableList;

namespace Template.UILists;

/// <summary>Keeps one view for each model under a root. Setting another list takes the old views away first.</summary>
public sealed class UIList : Component, IObservableListView
{
    [Authored] internal Transform _root = null!;
    [Authored] internal Mode _listMode = Mode.InstantiateElements;

    private IViewListAdapter? _views;

    public enum Mode { InstantiateElements, UseExistingElements }

    public Mode ElementsMode => _listMode;

    public void SetObservable<TItemModel>(
        IObservableList<TItemModel> list,
        Func<TItemModel, Transform, IObservableListItemView> viewGenerator,
        Action<IObservableListItemView>? disposeView = null) where TItemModel : notnull
    {
        // The old adapter must go before the new one is built: without a dispose action it
        // destroys all children of the root, and the new views would be among them.
        ClearFor(Mode.InstantiateElements);
        _views = new ObservableListAdapter<TItemModel>(list, _root, viewGenerator, disposeView);
    }

    public void Set<TItemModel>(
        IEnumerable<TItemModel> items,
        Func<TItemModel, Transform, IObservableListItemView> viewGenerator,
        Action<IObservableListItemView>? disposeView = null) where TItemModel : notnull
    {
        ClearFor(Mode.InstantiateElements);
        _views = new SimpleListAdapter<TItemModel>(items, _root, viewGenerator, disposeView);
    }

    /// <summary>Binds the models to views that already stand under the root, as many as there are views for.</summary>
    public void Set<TItemModel, TItemView>(
        IObservableList<TItemModel> list,
        Func<Transform, IEnumerable<TItemView>> findElements,
        Action<TItemView, TItemModel> setElement,
        Action<TItemView> resetElement) where TItemModel : notnull where TItemView : class, IObservableListItemView
    {
        ClearFor(Mode.UseExistingElements);
        _views = new ExistingViewsAdapter<TItemModel, TItemView>(list, findElements(_root), setElement, resetElement);
    }

    public void Clear()
    {
        _views?.Dispose();
        _views = null;
    }

    /// <summary>
    /// With no adapter there are simply no views, whereas GetView throws.
    /// </summary>
    public IEnumerable<IObservableListItemView> GetViews() => _views?.GetViews() ?? [];

    public IObservableListItemView GetView<TItemModel>(TItemModel item) =>
        _views?.GetView(item) ?? throw new InvalidOperationException($"{this} shows no list");

    public IEnumerator<IObservableListItemView> GetEnumerator() => GetViews().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnDestroyed() => Clear();

    private void ClearFor(Mode needed)
    {
        // Checked before clearing, so that a call that does not fit the mode throws and leaves the
        // shown list as it is.
        if (_listMode != needed)
            throw new InvalidOperationException($"Use another version of Set method or configure UIList.ElementsMode to {needed}.");
        Clear();
    }
}
