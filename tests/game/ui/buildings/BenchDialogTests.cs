/*
 * Opens the crafting dialog of a bench and checks which recipe it selects, what the details show
 * and which choice a press or a finished craft leaves in SelectedChoice. RecipeViewsFixture
 * supplies the host, the bench, the recipes and the dialog, and the local Show opens it with two
 * wood in the bag and a limit for the stone recipe. A press does not start the bench itself; it
 * records a choice, which ends the routine waiting in WaitForUserInput.
 */
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.UI;
using static Talmora.Tests.Support.TestItems;
using static Talmora.UI.UICraftingBuildingInteraction;

namespace Talmora.Tests.UI.Buildings;

public sealed class BenchDialogTests : IDisposable
{
    private readonly RecipeViewsFixture _fixture = new();
    private readonly UICraftingBuildingInteraction _dialog;

    public BenchDialogTests() => _dialog = _fixture.Dialog();

    public void Dispose() => _fixture.Dispose();

    private void Show(string? key = null, CraftingLimit limit = default) =>
        _dialog.Show(_fixture.Bench, Bag("wood 2"), 1, new Dictionary<string, CraftingLimit> { ["stone"] = limit }, key);

    /// <summary>
    /// A missing or unknown key falls back to the first recipe, wood.
    /// </summary>
    [Theory]
    [InlineData(null, "wood")]
    [InlineData("stone", "stone")]
    [InlineData("nothing", "wood")]
    public void The_dialog_opens_on_the_named_recipe_or_else_the_first(string? key, string selected)
    {
        Show(key);

        Assert.Equal(selected, _dialog._uiCraftingRecipeList.SelectedRecipeViewModel!.Recipe.Key);
        Assert.Equal(_dialog._uiCraftingRecipeList.SelectedRecipeViewModel.Recipe.Name, _dialog.RecipeDetailedView._recipeName.Text);
    }

    /// <summary>
    /// One of one built shows the crafted mark without a counter. Two of three keeps counter and
    /// button, and three of three keeps the counter but swaps the button for the mark.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, false, "ui/built")]
    [InlineData(2, 3, true, true, null)]
    [InlineData(3, 3, false, true, "ui/all_built")]
    public void A_build_once_recipe_shows_its_count_and_hides_the_button_once_all_are_built(
        int current, int max, bool button, bool counter, string? crafted)
    {
        Show("stone", new CraftingLimit(current, max));

        var details = _dialog.RecipeDetailedView;
        Assert.Equal((button, counter), (_dialog._uiRecipeActionButton.SceneObject.IsActiveSelf, details._limitCounter!.SceneObject.IsActiveSelf));
        Assert.Equal(crafted is not null, details._crafted!.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void Presses_become_choices_and_a_press_in_the_wrong_state_fails()
    {
        Show();
        // The wait has to be running before the press, as the test checks that the press ends it.
        var wait = _fixture.Host.Start(Wait());

        _dialog.OnStartCraftingPressed(_fixture.Wood, admin: false);
        _fixture.Host.Step(2);

        var start = Assert.IsType<InteractionChoice_StartCrafting>(_dialog.SelectedChoice);
        Assert.Equal((_fixture.Wood, false), (start.Recipe, start.Admin));
        // The choice was only recorded and the bench is still idle, so there is nothing to cancel
        // or collect.
        Assert.Throws<InvalidOperationException>(() => _dialog.OnCancelPressed(admin: false));
        Assert.Throws<InvalidOperationException>(_dialog.OnCollectPressed);
        Assert.False(wait.IsRunning);
    }

    [Theory]
    [InlineData("assembly_table", "wood", true)]
    [InlineData("assembly_table", "stone", false)]
    [InlineData("workbench", "wood", false)]
    public void Only_the_assembly_table_takes_its_selected_recipe_by_itself_once_it_is_done(string bench, string selected, bool taken)
    {
        var descriptor = Talmora.Tests.Buildings.Crafting.CraftingFixture.Descriptor([_fixture.Wood, _fixture.Stone]);
        // The key is set before the building is spawned, so the table has it from the start.
        descriptor._key = bench;
        var table = _fixture.Host.Spawn(new CraftingBuilding { _buildingDescriptor = descriptor });
        _dialog.Show(table, Bag(), 1, new Dictionary<string, CraftingLimit>(), selected);

        ((ICraftingState_Idle)table.CraftingStateMachine.State).SetRecipe(_fixture.Wood);
        // Wood is crafted in all three cases, and 61 s outlasts it. The result is taken when the
        // bench is the assembly table and the selected recipe is the one that finished.
        _fixture.Host.Run(61);

        Assert.Equal(taken, _dialog.SelectedChoice is InteractionChoice_CollectResults);
    }

    [Fact]
    public void The_cards_of_a_closed_showing_stop_following_the_bag_and_the_machine()
    {
        var bag = Bag("wood 2");
        _dialog.Show(_fixture.Bench, bag, 1, new Dictionary<string, CraftingLimit>());
        var old = _dialog.AvailableRecipes;
        var heard = 0;
        foreach (var model in old)
        {
            model.CanBeCraftedChangedEvent += _ => heard++;
            model.CraftingStateChangedEvent += _ => heard++;
        }

        // Showing again replaces the recipe models, and hiding the dialog closes this second
        // showing too. The added stone and the started craft would then reach the old models'
        // handlers if those were still subscribed to the bag or the machine.
        _dialog.Show(_fixture.Bench, bag, 1, new Dictionary<string, CraftingLimit>());
        _dialog.SceneObject.SetActive(false);
        bag.AddItem(Make("stone"));
        _fixture.Craft(_fixture.Wood);
        _fixture.Host.Step(2);

        Assert.NotSame(old, _dialog.AvailableRecipes);
        Assert.Equal(0, heard);
    }

    /// <summary>
    /// Wraps the dialog's wait in a routine the host can run, so that its end can be observed.
    /// </summary>
    private IEnumerator Wait()
    {
        yield return _dialog.WaitForUserInput();
    }
}
