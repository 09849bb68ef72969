/*
 * Checks the admin screen that gives items to a character or takes them away one at a time. A
 * typical test fills the backpack through Hold, picks an entry with OnPressedEvent, calls the
 * handler of a button and compares the backpack with the amount shown on the entry. Contents are
 * written as text such as "wood 3, stone 2", the form that Hold reads and Held returns.
 */
using System.Globalization;
using Talmora.Content.Screens;
using Talmora.Tests.Players;
using Talmora.UI;

namespace Talmora.Tests.Admin;

public sealed class UIAdminGiveItemTests : IDisposable
{
    private readonly PlayerRig _player = new();
    private readonly UIAdminGiveItem _panel;

    public UIAdminGiveItemTests()
    {
        _panel = Scene.Active.AddCanvas("Admin").AddGiveItemScreen(_player.Character);
        _panel.SceneObject.SetActive(true);
    }

    private string Held => _player.Character.Inventory.Listed();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_buttons_wake_only_once_an_item_is_chosen_and_act_on_it_even_when_its_mark_is_pressed_off()
    {
        Assert.Equal(("", false, "ui/button-black"), (_panel._itemName.Text, _panel._giveButton.Interactable, Face(_panel._removeButton)));

        var wood = Entry("wood");
        wood.OnPressedEvent();
        Assert.Equal((true, "ui/button-green", "ui/button-orange"), (_panel._removeButton.Interactable, Face(_panel._giveButton), Face(_panel._removeButton)));
        Assert.Equal(wood.ItemDescriptor!.ItemName, _panel._itemName.Text);

        // The second press clears the mark but leaves Current set, so giving still works.
        wood.OnPressedEvent();
        _panel.OnGivePressed();
        Assert.Equal((false, wood), (wood.IsSelected, _panel.Current));
        Assert.Equal("wood 1", Held);
    }

    [Fact]
    public void Choosing_another_item_clears_the_mark_of_the_first()
    {
        var (wood, stone) = (Entry("wood"), Entry("stone"));
        wood.OnPressedEvent();
        stone.OnPressedEvent();

        Assert.Equal((false, true, stone), (wood.IsSelected, stone.IsSelected, _panel.Current));
    }

    /// <summary>
    /// Ten stacks fill the backpack. The wood stacks are full at 10 and the stones cannot take
    /// wood, so nothing is added in either case. The amount shown is the sum over the stacks, here
    /// 100.
    /// </summary>
    [Theory]
    [InlineData("wood 3", "wood", "wood 4", "4")]
    [InlineData("wood 10, wood 10, wood 10, wood 10, wood 10, wood 10, wood 10, wood 10, wood 10, wood 10", "wood", "wood 10, wood 10, wood 10, wood 10, wood 10, wood 10, wood 10, wood 10, wood 10, wood 10", "100")]
    [InlineData("stone 2, stone 2, stone 2, stone 2, stone 2, stone 2, stone 2, stone 2, stone 2, stone 2", "wood", "stone 2, stone 2, stone 2, stone 2, stone 2, stone 2, stone 2, stone 2, stone 2, stone 2", null)]
    public void Giving_tops_up_a_stack_before_it_takes_a_slot_and_a_full_backpack_takes_nothing(
        string before, string key, string after, string? shown)
    {
        Hold(before);

        Entry(key).OnPressedEvent();
        _panel.OnGivePressed();

        Assert.Equal((after, shown), (Held, AmountOf(key)));
    }

    /// <summary>
    /// Taking the last one empties the slot, and taking an item that is not held changes nothing.
    /// </summary>
    [Theory]
    [InlineData("wood 2", "wood", "wood 1", "1")]
    [InlineData("wood 1", "wood", "", null)]
    [InlineData("wood 1", "stone", "wood 1", null)]
    public void Taking_removes_one_and_an_amount_of_none_is_not_shown(string before, string key, string after, string? shown)
    {
        Hold(before);

        Entry(key).OnPressedEvent();
        _panel.OnRemovePressed();

        Assert.Equal((after, shown), (Held, AmountOf(key)));
    }

    private UIAdminItem Entry(string key) => _panel.Items.Single(item => item.ItemDescriptor?.Key == key);

    /// <summary>
    /// Null stands for a hidden label, which keeps it apart from a visible "0".
    /// </summary>
    private string? AmountOf(string key) => Entry(key)._amountLabel is { SceneObject.IsActiveSelf: true } label ? label.Text : null;

    /// <summary>
    /// The buttons change colour by swapping sprites, so the sprite's name tells their state.
    /// </summary>
    private static string Face(Korvane.Common.UI.UIButton button) => button._background.Sprite!.Name;

    private void Hold(string items)
    {
        // Each part becomes a stack of its own, as the ten stacks of 2 stones show by staying
        // unmerged. A count has to follow each key, and an empty string will not do.
        foreach (var item in items.Split(", "))
            _player.Character.Inventory.AddItem(TestItems.Make(item.Split(' ')[0], int.Parse(item.Split(' ')[1], CultureInfo.InvariantCulture)));
    }
}
