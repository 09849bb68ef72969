/*
 * Checks the recycler itself, without a building: how it uses up inputs unit by unit, draws
 * outputs, waits for room, spends skipped time and moves between slots. Started creates a recycler
 * on a blank owner, subscribes to its events and starts its Run routine there, so nothing
 * progresses until the host steps. Tests then fill input slots with an item and a recipe, advance
 * the host and read the status, the timer of the next yield and the outputs. Two tests use a slot
 * or a recipe alone, with no running recycler.
 */
using System.Globalization;
using Talmora.Buildings.Recyclers;
using Template.Items;
using static Talmora.Buildings.Recyclers.Recycler;
using static Talmora.Tests.Buildings.RecyclerRecipes;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Buildings;

public sealed class RecyclerTests : IDisposable
{
    private readonly TestHost _host = NewHost();
    private readonly List<string> _statuses = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_stack_is_recycled_a_unit_at_a_time_and_the_recycler_then_idles()
    {
        var recycler = Started(out _);
        recycler.InputSlots[0].Set(Make("can", 3), Recipe("can", 10));

        // Each unit is timed by itself and must take its own 10 s. The two statuses compared after
        // the loop show that the recycler does not fall back to Idle between units.
        foreach (var expected in new[] { "stone 2", "stone 4", "stone 6" })
        {
            var start = GameTime.Now;
            _host.RunUntil(() => recycler.OutputItems.Listed() == expected, 11);
            Assert.InRange(GameTime.Now - start, 9.99f, 10.05f);
        }

        Assert.True(recycler.InputSlots[0].IsEmpty);
        Assert.Equal([nameof(RecyclerStatus.Recycling), nameof(RecyclerStatus.Idle)], _statuses);
    }

    /// <summary>
    /// With 25 s, the running unit takes 4 and the two others 10 each, and the last second finds no
    /// input. With 14.5 s, two units take 14 and the third starts half a second in, at 9.5. Exactly
    /// 4 s finishes one unit and leaves the next untouched.
    /// </summary>
    [Theory]
    // Skipped during the first of three 10 s units with 4 s left on it.
    [InlineData(25, 3, 0)]
    [InlineData(3, 0, 1)]
    [InlineData(14.5f, 2, 9.5f)]
    [InlineData(4, 1, 10)]
    public void Skipped_time_finishes_the_unit_and_carries_over_to_the_next(
        float skipped, int unitsDone, float leftOnTheNext)
    {
        var recycler = Started(out _);
        recycler.InputSlots[0].Set(Make("can", 3), Recipe("can", 10));
        _host.Step();
        _host.Run(6);

        recycler.SkipTime(skipped);
        _host.Step();

        Assert.Equal(unitsDone * 2, recycler.OutputItems.Sum(item => item.GetAmount()));
        Assert.Equal(leftOnTheNext, recycler.NextYieldTimer.TimeLeftSec, 0.05f);
    }

    /// <summary>
    /// The first skip has an input to work on, although its unit has not started yet, so it is kept
    /// until the step: 10 s finish the can and the other 20 are lost. The second skip comes while
    /// the slot is empty and must not shorten the can placed after it.
    /// </summary>
    [Fact]
    public void Carried_time_is_dropped_once_the_input_runs_out_and_a_skip_without_input_is_not_kept()
    {
        var recycler = Started(out _);
        var slot = recycler.InputSlots[0];
        slot.Set(Make("can"), Recipe("can", 10));
        recycler.SkipTime(30);
        _host.Step();
        Assert.Equal(RecyclerStatus.Idle, recycler.Status);

        recycler.SkipTime(30);
        slot.Set(Make("can"), Recipe("can", 10));
        _host.Step();

        Assert.Equal(10, recycler.NextYieldTimer.TimeLeftSec, 0.05f);
    }

    /// <summary>
    /// Taken at face value, -50 would push the time left from 10 to 60 s.
    /// </summary>
    [Fact]
    public void A_negative_skip_does_not_lengthen_the_unit()
    {
        var recycler = Started(out _);
        recycler.InputSlots[0].Set(Make("can"), Recipe("can", 10));
        _host.Step();

        recycler.SkipTime(-50);

        Assert.Equal(10, recycler.NextYieldTimer.TimeLeftSec, 0.05f);
    }

    /// <summary>
    /// Chances of 0 and 1 take the luck out of the draw. In the first row nothing is given, yet one
    /// of the two cans is still gone.
    /// </summary>
    [Theory]
    [InlineData("stone 2 @0, wood 1 @0", "")]
    [InlineData("stone 2 @1, wood 1 @0, knife 1 @1", "stone 2, knife")]
    public void Each_output_is_drawn_by_its_own_chance_and_the_unit_is_used_up_either_way(string outputs, string given)
    {
        var recycler = Started(out _);
        recycler.InputSlots[0].Set(Make("can", 2), Recipe("can", 1, outputs));
        _host.Run(1.1f);

        Assert.Equal(given, recycler.OutputItems.Listed());
        Assert.Equal(1, recycler.InputSlots[0].Item!.GetAmount());
    }

    [Fact]
    public void Outputs_that_do_not_fit_wait_whole_until_there_is_room()
    {
        var recycler = Started(out _, outputSlots: 2);
        var (full, knife) = (Make("wood", 10), Make("knife"));
        recycler.OutputItems.AddItem(full);
        recycler.OutputItems.AddItem(knife);
        recycler.InputSlots[0].Set(Make("can", 2), Recipe("can", 1, "stone 2 @1, wood 1 @1"));

        // The unit is over after 1 s but has nowhere to put its outputs, so the can is not taken
        // from the stack while they wait.
        _host.Run(3);
        Assert.Equal(RecyclerStatus.OutputFull, recycler.Status);
        Assert.Equal(2, recycler.InputSlots[0].Item!.GetAmount());

        // This frees one slot, enough for the stone but not for the wood, as the wood stack is
        // full. Neither may be given out alone, so both go on waiting.
        recycler.OutputItems.RemoveItem(knife);
        _host.Step();
        Assert.Equal(RecyclerStatus.OutputFull, recycler.Status);
        Assert.Equal("wood 10", recycler.OutputItems.Listed());

        recycler.OutputItems.RemoveItem(full);
        _host.Step();
        Assert.Equal(RecyclerStatus.Recycling, recycler.Status);
        Assert.Equal("stone 2, wood 1", recycler.OutputItems.Listed());
        Assert.Equal(1, recycler.InputSlots[0].Item!.GetAmount());
    }

    [Fact]
    public void A_changed_active_slot_restarts_the_unit_with_its_new_recipe()
    {
        var recycler = Started(out _, outputSlots: 1);
        var slot = recycler.InputSlots[0];
        slot.Set(Make("can"), Recipe("can", 10));
        _host.Run(8);

        // Replacing the item 8 s into a 10 s unit throws that progress away; the new recipe starts
        // with its full 5 s.
        slot.Set(Make("seed"), Recipe("seed", 5, "wood 1 @1"));
        _host.Step();
        Assert.Equal(5, recycler.NextYieldTimer.TimeLeftSec, 0.05f);

        // The knife takes the only output slot, so the finished unit cannot hand out its wood.
        // Changing the input now drops that waiting wood, and the knife remains the only output.
        recycler.OutputItems.AddItem(Make("knife"));
        _host.Run(5.1f);
        Assert.Equal(RecyclerStatus.OutputFull, recycler.Status);
        slot.Set(Make("can"), Recipe("can", 10));
        _host.Step();

        Assert.Equal(RecyclerStatus.Recycling, recycler.Status);
        Assert.Equal(10, recycler.NextYieldTimer.TimeLeftSec, 0.05f);
        Assert.Equal("knife", recycler.OutputItems.Listed());
    }

    /// <summary>
    /// The can is put into an earlier slot while the seeds behind it are running. It must wait
    /// until both seeds are done, which the order of the outputs shows. Running out of input at the
    /// end announces no further switch.
    /// </summary>
    [Fact]
    public void A_slot_is_emptied_before_the_next_one_starts()
    {
        var recycler = Started(out var switches, inputSlots: 3);
        var (first, second) = (recycler.InputSlots[1], recycler.InputSlots[2]);
        second.Set(Make("seed", 2), Recipe("seed", 1, "wood 1 @1"));
        _host.Step();
        first.Set(Make("can", 1), Recipe("can", 1));

        _host.Run(1.1f);
        Assert.Same(second, recycler.ActiveSlot);
        _host.Run(2.1f);

        Assert.Equal("wood 2, stone 2", recycler.OutputItems.Listed());
        Assert.Equal([second, first], switches);
    }

    /// <summary>
    /// The second call names the slot that is already active and raises no event, so the two
    /// switches are the first start and the first call. The 3 s spent on the can do not count for
    /// the seed, and a slot from outside the recycler is refused.
    /// </summary>
    [Fact]
    public void A_restored_active_slot_must_be_an_input_and_restarts_the_unit()
    {
        var recycler = Started(out var switches, inputSlots: 2);
        recycler.InputSlots[0].Set(Make("can"), Recipe("can", 10));
        recycler.InputSlots[1].Set(Make("seed"), Recipe("seed", 4));
        _host.Run(3);

        recycler.SetActiveSlot(recycler.InputSlots[1]);
        recycler.SetActiveSlot(recycler.InputSlots[1]);
        _host.Step();

        Assert.Equal(4, recycler.NextYieldTimer.TimeLeftSec, 0.05f);
        Assert.Equal(2, switches.Count);
        Assert.Throws<ArgumentException>(() => recycler.SetActiveSlot(new RecyclerSlot()));
    }

    [Fact]
    public void Skips_that_must_be_kept_are_announced()
    {
        var recycler = Started(out _);
        var skips = 0;
        recycler.TimeSkippedEvent += _ => skips++;
        recycler.InputSlots[0].Set(Make("can", 3), Recipe("can", 10));
        _host.Step();
        Assert.Equal(0, skips);

        recycler.SkipTime(2);
        Assert.Equal(1, skips);
        // The unit has 8 s left, so 7 of the 15 are carried into the next one and leave it at 3.
        // The count rises by two: once for the skip and once for the carried time.
        recycler.SkipTime(15);
        _host.Step();

        Assert.Equal(3, skips);
        Assert.Equal(3, recycler.NextYieldTimer.TimeLeftSec, 0.05f);
    }

    /// <summary>
    /// Refused calls with null raise no event and leave the slot empty. An amount changed while the
    /// item is in the slot is passed on, but after Clear the slot no longer listens, so the last
    /// change adds no entry.
    /// </summary>
    [Fact]
    public void Slots_take_only_whole_entries_and_follow_their_item()
    {
        var slot = new RecyclerSlot();
        var changes = new List<string>();
        slot.SetEvent += _ => changes.Add("set");
        slot.ItemChangedEvent += (_, item) => changes.Add(item.GetAmount().ToString(CultureInfo.InvariantCulture));
        var item = Make("can", 2);
        var old = (IStackItem)item;

        Assert.Throws<ArgumentNullException>(() => slot.Set(null!, Recipe("can", 1)));
        Assert.Throws<ArgumentNullException>(() => slot.Set(Make("can"), null!));
        slot.Set(item, Recipe("can", 1));
        old.Amount = 1;
        slot.Clear();
        old.Amount = 2;

        Assert.Equal(["set", "1", "set"], changes);
        Assert.True(slot.IsEmpty);
        Assert.Null(slot.Recipe);
    }

    /// <summary>
    /// The row carries no name, description or sprite, so these come from the input item until an
    /// override is set. An input that the item database does not know makes the import throw.
    /// </summary>
    [Fact]
    public void A_recipe_reads_its_row_and_borrows_the_inputs_looks_unless_told_otherwise()
    {
        var recipe = new RecyclerRecipe();
        recipe.FromSheetData(new RecyclerRecipeSheetData
        {
            RecipeKey = "can_to_stone",
            InputItemId = "can",
            RecyclingTimeSec = 12,
            Output = [new() { OutputItemKey = "stone", OutputAmount = 2, OutputProbability01 = 0.5f }, new() { OutputItemKey = "wood", OutputAmount = 1, OutputProbability01 = 1 }],
        });

        Assert.Equal(("can_to_stone", "can", 12f), (recipe.Key, recipe.Input.Key, recipe.TimeSec));
        Assert.Equal(["stone 2 0.5", "wood 1 1"], recipe.Outputs.Select(output => $"{output.Descriptor.Key} {output.Amount} {output.Probability01.ToString(CultureInfo.InvariantCulture)}"));
        Assert.Equal((recipe.Input.ItemName, recipe.Input.ItemDescription, recipe.Input.Sprite), (recipe.Name, recipe.Description, recipe.Sprite));

        recipe._nameOverride = "Crusher";
        recipe._descriptionOverride = "Crushes";
        Assert.Equal(("Crusher", "Crushes"), (recipe.Name, recipe.Description));
        Assert.ThrowsAny<Exception>(() => recipe.FromSheetData(new RecyclerRecipeSheetData { RecipeKey = "x", InputItemId = "ghost" }));
    }

    /// <summary>
    /// The handlers are attached before the routine starts, so that the first switch and status are
    /// recorded too.
    /// </summary>
    private Recycler Started(out List<IRecyclerSlot?> switches, int inputSlots = 1, int outputSlots = 4)
    {
        var owner = _host.Spawn(new Blank());
        var recycler = new Recycler(owner, inputSlots, outputSlots);
        // A lambda cannot capture an out parameter, so the handler fills this local list and the
        // caller receives the same one, which goes on growing.
        var switched = new List<IRecyclerSlot?>();
        recycler.ActiveSlotSwitchedEvent += target => switched.Add(target.ActiveSlot);
        recycler.StatusChangedEvent += target => _statuses.Add(target.Status.ToString());
        owner.StartRoutine(recycler.Run());
        switches = switched;
        return recycler;
    }
}
