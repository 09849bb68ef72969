/*
 * Reuses views that already exist instead of making or destroying them: a view is either bound
 * through setElement or blanked through resetElement. SetList redoes the whole binding at the
 * start, on a set and on a clear, while an added or removed model touches one view at most.
 */
using Template.ObservableList;

namespace Template.UILists;

/// <summary>Binds a list's models to a fixed set of views. An added model takes the first spare view.</summary>
internal sealed class ExistingViewsAdapter<TItemModel, TItemView> : ViewListAdapter<TItemModel, TItemView>
    where TItemModel : notnull
    where TItemView : class, IObservableListItemView
{
    private readonly List<TItemView> _allViews;
    private readonly Action<TItemView, TItemModel> _setElement;
    private readonly Action<TItemView> _resetElement;
    private readonly ListSubscription<TItemModel> _subscription;

    public ExistingViewsAdapter(
        IObservableList<TItemModel> list,
        IEnumerable<TItemView> views,
        Action<TItemView, TItemModel> setElement,
        Action<TItemView> resetElement)
    {
        (_allViews, _setElement, _resetElement) = ([.. views], setElement, resetElement);
        SetList([.. list]);
        _subscription = new(list, ClearViews, BindSpareView, Unbind, models => SetList([.. models]));
    }

    public override void Dispose()
    {
        _subscription.Dispose();
        base.Dispose();
    }

    protected override void ClearViews() => SetList([]);

    private void Unbind(TItemModel model)
    {
        // A model that found no view is not in the map, and its removal changes nothing.
        if (ModelsAndViews.Remove(model, out var view))
            _resetElement(view);
    }

    private void SetList(List<TItemModel> models)
    {
        if (models.Count > _allViews.Count)
            Log.Warning($"Trying to display list of {models.Count} elements, but only {_allViews.Count} views is available.");

        // Views are filled by position: with 3 views and 2 models, views 0 and 1 are bound and
        // view 2 is reset; with 5 models, the last 2 get no entry.
        ModelsAndViews.Clear();
        foreach (var (i, view) in _allViews.Index())
        {
            if (i < models.Count)
                Bind(view, models[i]);
            else
                _resetElement(view);
        }
    }

    private void BindSpareView(TItemModel model)
    {
        // Spare means absent from the map: if views 0 to 2 are bound and the model of view 0 is
        // removed, the next model takes view 0.
        if (_allViews.Find(view => !ModelsAndViews.ContainsValue(view)) is { } spare)
            Bind(spare, model);
        else
            Log.Warning("Trying to display element, but no spare view is available.");
    }

    private void Bind(TItemView view, TItemModel model)
    {
        _setElement(view, model);
        ModelsAndViews.Add(model, view);
    }
}
