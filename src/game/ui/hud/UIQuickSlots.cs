using Talmora.Items;

namespace Talmora.UI;

/// <summary>The HUD's two hand-held slots. A click only asks; the owner selects.</summary>
public sealed class UIQuickSlots : Component
{
    [Authored] internal List<UIQuickSlot> slots = [];

    public event Action<int>? OnSelect;

    public IReadOnlyList<UIQuickSlot> Slots => slots;

    /// <param name="items">One entry for each slot at least; an entry may be empty.</param>
    public void Init(IReadOnlyList<ISurvivalItem_Equipment?> items, int current)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Init(index, selected => OnSelect?.Invoke(selected));
            slot.Select(index == current);
            slot.SetItem(items[index]);
        }
    }

    public void Select(int index)
    {
        foreach (var slot in slots)
            slot.Select(slot.Index == index);
    }

    public void SetItem(int index, ISurvivalItem_Equipment? item) => slots[index].SetItem(item);
}
