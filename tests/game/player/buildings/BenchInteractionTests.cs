/*
 * Drives the crafting bench's dialog the way a player would and checks what each choice does to
 * the backpack, coins, experience and crafting machine. A test stocks the rig, opens the bench
 * with Use, hands a choice object to the dialog through Choose, and lets frames run before it
 * asserts. Start, cancel and collect choices carry the machine state they act on, so a test must
 * bring the machine to that state first. The last tests cover crafted buildings, the upgrade
 * dialog on top of the bench, and closing both at once.
 */
using Korvane.Common.UI;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Shops;
using Talmora.UI;
using Talmora.UI.Buildings;
using static Talmora.UI.UICraftingBuildingInteraction;

namespace Talmora.Tests.Players;

public sealed class BenchInteractionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each inline row, so every case gets its own rig
    /// and nothing carries over; Dispose then tears it down.
    /// </summary>
    private readonly BaseRig _base = new();

    public void Dispose() => _base.Dispose();

    private UICraftingBuildingInteraction Dialog => _base.Interactions._uiCraftingBuildingInteraction;

    private ICraftingStateMachine Machine => _base.Bench.CraftingStateMachine;

    /// <summary>
    /// The stone recipe takes 2 wood, so 3 leaves 1. With capacity 1, the wood left over would
    /// still fill the only cell and the stone would have nowhere to go, so nothing is taken and the
    /// warning shows. The admin row starts from an empty backpack.
    /// </summary>
    [Theory]
    [InlineData("wood 3", 10, false, "wood 1", "started workbench stone", null)]
    [InlineData("wood 3", 1, false, "wood 3", null, "bubbles/backpack_full")]
    [InlineData("", 10, true, "", "started workbench stone", null)]
    public void A_craft_takes_its_inputs_only_when_its_output_will_fit_and_an_admin_start_takes_none(
        string backpack, int capacity, bool admin, string after, string? started, string? warning)
    {
        _base.Carry(backpack, capacity);
        _base.Use(_base.Bench);

        _base.Choose(Dialog, new InteractionChoice_StartCrafting(_base.Bench, _base.Stone, Idle(), admin), frames: 3);

        Assert.Equal(after, _base.Backpack.Listed());
        Assert.Equal(started is not null, Machine.State is ICraftingState_Working);
        Assert.Equal(started is null ? [] : [started], _base.Events);
        Assert.Equal(warning is null ? null : Texts(warning), Shown(Dialog.RecipeDetailedView._warningMessage!));
    }

    /// <summary>
    /// One of the two wood is missing. Buying it costs 2 coins (100 to 98), and the carried and
    /// bought wood both go into the craft. Declining leaves coins, wood and machine as they were.
    /// The berries are no ingredient and must survive both ways.
    /// </summary>
    [Theory]
    [InlineData(true, 98, "", true)]
    [InlineData(false, 100, "wood 1", false)]
    public void Missing_inputs_are_offered_for_their_price_and_the_craft_starts_once_they_are_paid(
        bool bought, long coinsAfter, string after, bool working)
    {
        _base.Coins = 100;
        _base.Carry("wood 1, berry 2");
        _base.Use(_base.Bench);
        _base.Choose(Dialog, new InteractionChoice_StartCrafting(_base.Bench, _base.Stone, Idle(), false));
        Assert.True(Dialog.SceneObject.IsActiveSelf);

        _base.Interactions._purchaseHandler!._purchaseItemsDialog.SetInput(bought ? new UIElementInteractive.UIElementInput_Yes() : new UIElementInteractive.UIElementInput_No());
        _base.Host.Step(3);

        Assert.Equal((coinsAfter, after + (after.Length > 0 ? ", " : "") + "berry 2", working),
            (_base.Coins, _base.Backpack.Listed(), Machine.State is ICraftingState_Working));
    }

    /// <summary>
    /// With capacity 3, starting leaves berries in one cell and two cells free. Cancelling returns
    /// 2 wood, unless the can and stone have filled those cells; then the wood is not given back,
    /// yet the machine still goes idle. An admin cancel returns nothing and jumps to the finished
    /// recipe.
    /// </summary>
    [Theory]
    [InlineData(false, false, "berry 1, wood 2", false)]
    [InlineData(false, true, "berry 1, can 1, stone 1", false)]
    [InlineData(true, false, "berry 1", true)]
    public void Cancelling_gives_back_the_inputs_that_fit_and_an_admin_cancel_finishes_the_craft(
        bool admin, bool filled, string after, bool finished)
    {
        _base.Carry("berry 1, wood 2", capacity: 3);
        _base.Use(_base.Bench);
        _base.Choose(Dialog, new InteractionChoice_StartCrafting(_base.Bench, _base.Stone, Idle(), false), frames: 3);
        if (filled)
        {
            _base.Backpack.AddItem(TestItems.Make("can"));
            _base.Backpack.AddItem(TestItems.Make("stone"));
        }

        // The cast needs the machine to be working already, which the three frames after the start
        // allow for.
        _base.Choose(Dialog, new InteractionChoice_CancelCrafting(_base.Bench, admin, (ICraftingState_Working)Machine.State), frames: 3);

        Assert.Equal((after, finished, !finished), (_base.Backpack.Listed(), Machine.State is ICraftingState_RecipeFinished, Machine.State is ICraftingState_Idle));
    }

    /// <summary>
    /// Capacity 2 holds the berry and one more item. If a can takes that cell during the craft,
    /// collecting is refused: the machine stays finished, no experience is earned, and the warning
    /// shows instead of the stone's name.
    /// </summary>
    [Theory]
    [InlineData(false, "berry 1, stone 1", "completed stone", 5)]
    [InlineData(true, "berry 1, can 1", null, 0)]
    public void A_finished_craft_is_taken_only_into_room_and_earns_its_experience(bool filled, string after, string? completed, int experience)
    {
        _base.Carry("berry 1", capacity: 2);
        _base.Use(_base.Bench);
        _base.Choose(Dialog, new InteractionChoice_StartCrafting(_base.Bench, _base.Stone, Idle(), true), frames: 3);
        _base.Host.Run(11);
        if (filled)
            _base.Backpack.AddItem(TestItems.Make("can"));

        _base.Choose(Dialog, new InteractionChoice_CollectResults(_base.Bench, (ICraftingState_RecipeFinished)Machine.State), frames: 3);

        Assert.Equal(after, _base.Backpack.Listed());
        // The start event is filtered out because this case is only about what collecting reports.
        Assert.Equal(completed is null ? [] : [completed], _base.Events.Where(entry => !entry.StartsWith("started", StringComparison.Ordinal)));
        Assert.Equal((completed is not null, experience), (Machine.State is ICraftingState_Idle, _base.Experience));
        var details = Dialog.RecipeDetailedView;
        Assert.Equal(completed is null ? Texts("bubbles/backpack_full") : null, Shown(details._warningMessage!));
        Assert.Equal(completed is null ? null : _base.Stone.Name, Shown(details._message!));
    }

    /// <summary>
    /// Four wood would pay for two crafts, so a second payment would show as an empty backpack
    /// rather than be hidden by a shortage. Likewise, a repeated collection would show as 2 stone
    /// or 10 experience.
    /// </summary>
    [Fact]
    public void A_press_repeated_before_the_machine_moves_on_neither_pays_nor_takes_twice()
    {
        _base.Carry("wood 4");
        _base.Use(_base.Bench);
        // Both presses must carry this same state object, as two clicks on an unchanged dialog
        // would. Calling Idle() again for the second could fail its cast once the machine has
        // started.
        var idle = Idle();
        _base.Choose(Dialog, new InteractionChoice_StartCrafting(_base.Bench, _base.Stone, idle, false), frames: 1);
        _base.Choose(Dialog, new InteractionChoice_StartCrafting(_base.Bench, _base.Stone, idle, false), frames: 3);
        Assert.Equal(("wood 2", 1), (_base.Backpack.Listed(), _base.Events.Count));

        _base.Host.Run(11);
        var finished = (ICraftingState_RecipeFinished)Machine.State;
        _base.Choose(Dialog, new InteractionChoice_CollectResults(_base.Bench, finished), frames: 1);
        _base.Choose(Dialog, new InteractionChoice_CollectResults(_base.Bench, finished), frames: 3);

        Assert.Equal(("wood 2, stone 1", 5), (_base.Backpack.Listed(), _base.Experience));
    }

    [Fact]
    public void A_crafted_building_is_taken_from_the_bench_in_the_frame_its_place_is_built_and_the_bench_opens_on_it_again()
    {
        var controls = _base.Player.Root.AddChild("Controls");
        _base.Interactions.disableUIElementsWhenConstructing = [controls];
        _base.Use(_base.Bench);
        _base.Choose(Dialog, new InteractionChoice_StartCrafting(_base.Bench, _base.Shed, Idle(), true), frames: 3);
        _base.Host.Run(6);
        var finished = (ICraftingState_RecipeFinished)Machine.State;

        _base.Choose(Dialog, new InteractionChoice_CollectResults(_base.Bench, finished), frames: 1);
        var (place, records) = (_base.Sheds[0], _base.ShedRecords[0]);
        Assert.Equal((false, false, 100), (controls.IsActiveSelf, place.HasBuilding, _base.Construction._buildingTypePlaces[0].GetBuildingPlaces[0].Camera.Priority));
        // Until the place has its building, the bench must keep holding the very same finished
        // state, so the shed is not lost from the bench before it stands. Stepping one frame at a
        // time checks this on every frame of the wait.
        while (!place.HasBuilding)
        {
            Assert.Same(finished, Machine.State);
            _base.Host.Step();
        }

        // The bench lets go of the building a frame later, long before the place has been shown built.
        _base.Host.Step();
        Assert.IsType<CraftingState_Idle>(Machine.State);
        Assert.Equal(["built shed"], _base.Events.Where(entry => entry.StartsWith("built", StringComparison.Ordinal)));
        Assert.Equal((1, 40), (records.Count, _base.Experience));
        Assert.False(Dialog.SceneObject.IsActiveSelf);

        // After this wait the controls hidden for construction are back, the camera priority has
        // dropped from 100 to -1, and the bench dialog has reopened with the shed recipe selected.
        _base.Host.Run(1.2f);
        Assert.Equal((true, true, -1), (controls.IsActiveSelf, Dialog.SceneObject.IsActiveSelf, _base.Construction._buildingTypePlaces[0].GetBuildingPlaces[0].Camera.Priority));
        Assert.Equal("shed", Dialog._uiCraftingRecipeList.SelectedRecipeViewModel!.Recipe.Key);
        Assert.Equal(new CraftingLimit(1, 2), Dialog.AvailableRecipes.Single(model => model.Recipe == _base.Shed).CraftingLimit);
        Assert.False(_base.Sheds[1].HasBuilding);
    }

    [Fact]
    public void The_upgrade_dialog_opens_over_the_bench_pays_the_price_and_leaves_the_bench_open()
    {
        _base.Carry("stone 2");
        _base.Use(_base.Bench);
        var upgrade = _base.Interactions._uiBuildingUpgrade;

        _base.Choose(Dialog, new InteractionChoice_UpgradeBuilding(_base.Bench));
        Assert.True(upgrade.SceneObject.IsActiveSelf);
        _base.Choose(upgrade, new UIBuildingUpgrade.UserInput(UIBuildingUpgrade.InteractionChoice.Upgrade, false));
        Assert.Equal(("stone 1", true), (_base.Backpack.Listed(), _base.Bench.IsUpgrading));
        // With the flag true, this choice ends with the bench at level 2 and the stone still
        // spent, so it completes the upgrade instead of refunding it.
        _base.Choose(upgrade, new UIBuildingUpgrade.UserInput(UIBuildingUpgrade.InteractionChoice.CancelUpgrade, true));
        Assert.Equal((2, "stone 1"), (_base.Bench.Level, _base.Backpack.Listed()));

        _base.Choose(upgrade, new UIBuildingUpgrade.UserInput(UIBuildingUpgrade.InteractionChoice.Close, false));
        _base.Host.Run(0.5f);
        Assert.Equal((false, true), (upgrade.SceneObject.IsActiveSelf, Dialog.SceneObject.IsActiveSelf));
        _base.Choose(Dialog, new InteractionChoice_Close());
        _base.Host.Run(0.5f);
        Assert.False(Dialog.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void Death_closes_the_bench_and_the_upgrade_over_it()
    {
        _base.Use(_base.Bench);
        _base.Choose(Dialog, new InteractionChoice_UpgradeBuilding(_base.Bench));

        // Stop is called directly to stand for death; no character is killed here.
        _base.Interactions.Stop();
        _base.Host.Run(0.5f);

        Assert.False(Dialog.SceneObject.IsActiveSelf);
        Assert.False(_base.Interactions._uiBuildingUpgrade.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// The full name is needed because a bare Texts inside this class would mean this method.
    /// </summary>
    private static string Texts(string key) => Talmora.Engine.Localisation.Texts.Get(key);

    /// <summary>
    /// Null means the bubble is hidden, so text left in a hidden message does not count as shown.
    /// </summary>
    private static string? Shown(UIMessage message) => message.holder.IsActiveSelf ? message.message.Text : null;

    /// <summary>
    /// Throws if the machine is not idle, so call it before the craft has started.
    /// </summary>
    private ICraftingState_Idle Idle() => (ICraftingState_Idle)Machine.State;
}
