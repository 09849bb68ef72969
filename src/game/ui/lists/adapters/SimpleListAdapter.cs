/*
 * Makes views with the generator, records them in ModelsAndViews and gives them up through the
 * dispose action or, without one, by destroying them. The sequence is read once, in the
 * constructor; ObservableListAdapter passes an empty one and calls MakeView and RemoveView itself
 * as its list changes.
 */
namespace Template.UILists;

/// <summary>Makes a view for each element of a sequence, and owns those views.</summary>
internal class SimpleListAdapter<TItemModel> : ViewListAdapter<TItemModel, IObservableListItemView> where TItemModel : notnull
{
    private readonly Transform _root;
    private readonly Func<TItemModel, Transform, IObservableListItemView> _viewGenerator;
    private readonly Action<IObservableListItemView>? _disposeView;

    public SimpleListAdapter(
        IEnumerable<TItemModel> items,
        Transform root,
        Func<TItemModel, Transform, IObservableListItemView> viewGenerator,
        Action<IObservableListItemView>? disposeView)
    {
        (_root, _viewGenerator, _disposeView) = (root, viewGenerator, disposeView);
        foreach (var item in items)
            MakeView(item);
    }

    /// <summary>
    /// Models are dictionary keys, so Add throws on one equal to a model already shown.
    /// </summary>
    protected void MakeView(TItemModel model) => ModelsAndViews.Add(model, _viewGenerator(model, _root));

    protected void RemoveView(TItemModel model)
    {
        var view = ModelsAndViews[model];
        // The entry goes first, so the dispose action runs when the model no longer counts as
        // shown.
        ModelsAndViews.Remove(model);
        if (_disposeView is null)
            view.SceneObject.Destroy();
        else
            _disposeView(view);
    }

    protected override void ClearViews()
    {
        if (_disposeView is null)
        {
            foreach (var child in _root.Children)
                child.SceneObject.Destroy();
        }
        else
        {
            foreach (var view in ModelsAndViews.Values)
                _disposeView(view);
        }

        ModelsAndViews.Clear();
    }
}
