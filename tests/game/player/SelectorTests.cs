/*
 * Checks how the active hand is chosen, shown and saved. The constructor wires equipment, quick
 * slots, selector and saveable together and writes their events as text into one shared list, so a
 * test can compare both content and order. Most tests call Hold first, which fills the hands and
 * initialises the selector, then clear the list so that only the action under test is recorded.
 */
using Talmora.Engine.Input;
using Talmora.Items;
using Talmora.UI;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Players;

public sealed class SelectorTests : IDisposable
{
    private readonly TestHost _host = NewHost();
    private readonly CharacterEquipment _equipment;
    private readonly UIQuickSlots _quickSlots;
    private readonly EquipmentSelector _selector;
    private readonly EquipmentSelectorSaveables _saveable;
    private readonly List<string> _events = [];

    public SelectorTests()
    {
        _equipment = _host.Spawn(new CharacterEquipment());
        _quickSlots = _host.Spawn(new UIQuickSlots { slots = [QuickSlots.Slot(), QuickSlots.Slot()] });
        _selector = _host.Spawn(new EquipmentSelector { uiQuickSlots = _quickSlots });
        _saveable = _host.Spawn(new EquipmentSelectorSaveables { equipmentSelector = _selector });
        _selector.OnChangeIndex += index => _events.Add($"index {index}");
        // An empty hand arrives as null and is written as "holds nothing".
        _selector.OnChangeEquipment += item => _events.Add($"holds {item?.Key ?? "nothing"}");
        _saveable.ChangedEvent += _ => _events.Add("save");
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, new[] { Key.Digit1 }, "")]
    [InlineData(0, new[] { Key.Digit2 }, "save, index 1, holds pistol")]
    [InlineData(1, new[] { Key.Digit1, Key.Digit2 }, "save, index 0, holds knife, save, index 1, holds pistol")]
    public void The_number_keys_choose_a_hand_and_the_active_one_changes_nothing(int active, Key[] keys, string expected)
    {
        // Filling the hands and Init may write events of their own, so the list is cleared before
        // the keys are reported.
        Hold("knife", "pistol", active);
        _events.Clear();

        // The keys are reported before a single step, so the third row has both presses handled in
        // one frame: from hand 1, Digit1 goes to 0 and Digit2 back to 1, with three events for
        // each move.
        foreach (var key in keys)
            _host.Host.Input.ReportKey(key, isDown: true);
        _host.Step();

        Assert.Equal(expected, string.Join(", ", _events));
        Assert.Equal([_selector.CurrentIndex == 0, _selector.CurrentIndex == 1], _quickSlots.Slots.Select(slot => slot.IsSelected));
    }

    [Fact]
    public void The_number_keys_do_nothing_before_the_selector_is_given_the_equipment()
    {
        // Hold is not called here, so the selector has had no Init and the key must leave index 0
        // and the list untouched.
        _host.Host.Input.ReportKey(Key.Digit2, isDown: true);
        _host.Step();

        Assert.Equal((0, ""), (_selector.CurrentIndex, string.Join(", ", _events)));
    }

    [Fact]
    public void The_quick_slots_show_what_is_held_and_only_the_active_hand_reports_a_change()
    {
        Hold("knife", null, active: 0);
        Assert.Equal([true, false], _quickSlots.Slots.Select(slot => slot.HasEquipment));
        _events.Clear();

        // Slot 1 is the inactive hand: its quick slot picks up the pistol, yet no event is raised.
        _equipment.HandHeldSlots[1].TryEquip(Make<ISurvivalItem_Equipment>("pistol"), out _);
        Assert.Equal("pistol", _quickSlots.Slots[1].Equipment?.Key);
        Assert.Empty(_events);

        // Emptying the active hand reports the item only. The index did not move, so neither
        // "index" nor "save" appears.
        _equipment.HandHeldSlots[0].Unequip();
        Assert.Equal(["holds nothing"], _events);
        Assert.False(_quickSlots.Slots[0].item.IsActiveSelf);
    }

    [Fact]
    public void A_click_on_a_quick_slot_and_a_weapon_change_move_the_hand()
    {
        Hold("knife", "pistol", active: 0);
        _events.Clear();

        _quickSlots.Slots[1].button.Click();
        // The click has moved to hand 1, the last one, so the next index wraps round to 0.
        _selector.SetNextIndex();

        Assert.Equal("save, index 1, holds pistol, save, index 0, holds knife", string.Join(", ", _events));
    }

    [Fact]
    public void A_stored_hand_is_taken_back_quietly_and_shows_when_the_selector_is_set_up()
    {
        var record = new EquipmentSelectorSaveData();
        record.FromJson(Template.Tools.JSONObject.Parse("""{"key":"equipmentSelector","type":"equipmentSelector","index":1}""")!);

        _saveable.ApplySaveData(record);
        Assert.Empty(_events);
        // Hold sets the index itself before Init, so it is passed the stored 1; another number
        // would replace what the record restored.
        Hold("knife", "pistol", active: 1);

        Assert.Equal([false, true], _quickSlots.Slots.Select(slot => slot.IsSelected));
        Assert.Equal("""{"key":"equipmentSelector","type":"equipmentSelector","index":1}""", _saveable.GetSaveData().ToJson().ToString());
    }

    [Fact]
    public void There_are_two_hands_only()
    {
        var record = new EquipmentSelectorSaveData { Index = 2 };

        // Valid indexes are 0 and 1. A 2 is refused before the selector changes, so the current
        // index is still 0 afterwards.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _saveable.ApplySaveData(record));

        Assert.Equal("index", error.ParamName);
        Assert.Equal(0, _selector.CurrentIndex);
    }

    [Fact]
    public void Taking_a_tool_from_the_backpack_into_the_hand_leaves_the_held_item_in_its_cell()
    {
        Hold("pistol", null, active: 0);
        // The parts callback hands this fixture's equipment and selector to the rig, so the
        // character acts on the same hands that Hold filled.
        var character = new PlayerRig(_host, parts: rig =>
            (rig.Character._inventory, rig.Character._equipment, rig.Character.equipmentSelector) = (Bag("wood, knife"), _equipment, _selector)).Character;
        var knife = (ISurvivalItem_Equipment)character.Inventory[1];

        character.EquipItemForCurrentHandHeldEquipmentSlot(knife);
        // The helmet is equipment too but does not belong in a hand, so this call must change
        // nothing. The knife stays held, and the pistol stays in cell 1, where the knife had been.
        character.EquipItemForCurrentHandHeldEquipmentSlot((ISurvivalItem_Equipment)Make("helmet"));

        Assert.Equal(("knife", "wood 1, pistol", 1), (_equipment.HandHeldSlots[0].EquippedItem?.Key, character.Inventory.Listed(),
            character.Inventory.GetItemPosition(character.Inventory[1])));
    }

    /// <summary>
    /// Equips first, then picks the index without notifying, and calls Init last, so the selector
    /// starts from finished hands. A null key leaves that hand empty.
    /// </summary>
    private void Hold(string? first, string? second, int active)
    {
        foreach (var (index, key) in new[] { first, second }.Index())
        {
            if (key is not null)
                _equipment.HandHeldSlots[index].TryEquip(Make<ISurvivalItem_Equipment>(key), out _);
        }

        _selector.SetCurrentIndex(active, notify: false);
        _selector.Init(_equipment);
    }
}
