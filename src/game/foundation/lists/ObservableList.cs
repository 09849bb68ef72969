namespace Template.ObservableList;

public class ObservableList<TItemModel>(IEnumerable<TItemModel> items) : ObservableSequence<TItemModel>, IReadOnlyList<TItemModel>
{
    public ObservableList() : this([])
    {
    }

    public int Count => List.Count;

    protected virtual List<TItemModel> List { get; } = [.. items];

    public TItemModel this[int index] => List[index];

    public void Add(TItemModel item, bool lateNotify = false)
    {
        List.Add(item);
        Report(new ObservableListChange_ElementAdded<TItemModel>(item), lateNotify);
    }

    public bool Remove(TItemModel item, bool lateNotify = false)
    {
        if (!List.Remove(item))
            return false;

        Report(new ObservableListChange_ElementRemoved<TItemModel>(item), lateNotify);
        return true;
    }

    /// <summary>Replaces the content. Only the old items that are not among the new are reported as removed.</summary>
    public void Set(IEnumerable<TItemModel> items, bool lateNotify = false)
    {
        // Copied first: the items may be a lazy view of this very list.
        TItemModel[] newItems = [.. items];
        TItemModel[] removed = [.. List.Except(newItems)];
        List.Clear();
        List.AddRange(newItems);
        Report(new ObservableListChange_Set<TItemModel>(newItems, removed), lateNotify);
    }

    public override IEnumerator<TItemModel> GetEnumerator() => List.GetEnumerator();

    private protected override void ClearItems() => List.Clear();
}
