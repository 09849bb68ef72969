using Template.ObservableList;

namespace Template.UILists;

/// <summary>Makes and removes views as a list changes. Views that stay are never touched or reordered.</summary>
internal sealed class ObservableListAdapter<TItemModel> : SimpleListAdapter<TItemModel> where TItemModel : notnull
{
    /// <summary>A model that is replaced by an equal one gets a new view, since the old view shows the old object.</summary>
    private static readonly IEqualityComparer<TItemModel> Identity =
        ReferenceEqualityComparer.Instance as IEqualityComparer<TItemModel> ?? EqualityComparer<TItemModel>.Default;

    private readonly ListSubscription<TItemModel> _subscription;

    public ObservableListAdapter(
        IObservableList<TItemModel> list,
        Transform root,
        Func<TItemModel, Transform, IObservableListItemView> viewGenerator,
        Action<IObservableListItemView>? disposeView) : base([], root, viewGenerator, disposeView)
    {
        foreach (var model in list)
            AddView(model);
        _subscription = new(list, ClearViews, AddView, RemoveView, Replace);
    }

    public override void Dispose()
    {
        _subscription.Dispose();
        base.Dispose();
    }

    private void AddView(TItemModel model)
    {
        if (ModelsAndViews.ContainsKey(model))
        {
            var message = $"Adding element {model} to UIList but it is already present";
            Log.Error(message);
            throw new InvalidOperationException(message);
        }

        MakeView(model);
    }

    private void Replace(IEnumerable<TItemModel> models)
    {
        foreach (var gone in ModelsAndViews.Keys.Except(models, Identity).ToList())
            RemoveView(gone);
        foreach (var added in models.Except(ModelsAndViews.Keys, Identity).ToList())
            AddView(added);
    }
}
