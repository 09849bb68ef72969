using Game.Scenario;
using Shooter;
using Talmora.Content;
using Talmora.Content.Screens;
using Talmora.Engine.Storage;
using Talmora.Items;
using Talmora.Tests.Players;
using Talmora.UI;

namespace Talmora.Tests.Tutorial;

public sealed class ItemStepTests : IDisposable
{
    private readonly TestHost _test = new(new ContentLibrary { Files = GameContent.Files }.AddTestItems());
    private readonly PlayerRig _player;

    public ItemStepTests()
    {
        _player = new PlayerRig(_test, parts: rig =>
        {
            rig.Character._inventory = TestItems.Bag("knife, berry 2, jacket");

            // The backpack and the equipment need the game's cells to show what they hold.
            var screen = rig.Interactions._uiInventory;
            screen._characterItems = screen.RectTransform.AddItemGrid("Backpack cells", columns: 5, rows: 2, cells: 10);
            screen._uiEquipment = screen.RectTransform.AddEquipmentPanel("Equipment cells");
        }).Init();
        _test.Step();
    }

    public void Dispose() => _test.Dispose();

    private Character Character => _player.Character;
    private UIInventory Inventory => _player.Interactions._uiInventory;

    private static SceneObject Hint(string name, bool isShown = true)
    {
        var hint = SceneObject.Spawn(name);
        hint.SetActive(isShown);
        return hint;
    }

    private ScenarioTakeEquipment TakeKnife() => _test.Spawn(new ScenarioTakeEquipment
    {
        equipmentSelector = _player.Selector,
        character = Character,
        uiInventory = Inventory,
        closeButton = Hint("Close"),
        closeButtonSelection = Hint("Close highlight", isShown: false),
        itemName = "knife",
    });

    private void Equip(string key, int hand)
    {
        var item = (ISurvivalItem_Equipment)Character.Inventory.GetItems(key).Single();
        Assert.True(Character.Equipment.GetSlot(new SlotKey(EquipmentType.HandHeld, hand)).TryEquip(item, out _));
        Character.Inventory.RemoveItem(item);
    }

    [Fact]
    public void The_equipment_step_is_not_asked_of_a_player_who_has_no_such_item()
    {
        var step = TakeKnife();
        _test.Step();
        Assert.False(step.IsCompleted);

        Character.Inventory.RemoveItem(Character.Inventory.GetItems("knife").Single());

        Assert.True(step.IsCompleted);
    }

    /// <summary>With the screen's close button hidden until the held item was the one asked for, the other hand was a trap.</summary>
    [Fact]
    public void Equipping_the_item_into_the_hand_not_held_ends_the_equipment_step_and_brings_back_the_close_button()
    {
        var step = TakeKnife();
        _test.Step();
        var run = _test.Start(step.Execute());
        Inventory.SceneObject.SetActive(true);
        Assert.False(step.closeButton!.IsActiveSelf);

        Equip("knife", hand: 1);
        _test.Step(2);

        Assert.Equal(0, _player.Selector.CurrentIndex);
        Assert.False(run.IsRunning);
        Assert.True(step.closeButton.IsActiveSelf);
        Assert.Equal(1, PreferenceStore.Current.GetInt(step.keySave));
    }

    [Fact]
    public void The_close_button_comes_back_once_the_item_leaves_the_backpack_some_other_way()
    {
        var step = TakeKnife();
        _test.Step();
        var run = _test.Start(step.Execute());
        Inventory.SceneObject.SetActive(true);

        Character.Inventory.RemoveItem(Character.Inventory.GetItems("knife").Single());
        _test.Step();

        Assert.True(run.IsRunning);
        Assert.True(step.closeButton!.IsActiveSelf);
    }

    [Fact]
    public void The_armour_step_ends_when_the_armour_is_worn_and_is_done_while_it_is_not_in_the_backpack()
    {
        var step = _test.Spawn(new ScenarioTakeArmor
        {
            uiInventory = Inventory,
            characterEquipment = Character.Equipment,
            character = Character,
            closeButton = Hint("Close"),
            itemName = "jacket",
        });
        _test.Step();
        Assert.False(step.IsCompleted);
        var run = _test.Start(step.Execute());
        Inventory.SceneObject.SetActive(true);
        Assert.False(step.closeButton!.IsActiveSelf);

        var jacket = (ISurvivalItem_Equipment)Character.Inventory.GetItems("jacket").Single();
        Character.Equipment.TryEquip(jacket, out _);
        Character.Inventory.RemoveItem(jacket);
        _test.Step(2);

        Assert.False(run.IsRunning);
        Assert.True(step.closeButton.IsActiveSelf);
        Assert.True(step.IsCompleted);
    }

    [Theory]
    [InlineData("apple, berry", true)]
    [InlineData("apple, knife", false)]
    public void The_food_step_offers_the_first_listed_food_at_hand_and_is_passed_over_without_one(string listed, bool offers)
    {
        var useHighlight = Hint("Use highlight", isShown: false);
        var step = _test.Spawn(new ScenarioFood
        {
            uiInventory = Inventory,
            uiSelectedItemButtons = Inventory._selectedItemButtons,
            character = Character,
            useButtonSelection = useHighlight,
            items = [.. listed.Split(", ")],
        });
        _test.Step();
        var run = _test.Start(step.Execute());
        _test.Step();
        Assert.Equal(offers, run.IsRunning);
        if (!offers)
        {
            Assert.False(step.IsCompleted);
            return;
        }

        Inventory.SceneObject.SetActive(true);
        _test.Run(0.6f);
        Assert.True(useHighlight.IsActiveSelf);
        Inventory.OnClosePressed();
        _test.Step(2);

        Assert.False(run.IsRunning);
        Assert.Equal(1, PreferenceStore.Current.GetInt("scenario_food_eat_finished"));
    }
}
