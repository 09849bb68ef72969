/*
 * Checks the cycle of a single crafting state machine from idle through pending and working to
 * finished, and its way into JSON and back. The constructor subscribes to the machine's change
 * event and collects the key of each state entered, while State both reads the current state and
 * asserts its kind. Requests such as StartCrafting or CancelCrafting are made on the state object
 * and acted on at the next step, so tests alternate a request with a step and fetch the state
 * anew.
 */
using Talmora.Buildings.Crafting;
using Template.Tools;
using static Talmora.Tests.Buildings.Crafting.CraftingFixture;

namespace Talmora.Tests.Buildings.Crafting;

public sealed class CraftingStateMachineTests : IDisposable
{
    private readonly CraftingFixture _fixture = new();
    private readonly List<string> _entered = [];
    private readonly SurvivalCraftingRecipe _wood = Recipe("wood", 60);
    private readonly CraftingStateMachine _machine;

    public CraftingStateMachineTests()
    {
        _machine = new CraftingStateMachine(_fixture.Host.Spawn(new Blank()));
        // The machine is already idle by now, so the list starts with the first state entered
        // after that. The sender is checked on each event.
        _machine.CraftingStateChangedEvent += (machine, state) =>
        {
            Assert.Same(_machine, machine);
            _entered.Add(((CraftingState)state).Key);
        };
    }

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_cycle_runs_from_the_chosen_recipe_to_its_collection()
    {
        State<ICraftingState_Idle>().SetRecipe(_wood);
        Step();
        State<ICraftingState_Pending>().StartCrafting(0);
        Step();
        Assert.Equal(60, State<ICraftingState_Crafting>().Timer.TimeLeftSec, 0.1f);

        _fixture.Host.Run(60);
        Assert.Same(_wood, State<ICraftingState_CraftingFinished>().FinishedRecipe);
        State<ICraftingState_RecipeFinished>().CollectResults();
        Step();

        Assert.Equal(["pending", "working", "finished", "idle"], _entered);
    }

    /// <summary>
    /// Rows give a request for the pending state, an optional one for the working state and the
    /// keys entered afterwards. Cancelling wins over a start made before it in the same step. A
    /// skip of the full 60 s still enters working first, and its row needs no second request.
    /// </summary>
    public static TheoryData<string, Action<ICraftingState_Pending>, Action<ICraftingState_Working>?, string[]> Requests => new()
    {
        { "cancel and start together", pending => { pending.StartCrafting(0); pending.CancelPending(); }, null, ["idle"] },
        { "a skip of the whole time", pending => pending.StartCrafting(60), null, ["working", "finished"] },
        { "cancel while working", pending => pending.StartCrafting(0), working => working.CancelCrafting(), ["working", "idle"] },
        { "admin finish", pending => pending.StartCrafting(0), working => working.AdminFinish(), ["working", "finished"] },
        { "a speed-up past the end", pending => pending.StartCrafting(0), working => working.SkipTime(100), ["working", "finished"] },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Requests_are_acted_on_at_the_next_step(
        string _, Action<ICraftingState_Pending> onPending, Action<ICraftingState_Working>? onWorking, string[] expected)
    {
        State<ICraftingState_Idle>().SetRecipe(_wood);
        Step();
        // Drops the pending entry made by the setup, so the expected lists begin with the answer
        // to the request.
        _entered.Clear();

        onPending(State<ICraftingState_Pending>());
        Step();
        onWorking?.Invoke(State<ICraftingState_Working>());
        _fixture.Host.Step(2);

        Assert.Equal(expected, _entered);
    }

    /// <summary>
    /// Starting with 10 s skipped leaves 50, running 25 leaves 25, and skipping 20 more leaves 5.
    /// Progress then counts from zero over those 5 s instead of standing at 55 of 60.
    /// </summary>
    [Fact]
    public void A_partial_speed_up_restarts_the_progress_over_what_is_left()
    {
        State<ICraftingState_Idle>().SetRecipe(_wood);
        Step();
        State<ICraftingState_Pending>().StartCrafting(10);
        Step();
        _fixture.Host.Run(25);

        var working = State<ICraftingState_Working>();
        working.SkipTime(20);

        Assert.Equal(0, working.Timer.Progress01, 0.01f);
        Assert.Equal(5, working.Timer.TimeLeftSec, 0.05f);
        _fixture.Host.Run(5.1f);
        State<ICraftingState_CraftingFinished>();
    }

    /// <summary>
    /// Craft leaves about 30 of the 60 s to go. Being closed for 20 s leaves 10, while 90 s is more
    /// than enough to come back finished.
    /// </summary>
    [Theory]
    [InlineData(20, "working")]
    [InlineData(90, "finished")]
    public void A_working_machine_goes_on_counting_while_the_game_is_closed(float closedFor, string expected)
    {
        Craft();
        var stored = _machine.ToJson();
        // Only the wall clock moves here and the host takes no step, so the lost seconds can come
        // from nothing but the time between saving and restoring.
        _fixture.Host.WallClock.Advance(TimeSpan.FromSeconds(closedFor));

        var restored = Restored(stored);

        Assert.Equal(expected, ((CraftingState)restored.State).Key);
        if (restored.State is ICraftingState_Working working)
            Assert.Equal(10, working.Timer.TimeLeftSec, 1.1f);
    }

    [Theory]
    [InlineData("pending")]
    [InlineData("finished")]
    public void A_stored_state_comes_back_with_its_recipe(string key)
    {
        State<ICraftingState_Idle>().SetRecipe(_wood);
        Step();
        if (key == "finished")
        {
            State<ICraftingState_Pending>().StartCrafting(60);
            _fixture.Host.Step(2);
        }

        var restored = Restored(_machine.ToJson());

        // Comparing the text shows that these two states store their key and recipe, and nothing
        // else.
        Assert.Equal(new JSONObject { { "key", key }, { "recipe", "wood" } }.ToString(), ((CraftingState)restored.State).ToJson().ToString());
    }

    /// <summary>
    /// Whatever the record lacks, the machine must end up idle. A null error marks the rows that
    /// look for no message: a record without a state, and a recipe that is not on the list. The
    /// twin row fails because two recipes share that key and the lookup accepts only one match.
    /// </summary>
    [Theory]
    [InlineData("{}", null)]
    [InlineData("""{"state":{"key":"cooking","recipe":"wood"}}""", "Failed to deserialize state: Subclass of CraftingState with key cooking")]
    [InlineData("""{"state":{"key":"finished"}}""", "Failed to deserialize state: finished state is stored without a recipe")]
    [InlineData("""{"state":{"key":"finished","recipe":"plank"}}""", null)]
    [InlineData("""{"state":{"key":"finished","recipe":"twin"}}""", "Failed to deserialize state: Sequence contains more than one")]
    [InlineData("""{"state":{"key":"working","recipe":"wood"}}""", "Failed to deserialize state: working state is stored without a started timer")]
    [InlineData("""{"state":{"key":"working","recipe":"wood","timer":{"targetDuration":60}}}""", "Failed to deserialize state: working state is stored without a started timer")]
    public void A_record_that_cannot_be_used_leaves_the_machine_idle(string json, string? error)
    {
        _machine.FromJson(JSONObject.Parse(json)!, [_wood, Recipe("twin", 1, Amount("wood", 1)), Recipe("twin", 2, Amount("wood", 2))]);
        Step();

        Assert.IsAssignableFrom<ICraftingState_Idle>(_machine.State);
        if (error is not null)
            _fixture.Host.ExpectError(error);
    }

    /// <summary>
    /// Leaves the shared machine working with about half of the 60 s of wood behind it.
    /// </summary>
    private void Craft()
    {
        State<ICraftingState_Idle>().SetRecipe(_wood);
        Step();
        State<ICraftingState_Pending>().StartCrafting(0);
        Step();
        _fixture.Host.Run(30);
    }

    /// <summary>
    /// Sends the record through text before reading it, as a real save would, so only what survives
    /// as JSON counts. Another recipe stands before wood in the list, so taking the first one would
    /// show.
    /// </summary>
    private CraftingStateMachine Restored(JSONObject stored)
    {
        var machine = new CraftingStateMachine(_fixture.Host.Spawn(new Blank()));
        machine.FromJson(JSONObject.Parse(stored.ToString())!, [Recipe("stone", 5), _wood]);
        return machine;
    }

    /// <summary>
    /// Fails the test if the machine is in another state, so a bare call serves as an assertion. A
    /// state object must not be kept across a step that may replace it.
    /// </summary>
    private T State<T>() where T : ICraftingState => Assert.IsAssignableFrom<T>(_machine.State);

    private void Step() => _fixture.Host.Step();
}
