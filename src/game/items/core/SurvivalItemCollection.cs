using Talmora.Items;
using Template.Items;
using Template.Tools;

namespace Talmora;

/// <summary>
/// A backpack, container or store: every item has a cell of its own. The positions are already right when a change of the
/// list is announced.
/// </summary>
public sealed partial class SurvivalItemCollection : ItemCollectionWithCapacity<ISurvivalItem>, ISerializable
{
    private const string CapacityField = "capacity", ItemsField = "items", PositionsField = "itemPositions";

    private readonly Dictionary<ISurvivalItem, int> _itemPositions = [];

    public SurvivalItemCollection()
    {
        ListChangedEvent += _ => Changed?.Invoke();
        CapacityChangedEvent += _ => Changed?.Invoke();
        ItemPositionChangedEvent += (_, _, _) => Changed?.Invoke();
        ItemChangedEvent += (_, _) => Changed?.Invoke();
    }

    /// <summary>Anything that is stored has changed: the list, the capacity, an item or its position.</summary>
    public event Action? Changed;

    /// <summary>Raised by <see cref="SetItemPosition"/> alone, not for a position that adding or loading gave.</summary>
    public event Action<SurvivalItemCollection, ISurvivalItem, int>? ItemPositionChangedEvent;

    public event Action<SurvivalItemCollection, ISurvivalItem>? ItemChangedEvent;

    public int GetItemPosition(ISurvivalItem item) => _itemPositions[item];

    public ISurvivalItem? GetItemAtPosition(int position)
    {
        RequireInRange(position);
        return _itemPositions.FirstOrDefault(pair => pair.Value == position).Key;
    }

    /// <summary>The caller sees to it that the position is vacant, or is about to be.</summary>
    public void SetItemPosition(ISurvivalItem item, int position)
    {
        RequireInRange(position);
        _itemPositions[item] = position;
        ItemPositionChangedEvent?.Invoke(this, item, position);
    }

    public override void AddItem(ISurvivalItem item)
    {
        var position = GetVacantPosition();
        if (position >= Capacity)
            throw new InvalidOperationException($"There is no vacant position for {item}");

        RequireFreeSlot();
        Hold(item, position);
        base.AddItem(item);
    }

    public override void RemoveItem(ISurvivalItem item)
    {
        Release(item);
        base.RemoveItem(item);
    }

    public override void SetItems(IEnumerable<ISurvivalItem> items) => Replace([.. items.Select(item => (item, (int?)null))]);

    public override void Clear()
    {
        ReleaseAll();
        base.Clear();
    }

    public JSONObject ToJson() => new()
    {
        { CapacityField, Capacity },
        { ItemsField, this.Select(item => item.ToJson()).ToArray() },
        { PositionsField, this.Select(GetItemPosition).ToArray() },
    };

    public void FromJson(JSONObject json)
    {
        var positions = json.GetArray(PositionsField).Select(position => (int?)Convert.ToInt32(position)).ToList();
        List<(ISurvivalItem, int?)> stored = [];
        foreach (var (index, item) in json.GetIEnumerableT(ItemsField, SurvivalItem.Restore).Index())
        {
            if (item is not null)
                stored.Add((item, positions.ElementAtOrDefault(index)));
        }

        SetCapacity(json.GetInt(CapacityField));
        Replace(stored);
    }

    protected override void CutDownTo(IReadOnlyList<ISurvivalItem> kept) =>
        Replace([.. kept.Select(item => (item, (int?)GetItemPosition(item)))]);

    /// <summary>An item without a position, or whose position is taken, gets the first one left over.</summary>
    private void Replace(List<(ISurvivalItem Item, int? Position)> content)
    {
        ReleaseAll();
        List<ISurvivalItem> unplaced = [];
        foreach (var (item, position) in content)
        {
            if (position is >= 0 && !_itemPositions.ContainsValue(position.Value))
                Hold(item, position.Value);
            else
                unplaced.Add(item);
        }

        unplaced.ForEach(item => Hold(item, GetVacantPosition()));
        base.SetItems(content.Select(entry => entry.Item));
    }

    /// <summary>Beyond the capacity when every cell is taken.</summary>
    private int GetVacantPosition()
    {
        var position = 0;
        while (_itemPositions.ContainsValue(position))
            position++;
        return position;
    }

    private void Hold(ISurvivalItem item, int position)
    {
        _itemPositions[item] = position;
        item.ItemChangedEvent += OnItemChanged;
    }

    private void Release(ISurvivalItem item)
    {
        _itemPositions.Remove(item);
        item.ItemChangedEvent -= OnItemChanged;
    }

    private void ReleaseAll() => _itemPositions.Keys.ToList().ForEach(Release);

    private void OnItemChanged(ISurvivalItem item) => ItemChangedEvent?.Invoke(this, item);

    private void RequireInRange(int position)
    {
        if (position < 0 || position >= Capacity)
            throw new ArgumentOutOfRangeException(
                nameof(position), $"Item position {position} must be within range [0; {Capacity})]");
    }
}
