/*
 * Drives the crafting queue dialog against a real bench and checks what it shows and which choice
 * it hands back. Bench spawns a bench into the shared field, Open shows the dialog for it, and
 * Press listens for one answer while a button or slot is pressed. The dialog mostly only asks:
 * starting, cancelling and collecting are left to the caller, so tests do that part themselves
 * through Queue or the slot states. Bench must come before Open, since the dialog keeps the bench
 * it was last shown.
 */
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Content.Screens;
using Talmora.Content.Shops;
using Talmora.Tests.Buildings;
using Talmora.UI;
using static Korvane.Common.UI.UIButton;
using static Talmora.Buildings.Crafting.CraftingSlot;
using static Talmora.Tests.Buildings.Crafting.CraftingFixture;
using static Talmora.Tests.Support.TestItems;
using static Talmora.Tests.UI.Buildings.DialogAnswers;
using static Talmora.UI.UICraftingBuildingInteraction_Queue;

namespace Talmora.Tests.UI.Buildings;

public sealed class QueueDialogTests : IDisposable
{
    private readonly BuildingRig _rig = new();
    /// <summary>
    /// The second argument is the crafting time in seconds. Berries yield 3 a craft, which the
    /// button text depends on.
    /// </summary>
    private readonly SurvivalCraftingRecipe _wood = Recipe("wood", 400), _stone = Recipe("stone", 300), _berries = Recipe("berry", 60, Amount("berry", 3)), _can = Recipe("can", 60);
    private readonly UICraftingBuildingInteraction_Queue _dialog;
    /// <summary>
    /// Replaced by each call to Bench; Open, Queue and States work on the latest one.
    /// </summary>
    private CraftingQueueBuilding _bench = null!;

    public QueueDialogTests()
    {
        // Player level 3 for stone and bench level 2 for the can give one recipe for each kind of
        // lock. Open's default player level of 5 clears the first.
        _stone._playerLevelRequirement = 3;
        _can._benchLevelRequirement = 2;
        _dialog = Scene.Active.AddCanvas("Screen").AddQueueBenchDialog(TimePriceCurve.Build());
        Bench("workbench", availableSlotCount: 3);
    }

    public void Dispose() => _rig.Dispose();

    private TestHost Host => _rig.Test;

    /// <summary>
    /// Slots past availableSlotCount start closed, and just the first of them can be bought: 2
    /// available of 4 reads as two open slots, AvailableToPurchase, Locked. The key matters too, as
    /// the craft button's wording differs between a workbench and a cooking stove.
    /// </summary>
    private void Bench(string key, int availableSlotCount = 1, int maxSlotCount = 4)
    {
        var descriptor = Descriptor([_wood, _stone, _berries], [_can]);
        descriptor._key = key;
        _bench = Host.Spawn(new CraftingQueueBuilding
        {
            _buildingDescriptor = descriptor,
            maxSlotCount = maxSlotCount,
            availableSlotCount = availableSlotCount,
            slotPrices = new BuildingSlotsPrices { prices = [0, 50, 100, 150] },
        });
    }

    private void Open(int playerLevel = 5, string bag = "")
    {
        _dialog.Show(_bench, Bag(bag), playerLevel);
        Host.Step(2);
    }

    /// <summary>
    /// Runs a second after hiding, so that the closing is over before a test opens the dialog again
    /// or looks at it.
    /// </summary>
    private void Close()
    {
        _dialog.Hide();
        Host.Run(1);
    }

    /// <summary>What the dispatcher does with a start: the recipe goes into the slot's machine, which takes it a frame later.</summary>
    private void Queue(params SurvivalCraftingRecipe[] recipes)
    {
        foreach (var recipe in recipes)
        {
            // Takes the first empty slot, so recipes fill the bench from the left. The caller must
            // leave enough empty slots, or the lookup yields null and the next line throws.
            var slot = Array.Find(_bench.Slots, slot => slot.CurrentState == State.Empty)!;
            ((ICraftingState_Idle)slot.CraftingStateMachine.State).SetRecipe(recipe);
            // Without this step the slot would still look empty and the next recipe would be put
            // into the same one.
            Host.Step();
        }
    }

    /// <summary>
    /// Slot states in bench order, for example "Crafting Busy Busy AvailableToPurchase", so one
    /// comparison covers the whole queue.
    /// </summary>
    private string States => string.Join(" ", _bench.Slots.Select(slot => slot.CurrentState));

    /// <summary>
    /// Returns the choice a press leads to, or null when the dialog is still waiting two steps
    /// later. Null is therefore how tests state that a press did nothing.
    /// </summary>
    private IInteractionChoice? Press(Action press)
    {
        var answer = _dialog.WaitForUserInput();
        // The wait has to be running before the press, since it is the wait that turns the press
        // into an answer.
        var waiting = Host.Start(answer.Execute());
        press();
        Host.Step(2);
        // A wait left behind would take the next press for itself.
        waiting.Stop();
        return answer.IsFinished ? answer.Result : null;
    }

    [Fact]
    public void A_second_opening_crafts_the_recipe_the_player_selected()
    {
        Open();
        _dialog.SelectRecipe("stone");
        Close();

        Open();
        // Reopening goes back to the first recipe, so stone has to be picked again and the start
        // below cannot pass on the earlier selection.
        Assert.Equal("wood", _dialog.SelectedRecipeViewModel!.Recipe.Key);
        _dialog.SelectRecipe("stone");
        var start = Assert.IsType<InteractionChoice_StartCrafting>(Press(() => _dialog.OnStartCraftingPressed(admin: false)));

        Assert.Equal((_stone, false), (start.Recipe, start.Admin));
        // The choice carries the state of the first empty slot, the one the recipe is meant for.
        Assert.Same(_bench.Slots[0].CraftingStateMachine.State, start.State);
        Assert.Equal(_stone.Name, _dialog.RecipeDetailedView._recipeName.Text);
    }

    /// <summary>
    /// A row gives either a button text or a requirement. The berry rows show that a yield of 3 is
    /// spelt out as a number on the workbench and as a batch on the stove.
    /// </summary>
    [Theory]
    [InlineData("workbench", "wood", 5, "Create", ButtonStyle.Green, null)]
    [InlineData("workbench", "berry", 5, "Create ×3", ButtonStyle.Green, null)]
    [InlineData("cooking_stove", "wood", 5, "Cook", ButtonStyle.Green, null)]
    [InlineData("cooking_stove", "berry", 5, "Cook a batch", ButtonStyle.Green, null)]
    [InlineData("workbench", "stone", 2, null, null, "Needs player level 3")]
    [InlineData("workbench", "can", 5, null, null, "Needs bench level 2")]
    public void The_craft_button_names_the_work_or_gives_way_to_what_the_recipe_needs(
        string bench, string recipe, int playerLevel, string? text, ButtonStyle? style, string? required)
    {
        Bench(bench);
        Open(playerLevel);

        _dialog.SelectRecipe(recipe);

        // The button and the requirement take each other's place: exactly one is visible in each
        // row.
        Assert.Equal((text is not null, required is not null), (_dialog._craftButton.SceneObject.IsActiveSelf, _dialog._requiredMessageHolder.IsActiveSelf));
        if (text is not null)
            Assert.Equal((text, style), (_dialog._craftButton.GetText(), (ButtonStyle?)StyleOf(_dialog._craftButton)));
        else
            Assert.Equal(required, _dialog._requiredMessage.Text);
    }

    [Fact]
    public void A_locked_recipe_starts_only_for_the_admin_and_with_every_slot_taken_nothing_starts()
    {
        // Level 1 is below the 3 that stone needs.
        Open(playerLevel: 1);
        _dialog.SelectRecipe("stone");
        Assert.Null(Press(() => _dialog.OnStartCraftingPressed(admin: false)));
        Assert.IsType<InteractionChoice_StartCrafting>(Press(() => _dialog.OnStartCraftingPressed(admin: true)));

        // Wood has no requirement, so when the next start fails it is the full bench that stops it
        // and not a lock.
        _dialog.SelectRecipe("wood");
        // Three recipes take the three open slots; the fourth slot is still to be bought and does
        // not count as empty.
        Queue(_wood, _wood, _wood);

        Assert.Equal(ButtonStyle.Gray, StyleOf(_dialog._craftButton));
        Assert.Null(Press(() => _dialog.OnStartCraftingPressed(admin: false)));
        Assert.Contains(Host.Logged, entry => entry.Message == "Can't find any empty slot");
    }

    [Fact]
    public void Presses_while_a_recipe_waits_to_start_throw_nothing_and_cancel_the_last_queued_first()
    {
        Bench("workbench", availableSlotCount: 1);
        Open();
        var idle = (ICraftingState_Idle)_bench.Slots[0].CraftingStateMachine.State;
        // Set directly and not through Queue, which would step the host and so end the very moment
        // under test.
        idle.SetRecipe(_wood);

        // The machine takes the recipe at its next step: until then the slot still looks empty.
        Assert.IsType<InteractionChoice_StartCrafting>(Press(() => _dialog.OnStartCraftingPressed(admin: false)));

        Bench("workbench", availableSlotCount: 3);
        Open();
        Queue(_wood, _stone, _wood);
        // One recipe runs at a time; the two behind it wait as Busy.
        Assert.Equal("Crafting Busy Busy AvailableToPurchase", States);
        Assert.Null(Press(() => _dialog.OnStartCraftingPressed(admin: false)));
        Assert.Null(Press(() => _dialog._uiCraftingSlots[1].OnPointerClick(null!)));

        // Slots 1 and 2 both wait, and the cancel picks the later one.
        var cancel = Assert.IsType<InteractionChoice_CancelPending>(Press(_dialog.OnCancelCraftingPressed));
        Assert.Same(_bench.Slots[2].CraftingStateMachine.State, cancel.State);
        // The dialog has just named the state to cancel, so the test carries the cancel out before
        // asking again.
        cancel.State.CancelPending();
        Host.Step();
        ((ICraftingState_Pending)_bench.Slots[1].CraftingStateMachine.State).CancelPending();
        Host.Step();

        // With nothing left waiting, the same button turns to the craft that is running.
        var running = Assert.IsType<InteractionChoice_CancelCrafting>(Press(_dialog.OnCancelCraftingPressed));
        Assert.Equal((_bench.Slots[0].CraftingStateMachine.State, false), (running.State, running.Admin));
    }

    /// <summary>
    /// The advert takes off half an hour, 1800 seconds. 1700 is under that from the start. 4000 is
    /// over it, and skipping 2300 leaves 1700, so the text changes. In the first row the skip
    /// overshoots the craft, and the text must stay as it was.
    /// </summary>
    [Theory]
    [InlineData(1700, "Finish now", "Finish now")]
    [InlineData(4000, "Speed up 30 min", "Finish now")]
    public void The_advert_speed_up_says_it_finishes_the_craft_once_less_than_its_half_hour_is_left(float seconds, string first, string later)
    {
        Open();
        Queue(Recipe("wood", seconds));

        Assert.Equal(first, _dialog._skipAdsButton.GetText());
        _bench.SkipSeconds(2300);
        // Gives the label time to refresh after the skip.
        Host.Step(70);

        Assert.Equal(later, _dialog._skipAdsButton.GetText());
    }

    [Theory]
    [InlineData(false, "Speed up for <sprite=\"Gold_coin\" index=1> 100")]
    [InlineData(true, "Speed up for <sprite=\"Gold_coin\" index=1> 0")]
    public void The_speed_ups_show_while_something_crafts_and_ask_for_the_time_left(bool tutorial, string coins)
    {
        // The mode is set before opening; it brings the coin price to 0 and leaves the time asked
        // for unchanged.
        _dialog.SetTutorialMode(tutorial);
        Open();
        Assert.Equal((false, false, true, false), Looks());
        // Invoking the click directly reaches the hidden button too, and with nothing crafting it
        // must give no answer.
        Assert.Null(Press(() => _dialog._skipButton._button.Clicked.Invoke()));

        Queue(Recipe("wood", 1790));

        Assert.Equal((true, true, false, true), Looks());
        Assert.Equal(coins, _dialog._skipButton.GetText());
        var skip = Assert.IsType<InteractionChoice_SkipTime>(Press(() => _dialog._skipButton._button.Clicked.Invoke()));
        // The range allows for the time that passes in the steps since the craft began.
        Assert.InRange(skip.SecondsToSkip, 1788, 1790);
        var advert = Assert.IsType<InteractionChoice_AdsSkipTime>(Press(() => _dialog._skipAdsButton._button.Clicked.Invoke()));
        // The advert asks for its fixed amount, whatever time is left.
        Assert.Equal(SKIP_SECONDS_ADS, advert.SecondsToSkip);
    }

    /// <summary>Whether the two speed-ups, the hint and the cancel button are shown.</summary>
    private (bool, bool, bool, bool) Looks() => (_dialog._skipButton.SceneObject.IsActiveSelf, _dialog._skipAdsButton.SceneObject.IsActiveSelf,
        _dialog._hintMessage.SceneObject.IsActiveSelf, _dialog._cancelButton!.SceneObject.IsActiveSelf);

    [Fact]
    public void A_tapped_slot_is_bought_or_gives_its_outputs_and_other_taps_do_nothing()
    {
        Bench("workbench", availableSlotCount: 2);
        Open();
        Queue(Recipe("wood", 1));
        // Longer than the one-second craft, so slot 0 is ready to collect.
        Host.Run(1.5f);
        Assert.Equal("Ready Empty AvailableToPurchase Locked", States);
        var takes = 0;
        _dialog.OnTakeClick += () => takes++;
        var views = _dialog._uiCraftingSlots;

        // The four taps cover the four states: ready and purchasable answer, empty and locked do
        // not.
        var collect = Assert.IsType<InteractionChoice_CollectResults>(Press(() => views[0].OnPointerClick(null!)));
        Assert.Equal((views[0], _bench.Slots[0].CraftingStateMachine), (collect.CraftingSlot, collect.StateMachine));
        Assert.Same(collect.StateMachine.State, collect.State);
        var purchase = Assert.IsType<InteractionChoice_PurchaseSlot>(Press(() => views[2].OnPointerClick(null!)));
        Assert.Same(views[2], purchase.CraftingSlot);
        Assert.Null(Press(() => views[1].OnPointerClick(null!)));
        Assert.Null(Press(() => views[3].OnPointerClick(null!)));
        // Of the four taps, just the one on the ready slot raised the event.
        Assert.Equal(1, takes);
    }

    [Fact]
    public void The_slot_views_follow_the_bench_as_its_queue_shifts_and_views_beyond_its_slots_are_hidden()
    {
        Bench("workbench", availableSlotCount: 2, maxSlotCount: 3);
        Open();
        // The dialog has six views and this bench three slots, so the last three views are hidden.
        Assert.Equal([true, true, true, false, false, false], _dialog._uiCraftingSlots.Select(view => view.SceneObject.IsActiveSelf));

        // Wood ends within the run below, while stone, at 300 seconds, is still crafting when the
        // first slot is collected.
        Queue(Recipe("wood", 1), _stone);
        Host.Run(1.5f);
        ((ICraftingState_RecipeFinished)_bench.Slots[0].CraftingStateMachine.State).CollectResults();
        Host.Step(2);

        // Collecting moves stone up to slot 0. The views are compared with the bench's current
        // order, so one still bound to its old slot would fail.
        Assert.Equal(_bench.Slots, _dialog._uiCraftingSlots.Take(3).Select(view => view.Slot));
        Assert.Equal("Crafting Empty AvailableToPurchase", States);
    }

    [Fact]
    public void The_admin_buttons_act_on_the_bench_itself()
    {
        Open();
        Assert.Null(Press(_dialog.OnCompleteCraftingAdminPressed));
        // Called without Press because it yields no choice: the fourth slot opens on the bench at
        // once.
        _dialog.OnPurchaseSlotAdminPressed();
        Assert.Equal("Empty Empty Empty Empty", States);

        Queue(_wood);
        _dialog.OnSkipTimeAdminPressed(100);
        // 400 seconds less the 100 skipped, with up to 2 for the steps in between.
        Assert.InRange(((ICraftingState_Working)_bench.Slots[0].CraftingStateMachine.State).Timer.TimeLeftSec, 298, 300);
        // Completing comes back as a cancel choice, and the admin flag sets it apart from a
        // player's cancel.
        var finish = Assert.IsType<InteractionChoice_CancelCrafting>(Press(_dialog.OnCompleteCraftingAdminPressed));
        Assert.True(finish.Admin);
    }

    [Fact]
    public void Closing_stops_listening_to_the_bench_and_the_items_and_raises_the_close_press()
    {
        var closes = 0;
        _dialog.OnCloseClick += () => closes++;
        Open(bag: "wood 1");
        Assert.IsType<InteractionChoice_Close>(Press(_dialog.OnClosePressed));
        Close();

        // A dialog still listening to the bench would show its speed-up button now that something
        // crafts.
        Queue(_wood);

        Assert.Equal((1, false), (closes, _dialog._skipButton.SceneObject.IsActiveSelf));
        Assert.Empty(_dialog._uiCraftingRecipeList._uiList.GetViews());
    }
}
