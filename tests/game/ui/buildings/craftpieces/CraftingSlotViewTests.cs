/*
 * Tests UICraftingSlot against real CraftingSlot and CraftingStateMachine objects. Slot pairs a
 * slot with its own machine, and Bound also puts that slot in a view through Set. The tests change
 * the slot directly or drive the machine by casting its current state, advance Game where time
 * must pass, and compare Looks, which reduces the view to the names of its visible parts.
 */
using Talmora.Buildings.Crafting;
using Talmora.Content.Screens;
using Talmora.Engine.Localisation;
using Talmora.UI.Buildings;
using static Talmora.Buildings.Crafting.CraftingSlot;
using static Talmora.Tests.Buildings.Crafting.CraftingFixture;

namespace Talmora.Tests.UI.Buildings;

public sealed class CraftingSlotViewTests : PiecesFixture
{
    private readonly SurvivalCraftingRecipe _stone;

    public CraftingSlotViewTests() => _stone = Recipe("stone", 100);

    [Fact]
    public void A_view_shows_its_slot_through_the_whole_cycle_and_ignores_the_others()
    {
        var (view, slot, machine) = Bound(State.Empty);
        var (other, otherMachine) = Slot(State.Empty);
        Assert.Equal("Empty", Looks(view));

        ((ICraftingState_Idle)machine.State).SetRecipe(_stone);
        // The bare machine stays pending after SetRecipe until StartCrafting is called, which
        // gives the view its waiting look.
        Game.Step();
        Assert.Equal("Item Waiting", Looks(view));
        Assert.Same(_stone.Sprite, view._itemIcon.Sprite);

        ((ICraftingState_Pending)machine.State).StartCrafting(0);
        Game.Step(2);
        Assert.Equal("Crafting Item", Looks(view));
        Assert.Equal(("1m 40s", true), (view._timerLabel.Text, view._timePanel.IsActiveSelf));
        // Of the 100 seconds 40 pass, leaving 1m 0s; the later 61 bring the total to 101, past the
        // end.
        Game.Wait(40);
        Assert.Equal("1m 0s", view._timerLabel.Text);

        ((ICraftingState_Idle)otherMachine.State).SetRecipe(_stone);
        // Only the other slot's machine has changed, so this view must keep its look.
        Game.Step();
        Assert.Equal("Crafting Item", Looks(view));

        Game.Wait(61);
        Assert.Equal("Ready", Looks(view));
        Assert.Same(_stone.Sprite, view._itemReadyIcon.Sprite);
        Assert.Equal(State.Ready, slot.CurrentState);
    }

    [Theory]
    [InlineData(State.Locked, "Locked")]
    [InlineData(State.AvailableToPurchase, "Purchase")]
    public void A_closed_slot_shows_its_lock_or_its_price(State state, string look)
    {
        var (view, _, _) = Bound(state);

        Assert.Equal(look, Looks(view));
        // The price of 50 given in Slot appears on a slot for sale; a locked one leaves the label
        // empty.
        Assert.Equal(state == State.AvailableToPurchase ? string.Format(UICraftingSlot.CostFormat, 50) : "", view._addSlotCostLabel.Text);
    }

    [Fact]
    public void A_hidden_view_stops_following_and_catches_up_when_shown_again_and_a_cleared_one_shows_nothing()
    {
        var (view, slot, _) = Bound(State.Empty);
        view.SceneObject.SetActive(false);
        slot.SetLocked();
        // The inactive view misses the lock and shows it only after being enabled again.
        Assert.Equal("Empty", Looks(view));

        view.SceneObject.SetActive(true);
        Assert.Equal("Locked", Looks(view));

        view.Set(null);
        slot.SetAvailableToPurchase();
        Assert.Equal(("", null), (Looks(view), view.Slot));
    }

    [Fact]
    public void Every_tap_is_reported_with_the_view()
    {
        var (view, _, _) = Bound(State.Locked);
        List<UICraftingSlot> taps = [];
        view.OnClickEvent += taps.Add;

        Game.Click("Cell").Click("Cell");

        Assert.Equal([view, view], taps);
    }

    /// <summary>
    /// 59.5 rounds to 60 and so becomes 1m 0s, while 58.5 rounds to 58. From an hour up the seconds
    /// are left out, as in 3725, which is 1h 2m 5s. 90061 is a day plus 1h 1m 1s, and the day is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(3725f, "1h 2m", "1ч 2м")]
    [InlineData(59.5f, "1m 0s", "1м 0с")]
    [InlineData(58.5f, "58s", "58с")]
    [InlineData(0f, "0s", "0с")]
    [InlineData(90_061f, "1h 1m", "1ч 1м")]
    public void The_time_left_reads_in_whole_seconds_rounded_to_even_without_days(float seconds, string english, string russian)
    {
        Assert.Equal(english, UICraftingSlot.DurationText(seconds));
        // The language is static and outlives the test, so finally puts it back even when the
        // assertion fails.
        Texts.Language = "ru";
        try
        {
            Assert.Equal(russian, UICraftingSlot.DurationText(seconds));
        }
        finally
        {
            Texts.Language = "en";
        }
    }

    private (UICraftingSlot View, CraftingSlot Slot, CraftingStateMachine Machine) Bound(State state)
    {
        var (slot, machine) = Slot(state);
        var view = Add(holder => holder.AddCraftingSlot("Cell"));
        view.Set(slot);
        return (view, slot, machine);
    }

    private (CraftingSlot Slot, CraftingStateMachine Machine) Slot(State state)
    {
        var machine = new CraftingStateMachine(Screen.SceneObject.Add(new Blank()));
        return (new CraftingSlot(state, machine, 50), machine);
    }

    /// <summary>
    /// Looks at direct children only and sorts their names, so sibling order has no effect. With
    /// nothing visible the result is an empty string.
    /// </summary>
    private static string Looks(UICraftingSlot view) => string.Join(' ',
        view.RectTransform.Children.Where(child => child.SceneObject.IsActiveSelf).Select(child => child.SceneObject.Name).Order());
}
