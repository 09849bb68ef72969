using Talmora.Items;

namespace Talmora.UI;

/// <summary>The two hand-held items. A click asks for a slot; the selection moves only when the owner says so.</summary>
public sealed class UIQuickSlots : Component
{
    [Authored] internal List<UIQuickSlot> slots = [];

    public event Action<int>? OnSelect;

    public IReadOnlyList<UIQuickSlot> Slots => slots;

    /// <param name="items">At least one entry for each slot; an entry may be none.</param>
    public void Init(IReadOnlyList<ISurvivalItem_Equipment?> items, int current)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Init(index, selected => OnSelect?.Invoke(selected));
            slot.Select(index == current);
            slot.SetItem(items[index]);
        }
    }

    public void Select(int index) => slots.ForEach(slot => slot.Select(slot.Index == index));

    public void SetItem(int index, ISurvivalItem_Equipment? item) => slots[index].SetItem(item);
}
