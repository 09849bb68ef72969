/*
 * Checks how RecipeViewModel narrows a bench's single state machine to one recipe, and how locks
 * follow the bench level, the player level and the carried items. RecipeViewsFixture supplies the
 * bench, the host and the cards. A craft or an upgrade is started first, then the host is
 * advanced, and only then are model and card read.
 */
using Talmora.Buildings.Crafting;
using Talmora.Tests.Buildings.Crafting;
using Talmora.UI;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.UI.Buildings;

public sealed class RecipeViewModelTests : IDisposable
{
    private readonly RecipeViewsFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private RecipeViewModel Model(ISurvivalRecipe recipe, CraftingBuilding bench, string bag = "", int level = 1) =>
        new(recipe, bench, bench.CraftingStateMachine, Bag(bag), level, default);

    [Fact]
    public void Only_the_card_of_the_recipe_being_made_shows_its_progress()
    {
        var (wood, stone) = (Model(_fixture.Wood, _fixture.Bench), Model(_fixture.Stone, _fixture.Bench));
        // Keeps the idle state object itself, because the stone model must still return that same
        // instance after the shared machine has moved on with wood.
        var idle = stone.CraftingState;
        var (woodCard, stoneCard) = (_fixture.Card(), _fixture.Card());
        woodCard.Set(wood);
        stoneCard.Set(stone);

        _fixture.Craft(_fixture.Wood);
        // Wood takes 60 seconds, so 61 carries the craft past its end.
        _fixture.Host.Run(61);

        Assert.IsAssignableFrom<ICraftingState_CraftingFinished>(wood.CraftingState);
        Assert.Same(idle, stone.CraftingState);
        Assert.Equal((true, false), (woodCard._progress.IsActiveSelf, stoneCard._progress.IsActiveSelf));
    }

    [Fact]
    public void Upgrading_the_bench_unlocks_the_cards_of_its_next_level()
    {
        var stone = CraftingFixture.Recipe("stone", 20);
        stone._benchLevelRequirement = 2;
        // Wood is listed for level 1 and stone for level 2, with a model blueprint for each level.
        // Stone's own requirement of bench level 2 is what locks it at first.
        var bench = _fixture.Host.Spawn(new CraftingBuilding
        {
            _buildingDescriptor = CraftingFixture.Descriptor([_fixture.Wood], [stone]),
            _modelRoot = new SceneObject("Model").Transform,
            _levelModelBlueprints = [Model(1), Model(2)],
        });
        var model = Model(stone, bench);
        var card = _fixture.Card();
        card.Set(model);
        Assert.Equal((true, RecipeViewsFixture.Locked), (model.IsLocked, card._itemName.Color));

        bench.StartUpgrading();
        bench.AdminFinishUpgrading();
        _fixture.Host.Step(2);

        Assert.Equal((2, false, RecipeViewsFixture.Free), (bench.Level, model.IsLocked, card._itemName.Color));
    }

    /// <summary>
    /// Overload for the bench's level models, unrelated to the recipe view models above.
    /// </summary>
    private static Blueprint Model(int level) => new Blueprint<Blank>(() => new SceneObject($"Level {level}").Add(new Blank()));

    /// <summary>
    /// The model is built with level 1 in all three cases, so a needed level of 2 locks the knife
    /// even with its 2 wood carried; 1 wood leaves it unlocked but not craftable.
    /// </summary>
    [Theory]
    [InlineData("wood 2", 1, false, true)]
    [InlineData("wood 1", 1, false, false)]
    [InlineData("wood 2", 2, true, false)]
    public void A_recipe_can_be_made_when_unlocked_and_its_inputs_are_carried(string bag, int playerLevelNeeded, bool locked, bool craftable)
    {
        var knife = CraftingFixture.Recipe("knife", 30);
        knife._inputs = [CraftingFixture.Amount("wood", 2)];
        knife._playerLevelRequirement = playerLevelNeeded;

        var model = Model(knife, _fixture.Bench, bag);

        Assert.Equal((locked, craftable), (model.IsLocked, model.CanBeCrafted));
    }
}
