/*
 * Drives the widgets of the in-game display and reads back their text, fills, colours and active
 * flags. A test builds its widget through Add or the shared Screen, changes the model or calls the
 * widget, then compares. The health tests share one Health component, made afresh by the
 * constructor because xUnit creates a new instance for each case. Time moves only through calls
 * such as Game.Wait and Game.Step, so a check placed straight after a change sees the widget
 * before another frame has run.
 */
using Korvane.Hunger.UI;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.Tests.UI;
using Talmora.UI;
using Template.HealthImpl;

namespace Talmora.Tests.Hud;

public sealed class HudWidgetTests : PiecesFixture
{
    private readonly Health _health;

    public HudWidgetTests()
    {
        _health = Add(holder => holder.SceneObject.Add(new Health()));
    }

    /// <summary>
    /// A half goes to its even neighbour: 37.5 gives 38, but 36.5 gives 36 and 0.5 gives 0, so a
    /// character with a little health left can read 0. Rounding halves up would turn the last two
    /// into 37 and 1, and cutting off the fraction would turn the first into 37.
    /// </summary>
    [Theory]
    [InlineData(37.5f, "38<size=85%>/100")]
    [InlineData(36.5f, "36<size=85%>/100")]
    [InlineData(0.5f, "0<size=85%>/100")]
    public void The_health_figures_round_halves_to_even(float health, string text)
    {
        var readout = Add(holder => holder.AddHealthReadout(_health));

        _health.Set(health);

        Assert.Equal(text, readout._valueText.Text);
    }

    [Fact]
    public void The_state_is_the_last_one_reached_and_a_fraction_below_them_all_is_a_fault()
    {
        var readout = Add(holder => holder.AddHealthReadout(_health));
        // Each number is the lowest fraction at which its sprite applies, and the limit itself
        // counts: 0.29 is still "a", 0.3 is already "b", 0.59 stays "b" and 1 gets "c". Nothing
        // covers 0.05, which lies under the first limit, so the lookup throws instead of falling
        // back to "a".
        readout.states = [new(new Sprite("a"), 0.1f), new(new Sprite("b"), 0.3f), new(new Sprite("c"), 0.6f)];

        Assert.Equal(["a", "b", "b", "c"], ((float[])[0.29f, 0.3f, 0.59f, 1]).Select(f => readout.SpriteFor(f)!.Name));
        Assert.Throws<NotImplementedException>(() => readout.SpriteFor(0.05f));
    }

    [Fact]
    public void A_kill_by_the_game_moves_the_bar_at_once_and_a_hit_moves_it_slowly()
    {
        var readout = Add(holder => holder.AddHealthReadout(_health));

        _health.Damage(30);
        Assert.True(readout._valueBar.IsAnimating);

        Game.Wait(3);
        _health.Kill();
        // One step is all the bar gets after the kill, so a slow slide started by it would still
        // be running at the check.
        Game.Step();
        Assert.False(readout._valueBar.IsAnimating);
    }

    [Fact]
    public void The_death_overlay_comes_with_a_change_that_kills_and_goes_with_one_that_revives()
    {
        // Health is already zero when the overlay is bound to it, and the overlay stays away: it
        // answers changes, not the state it finds.
        _health.Set(0);
        var overlay = Add(holder => holder.AddDeathOverlay(_health));
        Assert.False(overlay.IsShowing);

        // Setting zero again leaves the value as it was but still reaches the overlay, so Health
        // must report a Set even when the number is the same.
        _health.Set(0);
        Assert.True(overlay.IsShowing && overlay.bloodScreen.SceneObject.IsActiveSelf && overlay.dieMessageHolder.IsActiveSelf);

        _health.Set(50);
        Assert.False(overlay.IsShowing || overlay.bloodScreen.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// The label pads to two digits, so 0.05 reads "05%" while 1 reads "100%". The fill takes the
    /// fraction itself, not the rounded percentage.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "05%")]
    [InlineData(0.5f, "50%")]
    [InlineData(1f, "100%")]
    public void Work_progress_is_written_with_two_digits_at_least(float progress, string text)
    {
        var info = Add(holder => holder.AddInteractionInfo());

        info.SetProgress(progress);

        Assert.Equal((text, progress), (info.progressLabel.Text, info.progressFill.FillAmount));
    }

    [Fact]
    public void Losing_the_target_puts_the_first_icon_back_and_hides_the_progress()
    {
        var info = Add(holder => holder.AddInteractionInfo("icons/info"));
        info.ShowInfo("Toolbox");
        info.SetActionIco(new Sprite("icons/plus"));
        // A null icon changes nothing here: the plus stays until HideInfo, which restores the icon
        // the widget was built with.
        info.SetActionIco(null);
        info.ShowProgress(true);
        Assert.Equal((true, "icons/plus"), (info.IsShowing, info.interactiveIco.Sprite?.Name));

        info.HideInfo();

        Assert.Equal((false, "icons/info", false), (info.IsShowing, info.interactiveIco.Sprite?.Name, info.progressBar.IsActiveSelf));
    }

    /// <summary>
    /// The order of the words comes from Describe, not from the order in which flags are combined:
    /// poisoning or bleeding comes before hunger, and hunger before thirst. Two spaces separate the
    /// names, and no flags give an empty line.
    /// </summary>
    [Theory]
    [InlineData(Korvane.CharacterStatus.None, "")]
    [InlineData(Korvane.CharacterStatus.Hunger | Korvane.CharacterStatus.Bleeding, "Bleeding  Hungry")]
    [InlineData(Korvane.CharacterStatus.Thirst | Korvane.CharacterStatus.Poisoned | Korvane.CharacterStatus.Hunger, "Poisoned  Hungry  Thirsty")]
    public void The_status_line_names_the_troubles_worst_first(Korvane.CharacterStatus status, string line) =>
        Assert.Equal(line, UICharacterStatuses.Describe(status));

    [Fact]
    public void A_click_on_a_quick_slot_asks_for_it_and_only_the_owner_moves_the_selection()
    {
        var slots = Add(holder => holder.AddQuickSlots());
        var asked = new List<int>();
        slots.OnSelect += asked.Add;
        var pistol = TestItems.Make<ISurvivalItem_Equipment>("pistol");
        slots.Init([TestItems.Make<ISurvivalItem_Equipment>("knife"), pistol], current: 0);

        // The second slot reports index 1, as slots count from zero. The click only raises
        // OnSelect; slot 0 stays selected until the owner calls Select, so an owner can refuse the
        // request.
        Game.Click("Hand 2");
        Assert.Equal([1], asked);
        Assert.True(slots.Slots[0].IsSelected);

        slots.Select(1);
        // Emptying the selected slot hides its item object but keeps both its selection and its
        // index.
        slots.SetItem(1, null);
        Assert.Equal((false, true, 1), (slots.Slots[0].IsSelected, slots.Slots[1].IsSelected, slots.Slots[1].Index));
        Assert.False(slots.Slots[1].item.IsActiveSelf);
    }

    [Fact]
    public void A_quick_slot_follows_the_rounds_and_wear_of_its_item_until_it_is_given_another()
    {
        var slots = Add(holder => holder.AddQuickSlots());
        var pistol = TestItems.Make<ISurvivalItem_Equipment>("pistol");
        slots.Init([pistol, null], current: 0);
        var slot = slots.Slots[0];

        ((IReloadableItem)pistol).CurrentAmmo = 6;
        ((IBreakableItem)pistol).Durability = ((IBreakableItem)pistol).MaxDurability / 4;
        // The fill is durability divided by MaxDurability, hence 0.25 for a quarter. Both values
        // were changed after Init, so the slot must be listening to the item and not just reading
        // it once.
        Assert.Equal(("6", 0.25f), (slot.ammoText.Text, slot.durabilityFill.FillAmount));

        slot.SetItem(TestItems.Make<ISurvivalItem_Equipment>("knife"));
        ((IReloadableItem)pistol).CurrentAmmo = 2;
        // The old "6" is the proof that the slot let go of the pistol: were it still listening,
        // the label would read "2". The stale text does no harm because the label is switched off
        // for the knife.
        Assert.Equal("6", slot.ammoText.Text);
        Assert.False(slot.ammoText.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// A rise is written with a plus sign and in green, while zero has no sign and is white. A
    /// state without a colour of its own, such as 7, throws, so a new HungerState needs its own
    /// case in ColorOf.
    /// </summary>
    [Fact]
    public void The_hunger_read_out_colours_rising_use_and_each_state()
    {
        Assert.Equal(("+0.25", new Color(0, 1, 0, 1)), UICharacterHungerDebug.Consumption(0.25f));
        Assert.Equal(("0", Color.White), UICharacterHungerDebug.Consumption(0));
        Assert.Equal(new Color(1, 0.65f, 0, 1), UICharacterHungerDebug.ColorOf(Korvane.Hunger.HungerState.SoftStarvation));
        Assert.Throws<NotImplementedException>(() => UICharacterHungerDebug.ColorOf((Korvane.Hunger.HungerState)7));
    }

    [Fact]
    public void The_construction_point_writes_whole_metres()
    {
        var point = Add(holder => holder.SceneObject.Add(new UIConstructionPoint
        {
            distanceLabel = holder.AddLabel("Distance"),
            notification = holder.AddRect("Mark").SceneObject,
        }));

        // 12.6 becomes 13, so the distance is rounded and not cut off.
        point.SetDistance(12.6f);

        Assert.Equal("13m", point.distanceLabel.Text);
    }

    [Fact]
    public void A_screen_hides_what_stands_over_it_while_open_and_brings_back_only_what_showed()
    {
        // Energy is hidden before the screen opens. It must stay hidden after closing, so the
        // component has to remember which objects it switched off itself.
        var (coins, energy) = (Screen.AddRect("Coins").SceneObject, Screen.AddRect("Energy").Hidden().SceneObject);
        var screen = Add(holder => holder.AddRect("Screen").Hidden()).SceneObject;
        screen.Add(new UIHiddenWhileOpen { _hidden = [coins, energy] });

        screen.SetActive(true);
        var whileOpen = (coins.IsActiveSelf, energy.IsActiveSelf);
        screen.SetActive(false);

        Assert.Equal((false, false), whileOpen);
        Assert.Equal((true, false), (coins.IsActiveSelf, energy.IsActiveSelf));
    }

    /// <summary>
    /// The task panel runs from 32 to 592, and a gap of 16 makes 608 the first free position on a
    /// screen 1920 wide. A panel of 1056 would start at 432 when centred, so it moves to 608. One
    /// of 600 is already clear at 660 and stays, yet the task is still raised. One of 1840 would
    /// end at 2448, past the edge, so it stays centred at 40 and nothing is raised. A hidden or
    /// fully faded task claims no space.
    /// </summary>
    [Theory]
    [InlineData(1056, "shown", 32 + 560 + 16, true)]
    [InlineData(600, "shown", 660, true)]
    [InlineData(1056, "hidden", 432, false)]
    [InlineData(1056, "faded", 432, false)]
    [InlineData(1840, "shown", 40, false)]
    public void An_open_screen_stands_right_of_the_panels_kept_readable_and_they_are_drawn_in_front_while_there_is_room(
        float width, string kept, float left, bool raised)
    {
        var task = Screen.AddRect("Task").At(Alignment.UpperLeft, 560, 120, 32, -120);
        var canvas = task.SceneObject.Add(new Canvas());
        task.SceneObject.SetActive(kept != "hidden");
        task.SceneObject.Add(new CanvasGroup { Alpha = kept == "faded" ? 0 : 1 });
        var screens = Screen.AddRect("Screens").Stretch();
        screens.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = 10 });
        var root = screens.AddRect("Screen").Stretch().Hidden();
        var panel = root.AddRect("Panel").At(Alignment.MiddleCenter, width, 1000);
        root.SceneObject.Add(new UIClearOfPanels { _panel = panel, _keptClear = [task], _raised = [canvas] });
        Game.Step();

        root.SceneObject.SetActive(true);
        Game.Step();
        // Read while the screen is open, because closing it undoes both the shift and the sorting.
        var whileOpen = (panel.WorldBounds.Min.X, canvas.SortsItself, canvas.SortingOrder);
        root.SceneObject.SetActive(false);
        Game.Step();

        // The raised canvas gets 11, one above the 10 of the canvas that holds the screens.
        Assert.Equal((left, raised, raised ? 11 : 0), whileOpen);
        Assert.Equal(((1920 - width) / 2, false), (panel.WorldBounds.Min.X, canvas.SortsItself));
    }
}
