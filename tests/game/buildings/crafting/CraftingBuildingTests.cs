/*
 * Takes a crafting bench through its states, from idle by way of working and finished back to
 * idle, and through saving and loading in between. CraftingFixture supplies benches, recipes and
 * the host's clock. The tests act on the bench by casting its current state to the interface that
 * offers the next action, so a bench in the wrong state fails at the cast.
 */
using Talmora.Buildings.Crafting;
using Template.Tools;
using static Talmora.Tests.Buildings.Crafting.CraftingFixture;

namespace Talmora.Tests.Buildings.Crafting;

public sealed class CraftingBuildingTests : IDisposable
{
    /// <summary>
    /// Has to stay above _wood. Field initialisers run from top to bottom, and Recipe looks its
    /// product up in the item database that comes with the fixture's host.
    /// </summary>
    private readonly CraftingFixture _fixture = new();
    private readonly SurvivalCraftingRecipe _wood = Recipe("wood", 60);

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Two records have been made once the craft is running. Finishing and collecting add one each,
    /// which makes four, and the idle state is then stored without a recipe.
    /// </summary>
    [Fact]
    public void A_chosen_recipe_starts_at_once_and_every_change_is_saved()
    {
        var (bench, records) = _fixture.Bench(_wood);
        ((ICraftingState_Idle)bench.CraftingStateMachine.State).SetRecipe(_wood);
        _fixture.Host.Step();
        Assert.Equal(60, Working(bench).Timer.TimeLeftSec, 0.01f);
        Assert.Equal(2, records());

        _fixture.Host.Run(60);
        ((ICraftingState_RecipeFinished)bench.CraftingStateMachine.State).CollectResults();
        _fixture.Host.Step();

        Assert.Equal(4, records());
        Assert.Equal("""{"level":1,"craftingStateMachine":{"state":{"key":"idle"}}}""", bench.ToJson().ToString());
    }

    [Fact]
    public void A_bench_stored_with_a_waiting_recipe_starts_it_with_its_whole_time()
    {
        var (bench, _) = _fixture.Bench(_wood);

        // No step follows: loading alone has to move the waiting recipe on to working, with all 60
        // seconds left.
        bench.FromJson(JSONObject.Parse("""{"level":1,"craftingStateMachine":{"state":{"key":"pending","recipe":"wood"}}}""")!);

        Assert.Equal(60, Working(bench).Timer.TimeLeftSec, 0.01f);
    }

    /// <summary>
    /// Of a 60-second craft, 30 seconds closed leave about 30 to go, and 100 are more than enough
    /// to finish it. The tolerance of 1.1 allows for just over a second of drift between saving and
    /// loading.
    /// </summary>
    [Theory]
    [InlineData(30, "working")]
    [InlineData(100, "finished")]
    public void A_stored_craft_goes_on_counting_while_the_game_is_closed(float closedFor, string expected)
    {
        var (bench, _) = _fixture.Bench(_wood);
        ((ICraftingState_Idle)bench.CraftingStateMachine.State).SetRecipe(_wood);
        _fixture.Host.Step();
        var json = _fixture.Closed(bench, closedFor);

        var (restored, _) = _fixture.Bench(_wood);
        restored.FromJson(json);

        Assert.Equal(expected, ((CraftingState)restored.CraftingStateMachine.State).Key);
        if (expected == "working")
            Assert.Equal(60 - closedFor, Working(restored).Timer.TimeLeftSec, 1.1f);
    }

    [Fact]
    public void A_record_without_a_machine_leaves_the_bench_idle()
    {
        var (bench, _) = _fixture.Bench(_wood);

        // Only the level is given, as a record may lack the crafting part.
        bench.FromJson(new JSONObject { { "level", 1 } });

        Assert.IsAssignableFrom<ICraftingState_Idle>(bench.CraftingStateMachine.State);
    }

    [Fact]
    public void Recipes_are_offered_by_bench_level_and_a_level_may_be_listed_once()
    {
        var stone = Recipe("stone", 5);
        var bench = _fixture.Host.Spawn(new CraftingBuilding { _buildingDescriptor = Descriptor([_wood], [stone, _wood]) });
        // Each level maps to exactly the list it was given. Wood appears under level 2 because it
        // is listed there again, not because lower levels add up.
        Assert.Equal([[_wood], [stone, _wood]], bench.LevelsAndCraftingRecipes.OrderBy(static pair => pair.Key).Select(static pair => pair.Value));
        Assert.Empty(bench.LevelsAndRepairRecipes);

        var twice = Descriptor([_wood], [stone]);
        // Two levels now claim number 1, and a map keyed by level cannot hold both.
        twice._levelDescriptors[1]._level = 1;
        Assert.Throws<ArgumentException>(() => _fixture.Host.Spawn(new CraftingBuilding { _buildingDescriptor = twice }).LevelsAndCraftingRecipes);
    }

    private static ICraftingState_Working Working(ICraftingBuildingWithStateMachine bench) =>
        Assert.IsAssignableFrom<ICraftingState_Working>(bench.CraftingStateMachine.State);
}
