/*
 * Checks how a bench with a row of crafting slots sells them, crafts their recipes front first,
 * spends skipped time and comes back from a saved record. A test gets a bench from the fixture's
 * Queue, puts recipes into idle slots, moves the host forward by steps or seconds and compares the
 * slot states joined into one line. Requests take effect only when the host steps, so a Step or
 * Run stands between a request and the check of its result. Restoring tests pass a record, saved
 * by Closed or built by hand, into a second call of Queue.
 */
using Talmora.Buildings.Crafting;
using Template.Tools;
using static Talmora.Tests.Buildings.Crafting.CraftingFixture;

namespace Talmora.Tests.Buildings.Crafting;

public sealed class CraftingQueueBuildingTests : IDisposable
{
    private readonly CraftingFixture _fixture = new();
    /// <summary>
    /// The crafting times of 400, 300 and 500 seconds differ, so the seconds left on a bench tell
    /// which recipe runs and how much time was carried into it.
    /// </summary>
    private readonly SurvivalCraftingRecipe _wood = Recipe("wood", 400), _stone = Recipe("stone", 300), _can = Recipe("can", 500);

    private SurvivalCraftingRecipe[] Recipes => [_wood, _stone, _can];

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Slots_are_bought_one_after_the_other()
    {
        var (bench, records) = _fixture.Queue(Recipes);
        Assert.Equal("Empty AvailableToPurchase Locked Locked", States(bench));
        Assert.Equal([0, 50, 100, 150], bench.Slots.Select(static slot => slot.PriceToPurchase));

        // The last slot is still Locked, so this request changes nothing. Buying the second one
        // then puts the third up for sale.
        bench.PurchaseSlot(bench.Slots[3]);
        bench.PurchaseSlot(bench.Slots[1]);

        Assert.Equal("Empty Empty AvailableToPurchase Locked", States(bench));
        Assert.Equal(2, records());
    }

    [Fact]
    public void Recipes_are_crafted_front_first_and_a_collected_slot_moves_behind_the_usable_ones()
    {
        var (bench, _) = _fixture.Queue(Recipes, availableSlotCount: 3);
        var (first, second, third, locked) = (bench.Slots[0], bench.Slots[1], bench.Slots[2], bench.Slots[3]);
        CraftingSlot[]? shifted = null;
        bench.OnSlotsShifted += slots => shifted = slots;
        Put(first, _stone);
        Put(second, _wood);
        Put(third, _can);
        _fixture.Host.Step();
        Assert.Equal("Crafting Busy Busy AvailableToPurchase", States(bench));
        Assert.True(bench.IsCrafting);

        // Runs just past the 300 s of the stone recipe, so the first slot finishes and the wood
        // recipe in the second one starts within the same run.
        _fixture.Host.Run(300.1f);
        Assert.Equal("Ready Crafting Busy AvailableToPurchase", States(bench));
        ((ICraftingState_RecipeFinished)first.CraftingStateMachine.State).CollectResults();
        _fixture.Host.Step();

        // The collected slot goes behind the two slots that still hold work, but stays in front of
        // the one not yet bought.
        Assert.Equal([second, third, first, locked], bench.Slots);
        Assert.Same(bench.Slots, shifted);
        Assert.Equal("Crafting Busy Empty AvailableToPurchase", States(bench));
    }

    /// <summary>
    /// Wood has 100 of its 400 s left when 600 s are skipped. The remaining 500 s finish stone,
    /// which takes 300, and the last 200 come off the 500 s of can, leaving 300.
    /// </summary>
    [Fact]
    public void A_speed_up_carries_its_surplus_along_the_queue()
    {
        var (bench, _) = Running(_fixture.Queue(Recipes, availableSlotCount: 3), 300);

        bench.SkipSeconds(600);
        _fixture.Host.Step(3);

        Assert.Equal("Ready Ready Crafting AvailableToPurchase", States(bench));
        Assert.Equal(300, TimeLeft(bench), 0.5f);
    }

    [Fact]
    public void Every_speed_up_is_saved_but_one_with_nothing_running_is_lost()
    {
        var (bench, records) = _fixture.Queue(Recipes, availableSlotCount: 2);
        // Nothing runs yet, so these seconds have no craft to go to. Had they been kept, the 400 s
        // of wood would be over at once instead of standing at their full length below.
        bench.SkipSeconds(1000);
        Put(bench.Slots[0], _wood);
        Put(bench.Slots[1], _stone);
        _fixture.Host.Step();
        Assert.Equal(400, TimeLeft(bench), 0.1f);
        // Counted only after the crafts were set up, so that the difference below belongs to the
        // skip alone.
        var before = records();

        bench.SkipSeconds(100);

        Assert.Equal(before + 1, records());
        var stored = _fixture.Closed(bench, 0);
        var (restored, _) = _fixture.Queue(Recipes, stored, availableSlotCount: 2);
        // The 100 skipped seconds must have reached the record: 400 - 100 leaves 300. The
        // tolerance allows about a second of difference across saving and restoring.
        Assert.Equal(300, TimeLeft(restored), 1.1f);
    }

    /// <summary>
    /// Unlike collecting, cancelling does not shift the slots: the emptied one keeps its place at
    /// the front, and the bench passes over it to start the waiting recipe behind it.
    /// </summary>
    [Fact]
    public void A_cancelled_craft_empties_its_slot_in_place_and_the_next_one_starts()
    {
        var (bench, _) = _fixture.Queue(Recipes, availableSlotCount: 3);
        var first = bench.Slots[0];
        Put(first, _wood);
        Put(bench.Slots[1], _stone);
        _fixture.Host.Step();

        ((ICraftingState_Working)first.CraftingStateMachine.State).CancelCrafting();
        _fixture.Host.Step(2);

        Assert.Same(first, bench.Slots[0]);
        Assert.Equal("Empty Crafting Empty AvailableToPurchase", States(bench));
    }

    /// <summary>
    /// Of the 1000 s away, wood takes 400 and can 500, which leaves 100 for stone and 200 of its
    /// 300 still to go. The second bench lists its recipes in another order than the first, so a
    /// stored recipe has to be found by its key and not by its position.
    /// </summary>
    [Fact]
    public void Time_spent_closed_finishes_the_running_craft_and_carries_over()
    {
        var (bench, _) = Running(_fixture.Queue([_wood, _can, _stone], availableSlotCount: 3), 0, _wood, _can, _stone);
        var stored = _fixture.Closed(bench, 1000);

        var (restored, _) = _fixture.Queue(Recipes, stored, availableSlotCount: 3);
        _fixture.Host.Step(3);

        Assert.Equal("Ready Ready Crafting AvailableToPurchase", States(restored));
        Assert.Equal(200, TimeLeft(restored), 1.1f);
    }

    [Fact]
    public void A_stored_queue_with_nothing_running_starts_its_first_waiting_recipe()
    {
        // No slot is Crafting in this record, and the front one is already Ready, so the bench has
        // to look past it for the first Busy slot. The full 300 s show that stone starts afresh.
        var stored = Stored(("Ready", """{"key":"finished","recipe":"wood"}"""), ("Busy", """{"key":"pending","recipe":"stone"}"""),
            ("Busy", """{"key":"pending","recipe":"can"}"""), ("Locked", """{"key":"idle"}"""));

        var (bench, _) = _fixture.Queue(Recipes, stored);
        _fixture.Host.Step();

        Assert.Equal("Ready Crafting Busy Locked", States(bench));
        Assert.Equal(300, TimeLeft(bench), 0.1f);
    }

    /// <summary>
    /// The timer has a duration but no start, so nobody can tell how long wood has been running.
    /// Its slot comes back Empty, and stone starts with its full 300 s instead of inheriting a
    /// made-up surplus.
    /// </summary>
    [Fact]
    public void A_craft_stored_without_its_start_is_dropped_and_lends_no_time_to_the_queue()
    {
        var stored = Stored(("Crafting", """{"key":"working","recipe":"wood","timer":{"targetDuration":400}}"""),
            ("Busy", """{"key":"pending","recipe":"stone"}"""), ("AvailableToPurchase", """{"key":"idle"}"""), ("Locked", """{"key":"idle"}"""));

        var (bench, _) = _fixture.Queue(Recipes, stored);
        _fixture.Host.Step(2);

        Assert.Equal("Empty Crafting AvailableToPurchase Locked", States(bench));
        Assert.Equal(300, TimeLeft(bench), 0.1f);
        _fixture.Host.ExpectError("Failed to deserialize state: working state is stored without a started timer");
    }

    /// <summary>
    /// Each row holds a label, the stored slots and the expected states. The arrays are shorter
    /// than the bench's four slots: an unusable entry becomes Empty, and the first missing slot
    /// goes on sale only if no stored one already is, since a single slot is offered at a time.
    /// </summary>
    public static TheoryData<string, string, string> Damaged => new()
    {
        { "a slot state of no name", """[{"slotState":"Waiting","stateMachine":{"state":{"key":"idle"}}}]""", "Empty AvailableToPurchase Locked Locked" },
        { "a recipe the bench lost", """[{"slotState":"Busy","stateMachine":{"state":{"key":"pending","recipe":"gold"}}}]""", "Empty AvailableToPurchase Locked Locked" },
        { "slots added since", """[{"slotState":"Empty"},{"slotState":"Empty"}]""", "Empty Empty AvailableToPurchase Locked" },
        { "a slot for sale before them", """[{"slotState":"Empty"},{"slotState":"AvailableToPurchase"}]""", "Empty AvailableToPurchase Locked Locked" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_record_restores_what_it_can(string _, string slots, string expected)
    {
        // The doubled dollar sign makes only double braces insert a value, so the single braces
        // remain plain JSON.
        var stored = JSONObject.Parse($$"""{"level":1,"saveTimeUTC":0,"slots":{{slots}}}""")!;

        var (bench, _) = _fixture.Queue(Recipes, stored);
        _fixture.Host.Step();

        Assert.Equal(expected, States(bench));
    }

    /// <summary>
    /// Skipping 1000 s on the 300 s stone leaves 700 over. They must not be saved up for the wood
    /// placed later, which would finish at once; it has to show its full 400 s.
    /// </summary>
    [Fact]
    public void A_bench_of_one_slot_starts_at_once_without_saved_up_time_and_never_shifts()
    {
        var (bench, _) = _fixture.Queue(Recipes, maxSlotCount: 1);
        var slot = bench.Slots[0];
        bench.OnSlotsShifted += _ => Assert.Fail("shifted");
        Put(slot, _stone);
        _fixture.Host.Step();
        bench.SkipSeconds(1000);
        _fixture.Host.Step();
        ((ICraftingState_RecipeFinished)slot.CraftingStateMachine.State).CollectResults();
        _fixture.Host.Step();
        Put(slot, _wood);
        _fixture.Host.Step(2);

        Assert.Equal(400, TimeLeft(bench), 0.1f);
    }

    /// <summary>
    /// Builds a bench record from pairs of a slot state and its machine state in JSON. The save
    /// time is the host's present moment, so restoring it adds no time away.
    /// </summary>
    private JSONObject Stored(params (string Slot, string Machine)[] slots) => new()
    {
        { "level", 1 },
        { "saveTimeUTC", _fixture.Host.WallClock.Now.ToUnixTimeSeconds() },
        { "slots", new JSONArray(slots.Select(static slot => (object?)new JSONObject
        {
            { "slotState", slot.Slot }, { "stateMachine", new JSONObject { { "state", JSONObject.Parse(slot.Machine) } } },
        })) },
    };

    /// <summary>
    /// Fills the leading slots in the order given, or with wood, stone and can when no recipe is
    /// named, then starts the first and lets it run. There must be an idle slot for each recipe.
    /// The queue is handed back so that calls can be nested.
    /// </summary>
    private (CraftingQueueBuilding Bench, Func<int> Records) Running(
        (CraftingQueueBuilding Bench, Func<int> Records) queue, float elapsed, params SurvivalCraftingRecipe[] recipes)
    {
        recipes = recipes.Length > 0 ? recipes : [_wood, _stone, _can];
        for (var i = 0; i < recipes.Length; i++)
            Put(queue.Bench.Slots[i], recipes[i]);
        _fixture.Host.Step();
        _fixture.Host.Run(elapsed);
        return queue;
    }

    /// <summary>
    /// The slot's machine has to be idle, otherwise the cast throws. The recipe is taken up at the
    /// next step.
    /// </summary>
    private static void Put(CraftingSlot slot, SurvivalCraftingRecipe recipe) =>
        ((ICraftingState_Idle)slot.CraftingStateMachine.State).SetRecipe(recipe);

    /// <summary>
    /// Single also acts as a check: it throws unless exactly one slot of the bench is working.
    /// </summary>
    private static float TimeLeft(CraftingQueueBuilding bench) => bench.Slots
        .Select(static slot => slot.CraftingStateMachine.State).OfType<ICraftingState_Working>().Single().Timer.TimeLeftSec;

    private static string States(CraftingQueueBuilding bench) => string.Join(' ', bench.Slots.Select(static slot => slot.CurrentState));
}
