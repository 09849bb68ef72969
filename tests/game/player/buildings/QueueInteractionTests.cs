/*
 * Tests the dialog of a building that crafts in several slots, here a stove turning 1 wood into 2
 * berries. Choices go through the dialog, while results are read from the slots, backpack, coins
 * and event list. Each slot has its own state machine, and a craft started while another runs
 * waits as pending. Slot 1 has to be bought before it can be used.
 */
using Talmora.Buildings.Crafting;
using Talmora.UI;
using static Talmora.UI.UICraftingBuildingInteraction_Queue;

namespace Talmora.Tests.Players;

public sealed class QueueInteractionTests : IDisposable
{
    private readonly BaseRig _base = new();

    /// <summary>
    /// Runs before each case, so tests that do not set coins themselves start with 200.
    /// </summary>
    public QueueInteractionTests() => _base.Coins = 200;

    public void Dispose() => _base.Dispose();

    private UICraftingBuildingInteraction_Queue Dialog => _base.Interactions._uiCraftingBuildingInteractionQueue;

    private CraftingSlot[] Slots => _base.Queue.Slots;

    /// <summary>
    /// The first start leaves 1 wood filling the only cell, yet the craft begins: room is not
    /// required at the start here, unlike at the bench. The second craft takes its wood while still
    /// waiting, so cancelling it brings back exactly 1.
    /// </summary>
    [Fact]
    public void A_queued_craft_starts_with_a_full_backpack_and_a_waiting_one_is_cancelled_with_its_inputs_back()
    {
        _base.Carry("wood 2", capacity: 1);
        _base.Use(_base.Queue);
        Start();
        _base.Queue.PurchaseSlot(Slots[1]);
        Start(slot: 1);
        Assert.Equal((CraftingSlot.State.Crafting, CraftingSlot.State.Busy, ""), (Slots[0].CurrentState, Slots[1].CurrentState, _base.Backpack.Listed()));
        Assert.Equal(["started cooking_stove berry", "started cooking_stove berry"], _base.Events);

        _base.Choose(Dialog, new InteractionChoice_CancelPending(_base.Queue, (ICraftingState_Pending)Slots[1].CraftingStateMachine.State, false));

        Assert.Equal((CraftingSlot.State.Empty, "wood 1"), (Slots[1].CurrentState, _base.Backpack.Listed()));
    }

    /// <summary>
    /// The leftover wood fills the single cell, so with room 0 the slot stays ready. With room 10
    /// the backpack is restocked as empty, which is why only berries are listed.
    /// </summary>
    [Theory]
    [InlineData(10, "berry 2", "berry +2")]
    [InlineData(0, "wood 1", null)]
    public void A_ready_slot_gives_its_outputs_only_into_room_and_says_so_over_that_slot(int room, string after, string? said)
    {
        _base.Carry("wood 2", capacity: 1);
        _base.Use(_base.Queue);
        Start();
        _base.Host.Run(21);
        if (room > 0)
            _base.Carry("", room);
        var view = Dialog._uiCraftingSlots[0];
        var machine = Slots[0].CraftingStateMachine;

        _base.Choose(Dialog, new InteractionChoice_CollectResults(_base.Queue, view, machine, (ICraftingState_RecipeFinished)machine.State));

        Assert.Equal((after, said is null ? CraftingSlot.State.Ready : CraftingSlot.State.Empty), (_base.Backpack.Listed(), Slots[0].CurrentState));
        var details = Dialog.RecipeDetailedView;
        var shown = said is null ? details._warningMessage! : details._message!;
        // The display name is swapped for the key, so the expected text does not depend on the
        // localised name.
        Assert.Equal(said ?? Texts("bubbles/backpack_full"), shown.message.Text.Replace(_base.Berries.Name, "berry", StringComparison.Ordinal));
        Assert.Equal(view.RectTransform.Position.X, shown.Transform.Position.X, 1);
    }

    [Theory]
    [InlineData(200, 150, CraftingSlot.State.Empty)]
    [InlineData(20, 20, CraftingSlot.State.AvailableToPurchase)]
    public void A_slot_is_bought_for_its_coins(long coins, long left, CraftingSlot.State state)
    {
        _base.Coins = coins;
        _base.Use(_base.Queue);

        _base.Choose(Dialog, new InteractionChoice_PurchaseSlot(_base.Queue, Dialog._uiCraftingSlots[1]), frames: 3);

        Assert.Equal((left, state), (_base.Coins, Slots[1].CurrentState));
    }

    [Theory]
    [InlineData(false, false, 198, 0)]
    [InlineData(true, false, 200, 0)]
    [InlineData(false, true, 200, 0)]
    public void A_speed_up_is_paid_in_coins_free_in_the_tutorial_or_watched(bool tutorial, bool advert, long left, float timeLeft)
    {
        _base.Carry("wood 1");
        _base.Interactions.SetTutorialMode(tutorial);
        _base.Use(_base.Queue);
        Start();
        // Kept from before the choice, so its timer can still be read if the slot has moved to
        // another state.
        var working = (ICraftingState_Working)Slots[0].CraftingStateMachine.State;

        _base.Choose(Dialog, advert ? new InteractionChoice_AdsSkipTime(_base.Queue, 1800) : new InteractionChoice_SkipTime(_base.Queue, working.Timer.TimeLeftSec), frames: 4);

        Assert.Equal((left, timeLeft), (_base.Coins, working.Timer.TimeLeftSec));
        Assert.Equal(advert, _base.Events.Contains("advert Finished craft_acceleration cooking_stove"));
    }

    /// <summary>
    /// The slot's machine must be idle, or the cast throws.
    /// </summary>
    private void Start(int slot = 0) => _base.Choose(
        Dialog, new InteractionChoice_StartCrafting(_base.Queue, _base.Berries, (ICraftingState_Idle)Slots[slot].CraftingStateMachine.State, false), frames: 3);

    private static string Texts(string key) => Talmora.Engine.Localisation.Texts.Get(key);
}
