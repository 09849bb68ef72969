/*
 * Works a UIEquipment panel bound to a CharacterEquipment, checking drags between slots, drops
 * from a backpack grid, highlighting and the rules for binding. The constructor builds both, binds
 * them and records the drops that the panel passes on instead of handling. Tests put items on
 * through Wear, which changes the equipment itself, then drag tiles and compare Worn with the
 * expected slots.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.Tests.UI;
using Talmora.UI;
using Template.Items;

namespace Talmora.Tests.Items;

/// <summary>The worn-equipment panel of the game's own layout, worked with the mouse.</summary>
public sealed class EquipmentPanelTests : PiecesFixture
{
    private readonly UIEquipment _panel;
    private readonly CharacterEquipment _equipment;
    /// <summary>
    /// Gathers the slot and item of each reported drop; it stays empty when the panel handles or
    /// refuses a drop itself.
    /// </summary>
    private readonly List<(string Slot, string Item)> _fromOutside = [];

    public EquipmentPanelTests()
    {
        _equipment = Add(holder => holder.SceneObject.Add(new CharacterEquipment()));
        _panel = Add(holder => holder.AddEquipmentPanel("Equipment"));
        _panel.Set(_equipment);
        _panel.ExternalItemDropEvent += (slot, view) => _fromOutside.Add((slot.SceneObject.Name, view.Item.Key));
    }

    /// <summary>
    /// Lists the slots in the equipment's own order, both hands first and the head third, with "-"
    /// for an empty one: a lone army_head reads "-, -, army_head, -, -, -".
    /// </summary>
    private string Worn => string.Join(", ", _equipment.Slots.Select(slot => slot.EquippedItem?.Key ?? "-"));

    [Theory]
    [InlineData("pistol", "pistol, knife, -, -, -, -", 2)]
    [InlineData(null, "-, knife, -, -, -, -", 1)]
    public void A_held_item_dragged_to_the_other_hand_moves_or_trades_places(string? inTheOtherHand, string after, int tiles)
    {
        // The knife starts in the first hand. With a pistol in the second the two trade places and
        // two tiles remain; with null the knife moves alone and one tile remains, so the count
        // catches a tile left behind or doubled.
        Wear(_equipment.HandHeldSlots[0], "knife");
        if (inTheOtherHand is not null)
            Wear(_equipment.HandHeldSlots[1], inTheOtherHand);

        Game.Drag("Hand 1/knife", onto: "Hand 2");

        Assert.Equal(after, Worn);
        Assert.Equal(tiles, _panel.SceneObject.GetAllInChildren<UIInventoryItem>().Count);
    }

    [Fact]
    public void A_worn_item_stays_put_when_dropped_on_a_slot_of_another_kind()
    {
        Wear(_equipment.HeadSlot, "army_head");

        // The item comes from the panel itself, so a refused drop must neither move it nor be
        // reported as coming from outside.
        Game.Drag("Head/army_head", onto: "Torso");

        Assert.Equal("-, -, army_head, -, -, -", Worn);
        Assert.Empty(_fromOutside);
    }

    [Fact]
    public void An_item_from_the_backpack_is_left_to_the_screen_unless_it_cannot_be_worn()
    {
        var grid = Add(holder => holder.AddItemGrid("Backpack", columns: 2, rows: 1, cells: 2));
        grid.SceneObject.RectTransform.Pin(Alignment.LowerRight, new Vector2(248, 120), new Vector2(-40, 40));
        var bag = new SurvivalItemCollection();
        bag.AddItem((ISurvivalItem)ItemDatabase.Instance.Create("army_body", 1));
        bag.AddItem((ISurvivalItem)ItemDatabase.Instance.Create("stone", 1));
        grid.Set(bag, showLocks: false);
        Game.Step();

        // The body armour suits the torso, so the drop is reported but not put on, and Worn stays
        // empty: equipping is up to the listener. The stone cannot be worn, so its drop is not
        // even reported.
        Game.Drag("Backpack/Cell 0/army_body", onto: "Torso").Drag("Backpack/Cell 1/stone", onto: "Head");

        Assert.Equal([("Torso", "army_body")], _fromOutside);
        Assert.Equal("-, -, -, -, -, -", Worn);
    }

    [Fact]
    public void Highlighting_a_kind_lights_every_slot_of_it_in_the_free_colour()
    {
        Wear(_equipment.HandHeldSlots[0], "knife");

        _panel.HighlightSlot(EquipmentType.HandHeld);

        // The first hand holds a knife and the second is empty, yet both light up; the first is
        // checked for the free colour because it is the occupied one.
        var (hand, head) = (_panel._uiHandHeldSlots[0], _panel._uiHead);
        Assert.Equal((true, false), (hand._highlight.IsActiveSelf, head._highlight.IsActiveSelf));
        Assert.True(_panel._uiHandHeldSlots[1]._highlight.IsActiveSelf);
        Assert.Equal(Color.White.WithAlpha(0.85f), hand._slotImage.Color);
    }

    [Fact]
    public void Binding_twice_or_to_a_different_number_of_hands_is_refused()
    {
        Assert.Throws<InvalidOperationException>(() => _panel.Set(_equipment));

        // Clearing first matters: a panel still bound would throw the InvalidOperationException
        // before the hands are counted.
        _panel.Clear();
        // Adding the same slot again is enough, as only the length of the list is compared: three
        // against the equipment's two.
        _panel._uiHandHeldSlots.Add(_panel._uiHandHeldSlots[0]);
        var error = Assert.Throws<NotImplementedException>(() => _panel.Set(_equipment));
        Assert.Equal("UIEquipment ui hand held slots count(3) must be equal to CharacterEquipment handHeld slots count(2)", error.Message);
    }

    /// <summary>
    /// The result of TryEquip is ignored, so an item the slot refuses shows up only in a later
    /// assertion. The step gives the panel a frame to show the tile before it is dragged.
    /// </summary>
    private void Wear(EquipmentSlot slot, string key)
    {
        slot.TryEquip((ISurvivalItem_Equipment)ItemDatabase.Instance.Create(key), out _);
        Game.Step();
    }
}
