/*
 * Exercises the recipe list and the detailed recipe view on live UI objects built by
 * RecipeViewsFixture. xUnit creates a new instance for each test case, so the fixture and the
 * recorded selections start fresh, and Dispose tears the fixture down. Listed prepares two cards
 * with wood selected and records each reported selection. The tests then click, select or clear,
 * and read the cards, the record and the host's log.
 */
using Talmora.Tests.Buildings.Crafting;
using Talmora.UI;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.UI.Buildings;

public sealed class RecipeListTests : IDisposable
{
    private readonly RecipeViewsFixture _fixture = new();
    private readonly List<IRecipeViewModel?> _selections = [];

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Subscribes before calling Set, so the initial selection of wood is recorded too and
    /// _selections starts as [wood].
    /// </summary>
    private (UICraftingRecipeList List, TestRecipeModel Wood, TestRecipeModel Stone) Listed()
    {
        var list = _fixture.List();
        var (wood, stone) = (_fixture.Model(_fixture.Wood), _fixture.Model(_fixture.Stone));
        list.RecipeSelectionChangeEvent += _selections.Add;
        list.Set([wood, stone], wood);
        return (list, wood, stone);
    }

    private static UIRecipeView Card(UICraftingRecipeList list, IRecipeViewModel model) => (UIRecipeView)list._uiList.GetView(model);

    [Fact]
    public void A_bench_without_recipes_cannot_be_listed()
    {
        var failure = Assert.Throws<NotImplementedException>(() => _fixture.List().Set([], null));
        Assert.Equal("UICraftingView не может отображать верстак без рецептов.", failure.Message);
    }

    [Fact]
    public void Clicking_another_card_moves_the_selection_and_reports_it_once()
    {
        var (list, wood, stone) = Listed();
        Assert.Equal((true, false), (Card(list, wood).IsSelected, Card(list, stone).IsSelected));

        Card(list, stone).OnPointerClick(null!);

        Assert.Equal((stone, false, true), (list.SelectedRecipeViewModel, Card(list, wood).IsSelected, Card(list, stone).IsSelected));
        Assert.Equal([wood, stone], _selections);
        Assert.Same(Card(list, stone), list.SelectedRecipeView);
        Assert.DoesNotContain(_fixture.Host.Logged, entry => entry.Message.Contains("SetSelectedWithoutNotify"));
    }

    [Fact]
    public void Deselecting_the_selected_card_keeps_its_recipe_selected_with_a_warning()
    {
        var (list, wood, stone) = Listed();

        Card(list, wood).OnPointerClick(null!);
        Assert.True(Card(list, wood).IsSelected);
        list.SelectRecipe(stone);

        // The first wood comes from Listed. The click and the SelectRecipe call together add two
        // more wood entries and then stone, so the same recipe can be reported repeatedly.
        Assert.Equal([wood, wood, wood, stone], _selections);
        Assert.Equal((stone, true), (list.SelectedRecipeViewModel, Card(list, stone).IsSelected));
        Assert.False(Card(list, wood).IsSelected);
        Assert.Equal(2, _fixture.Host.Logged.Count(entry => entry.Message == "Unexpected, SetSelectedWithoutNotify should be used to deselect."));
    }

    [Fact]
    public void Cleared_cards_are_destroyed_and_no_longer_report()
    {
        var (list, wood, _) = Listed();
        var card = Card(list, wood);

        // The card is fetched before Clear so that it can still be poked afterwards; its late
        // selection must not reach the list's event.
        list.Clear();
        card.SetSelected(true);
        _fixture.Host.Step();

        Assert.False(card.Exists);
        Assert.Equal([wood], _selections);
    }

    /// <summary>
    /// The viewport is 400 high: content of exactly 400 still fits, and one unit more turns on both
    /// the elastic scrolling and the bottom line.
    /// </summary>
    [Theory]
    [InlineData(300, false, false)]
    [InlineData(400, false, false)]
    [InlineData(401, true, true)]
    public void Scrolling_springs_back_and_the_bottom_line_shows_only_when_the_cards_overflow(float contentHeight, bool elastic, bool line)
    {
        var list = _fixture.List(viewportHeight: 400);
        list._scrollRect.Content.Size = new Vector2(300, contentHeight);
        // The fixture returned the list already active, so it is switched off and on again once
        // the content height has changed.
        list.SceneObject.SetActive(false);
        list.SceneObject.SetActive(true);

        _fixture.Host.Step(3);

        Assert.Equal((elastic, line), (list._scrollRect.IsElastic, list._scrollBottomLine.IsActiveSelf));
    }

    [Fact]
    public void Ingredient_cells_show_what_the_player_has_of_each_input_and_the_rest_are_empty()
    {
        var view = _fixture.DetailedView(cells: 4);
        var recipe = CraftingFixture.Recipe("knife", 30);
        recipe._inputs = [CraftingFixture.Amount("wood", 3), CraftingFixture.Amount("stone", 2)];

        view.Set(recipe, [Make("wood", 5), Make("wood", 1)]);

        var cells = view._consumablesSlots;
        Assert.Equal([(true, 3), (true, 2), (false, null), (false, null)], cells.Select(cell => (cell._item.IsActiveSelf, cell.ItemRequirement?.Amount)));
        // Stacks are summed, 5 + 1 = 6 wood against 3 needed, and the text has no opening colour
        // tag. With no stone carried, the 0 opens with one.
        Assert.StartsWith("6</color>", cells[0]._amount.Text);
        Assert.StartsWith("<color=#fe4b46>0</color>", cells[1]._amount.Text);
        Assert.Equal(recipe.Name, view._recipeName.Text);
    }
}
