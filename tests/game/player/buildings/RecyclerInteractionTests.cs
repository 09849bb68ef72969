/*
 * Tests the dialog shared in kind by the recycler and the water collector: loading and unloading
 * input slots, collecting outputs and speeding up. Cases fill slots or outputs directly on the
 * building, open it with Use, and send one choice through the dialog. They then compare slots and
 * backpack as short texts, by cell where the position matters. Both machines take the same choice
 * types but have separate dialogs.
 */
using Talmora.Buildings.Recyclers;
using Talmora.UI.Buildings;
using Template.Items;
using static Talmora.Tests.Support.TestItems;
using static Talmora.UI.Buildings.UIRecyclerBuildingInteraction;

namespace Talmora.Tests.Players;

public sealed class RecyclerInteractionTests : IDisposable
{
    private readonly BaseRig _base = new();

    public void Dispose() => _base.Dispose();

    private UIRecyclerBuildingInteraction Dialog => _base.Interactions._uiRecyclerBuildingInteraction;

    private IReadOnlyList<IRecyclerSlot> Inputs => _base.Recycler.Recycler.InputSlots;

    private SurvivalItemCollection Outputs => _base.Recycler.Recycler.OutputItems;

    /// <summary>
    /// While the dialog is open, the recycler's outputs are the item user's external container.
    /// Both ways of closing must clear that link, or items could still be used from a closed
    /// recycler.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_outputs_are_usable_only_while_the_dialog_is_open_however_it_ends(bool byDeath)
    {
        Outputs.AddItem(Make("berry"));
        _base.Use(_base.Recycler);
        Assert.True(Dialog.SceneObject.IsActiveSelf);
        Assert.Same(Outputs, _base.Character.ItemUser._externalContainer);

        if (byDeath)
        {
            _base.Interactions.Stop();
            _base.Host.Step(2);
        }
        else
        {
            _base.Choose(Dialog, new InteractionChoice_Close());
        }

        _base.Host.Step(30);
        Assert.False(Dialog.SceneObject.IsActiveSelf);
        Assert.Null(_base.Character.ItemUser._externalContainer);
    }

    /// <summary>
    /// Two wood stacks leave one free cell, which the 5 stone take, so berries and can stay behind.
    /// Later 3 more stone join that stack, making 8, though no cell is free. The unknown choice in
    /// between must only log an error and leave the dialog able to handle the next one.
    /// </summary>
    [Fact]
    public void Collecting_all_takes_what_fits_and_the_dispatcher_goes_on_even_after_a_choice_it_does_not_know()
    {
        _base.Carry("wood 10, wood 10", capacity: 3);
        Outputs.AddItem(Make("stone", 5));
        Outputs.AddItem(Make("berry", 2));
        Outputs.AddItem(Make("can", 1));
        _base.Use(_base.Recycler);

        _base.Choose(Dialog, new InteractionChoice_CollectAllOutputItems());

        Assert.Equal("wood 10, wood 10, stone 5", _base.Backpack.Listed());
        Assert.Equal("berry 2, can 1", Outputs.Listed());
        Assert.True(Dialog.SceneObject.IsActiveSelf);

        _base.Choose(Dialog, new Unknown());
        _base.Host.ExpectError("The dialog's choice Unknown is not handled here");
        Outputs.AddItem(Make("stone", 3));
        _base.Use(_base.Recycler);
        _base.Host.Step(10);
        _base.Choose(Dialog, new InteractionChoice_CollectAllOutputItems());
        Assert.Equal("wood 10, wood 10, stone 8", _base.Backpack.Listed());
        Assert.True(Dialog.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// Cans stack to 5 in the slot: 4 held plus 3 loaded fills it and leaves 2 in cell 0. A
    /// different item trades places, so the wood lands in the cell the cans came from. Berries have
    /// no recipe, so nothing moves and the tip appears.
    /// </summary>
    [Theory]
    [InlineData("", "can 3, berry 1", "can", "can 3", "1 berry 1", false)]
    [InlineData("can 4", "can 3, berry 1", "can", "can 5", "0 can 2, 1 berry 1", false)]
    [InlineData("wood 2", "can 3, berry 1", "can", "can 3", "0 wood 2, 1 berry 1", false)]
    [InlineData("", "can 3, berry 1", "berry", "", "0 can 3, 1 berry 1", true)]
    public void Loading_an_input_fills_it_tops_it_up_or_trades_places_and_refuses_what_has_no_recipe(
        string held, string backpack, string put, string slotAfter, string backpackAfter, bool refused)
    {
        _base.Carry(backpack);
        if (held.Length > 0)
            Inputs[0].Set(Bag(held).Single(), Recipe(held));
        _base.Use(_base.Recycler);

        _base.Choose(Dialog, new InteractionChoice_LoadOrReplaceInput(Inputs[0], _base.Backpack.First(item => item.Key == put)));

        Assert.Equal(slotAfter, Inputs[0].Item is { } item ? $"{item.Key} {item.GetAmount()}" : "");
        Assert.Equal(backpackAfter, Cells(_base.Backpack));
        Assert.Equal(refused, Dialog._cantRecyclerTip.IsActiveSelf);
    }

    /// <summary>
    /// The expected texts name what each slot held at first, so the assertion reads them crosswise:
    /// slot 0 ends with second and slot 1 with first.
    /// </summary>
    [Theory]
    [InlineData(true, "wood 2", "can 3")]
    [InlineData(false, "", "can 3")]
    public void Loading_from_another_input_swaps_the_two_or_moves_onto_an_empty_one(bool filled, string first, string second)
    {
        Inputs[1].Set(Make("can", 3), Recipe("can"));
        if (filled)
            Inputs[0].Set(Make("wood", 2), Recipe("wood"));
        _base.Use(_base.Recycler);

        _base.Choose(Dialog, new InteractionChoice_LoadOrReplaceInput(Inputs[0], Inputs[1].Item!));

        Assert.Equal((second, first), (Held(Inputs[0]), Held(Inputs[1])));
    }

    /// <summary>
    /// Cell 7 is empty, so the wood moves there. Cell 0 holds cans, which have a recipe and take
    /// the slot in exchange. Cell 1 holds berries, which have none, so the unload is refused and
    /// the wood stays. With no cell given, the wood goes into the backpack and the slot empties.
    /// </summary>
    [Theory]
    [InlineData(7, "")]
    [InlineData(0, "can 3")]
    [InlineData(1, "wood 4")]
    [InlineData(null, "")]
    public void Unloading_puts_the_input_in_the_backpack_and_takes_a_recyclable_item_in_its_place(int? cell, string slotAfter)
    {
        _base.Carry("can 3, berry 2");
        Inputs[0].Set(Make("wood", 4), Recipe("wood"));
        // Taken before the choice, since the slot may hold another item afterwards and the test
        // checks that this very object moved.
        var unloaded = Inputs[0].Item!;
        _base.Use(_base.Recycler);

        _base.Choose(Dialog, new InteractionChoice_UnloadInput(Inputs[0], cell));

        var moved = slotAfter != "wood 4";
        Assert.Equal((slotAfter, moved), (Held(Inputs[0]), _base.Backpack.Contains(unloaded)));
        if (cell is { } at && moved)
            Assert.Same(unloaded, _base.Backpack.GetItemAtPosition(at));
    }

    /// <summary>
    /// Cell 5 is empty, so the 9 stone land there as one stack. Cell 1 holds wood, so the stone is
    /// merged instead: 5 bring cell 0 from 15 to its limit of 20, and the other 4 go to cell 2. No
    /// cell given works the same way.
    /// </summary>
    [Theory]
    [InlineData(5, "0 stone 15, 1 wood 1, 5 stone 9")]
    [InlineData(1, "0 stone 20, 1 wood 1, 2 stone 4")]
    [InlineData(null, "0 stone 20, 1 wood 1, 2 stone 4")]
    public void An_output_goes_to_an_empty_cell_whole_or_else_onto_the_stacks_of_its_kind(int? cell, string after)
    {
        _base.Carry("stone 15, wood 1");
        var stone = Make("stone", 9);
        Outputs.AddItem(stone);
        _base.Use(_base.Recycler);

        _base.Choose(Dialog, new InteractionChoice_CollectOutputItem(stone, cell));

        Assert.Empty(Outputs);
        Assert.Equal(after, Cells(_base.Backpack));
        if (cell == 5)
            Assert.Same(stone, _base.Backpack.GetItemAtPosition(5));
    }

    [Theory]
    [InlineData(false, 100, 98)]
    [InlineData(true, 100, 100)]
    [InlineData(false, 1, 1)]
    public void A_speed_up_for_coins_costs_the_time_left_and_nothing_in_the_tutorial(bool tutorial, long coins, long left)
    {
        _base.Coins = coins;
        _base.Interactions.SetTutorialMode(tutorial);
        Inputs[0].Set(Make("can", 2), Recipe("can"));
        _base.Use(_base.Recycler);

        _base.Choose(Dialog, new InteractionChoice_SkipTime(10));

        // Unchanged coins mean a refusal, except in the tutorial, where the speed-up is free and
        // still uses up a can.
        var paid = left != coins || tutorial;
        Assert.Equal((left, paid ? "can 1" : "can 2"), (_base.Coins, Held(Inputs[0])));
    }

    /// <summary>
    /// The skip is long enough to use up both cans, so the slot ends empty on either machine.
    /// </summary>
    [Theory]
    [InlineData(RecyclerBuilding.WaterCollectorKey, "advert Finished water_collector")]
    [InlineData("recycler", "advert Finished recycler_acceleration")]
    public void An_advert_speeds_up_either_machine_and_is_reported_as_its_own(string key, string reported)
    {
        var building = key == "recycler" ? _base.Recycler : _base.WaterCollector;
        building.Recycler.InputSlots[0].Set(Make("can", 2), Recipe("can"));
        _base.Use(building);

        _base.Choose(building == _base.Recycler ? Dialog : _base.Interactions._uiWaterCollectorBuildingInteraction, new InteractionChoice_AdsSkipTime(1800), frames: 4);

        Assert.Equal([reported], _base.Events);
        Assert.Equal("", Held(building.Recycler.InputSlots[0]));
    }

    [Fact]
    public void The_water_collector_opens_its_own_dialog_and_reports_what_it_will_fill()
    {
        _base.Carry("can 2");
        _base.Use(_base.WaterCollector);
        var water = _base.Interactions._uiWaterCollectorBuildingInteraction;
        Assert.Equal((true, false), (water.SceneObject.IsActiveSelf, Dialog.SceneObject.IsActiveSelf));

        _base.Choose(water, new InteractionChoice_LoadOrReplaceInput(_base.WaterCollector.Recycler.InputSlots[0], _base.Backpack.Single()));

        // The event names the berry that will come out, not the can that was loaded.
        Assert.Equal(["started water_collector berry"], _base.Events);
    }

    /// <summary>Each item with its cell, in cell order.</summary>
    private static string Cells(SurvivalItemCollection items) => string.Join(
        ", ", items.OrderBy(items.GetItemPosition).Select(item => $"{items.GetItemPosition(item)} {item.Key} {item.GetAmount()}"));

    /// <summary>
    /// An empty slot gives an empty text, matching the blank expectations in the rows above.
    /// </summary>
    private static string Held(IRecyclerSlot slot) => slot.Item is { } item ? $"{item.Key} {item.GetAmount()}" : "";

    /// <summary>
    /// Accepts either a bare key or a text such as "can 4", since only the part before the space is
    /// used.
    /// </summary>
    private static RecyclerRecipe Recipe(string held) => Talmora.Tests.Buildings.RecyclerRecipes.Recipe(held.Split(' ')[0], 10);

    /// <summary>
    /// A choice type the dialog has no case for, used to reach its error path.
    /// </summary>
    private sealed class Unknown : IInteractionChoice;
}
