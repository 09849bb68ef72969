/*
 * Checks the use, split and remove buttons for a chosen item. Bag makes a collection,
 * OnItemSelected tells the buttons which item is chosen, where it lies and which collection a
 * split goes to, and the test then clicks or calls a handler directly. Passing the same bag twice
 * splits within it, while a second collection makes the split a transfer. The slider is shared by
 * both kinds of split, so its value carries over between calls.
 */
using Korvane.Common.UI;
using Talmora.Content.Screens;
using Talmora.Items;
using Talmora.Tests.UI;
using Talmora.UI;
using Template.Items;

namespace Talmora.Tests.Items;

public sealed class SelectedItemButtonsTests : PiecesFixture
{
    private readonly UISelectedItemButtons _buttons;

    public SelectedItemButtonsTests()
    {
        _buttons = Add(holder => holder.AddSelectedItemButtons("Chosen", new UISelectedItemButtons()));
        // Leaves room for the slider values that tests assign without opening the split window,
        // which sets its own range.
        _buttons._splitSlider.Max = 100;
    }

    private UIButton Split => _buttons._splitButton;

    [Fact]
    public void Before_anything_is_chosen_the_use_button_is_captioned_and_nothing_is_offered()
    {
        Assert.Equal(Talmora.Engine.Localisation.Texts.Get("ui/use"), _buttons._useButton.GetText());
        Assert.All([_buttons._useButton, Split, _buttons._splitWindowButton, _buttons._removeButton],
            button => Assert.False(button.Interactable));
    }

    /// <summary>
    /// The new stack gets half rounded down: 7 leaves 4 and gives 3, and 2 leaves 1 and gives 1.
    /// </summary>
    [Theory]
    [InlineData(7, "wood 4, wood 3")]
    [InlineData(2, "wood 1, wood 1")]
    public void Split_halves_a_stack_into_the_first_free_cell(int amount, string after)
    {
        var bag = Bag(3, ("stone", 1), ("wood", amount));
        var wood = bag.Last();
        // Moves the wood to the last cell so that cell 1 is free between the two items; the new
        // stack has to land there.
        bag.SetItemPosition(wood, 2);
        _buttons.OnItemSelected(wood, bag, bag, null);

        Game.Click("Split");

        Assert.Equal(after, string.Join(", ", bag.Where(item => item.Key == "wood").Select(Describe)));
        Assert.Equal(1, bag.GetItemPosition(bag.Last()));
    }

    /// <summary>
    /// A single piece cannot be split, and a capacity of 2 is already filled by stone and wood;
    /// five pieces with a third cell free can be split.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false)]
    [InlineData(5, 2, false)]
    [InlineData(5, 3, true)]
    public void Split_is_offered_for_more_than_one_with_room_to_spare(int amount, int capacity, bool offered)
    {
        var bag = Bag(capacity, ("stone", 1), ("wood", amount));
        _buttons.OnItemSelected(bag.Last(), bag, bag, null);

        Assert.Equal(offered, Split.Interactable);
        Assert.Equal(offered ? "ui/button-orange" : "ui/button-black", Split._background.Sprite?.Name);
    }

    /// <summary>
    /// Only a split that leaves something on both sides goes through: 5 of 6 leaves 1, while 6 or 0
    /// leaves the stack whole.
    /// </summary>
    [Theory]
    [InlineData(6, "wood 6")]
    [InlineData(5, "wood 1, wood 5")]
    [InlineData(0, "wood 6")]
    public void The_chosen_split_leaves_at_least_one_and_takes_at_least_one(int chosen, string after)
    {
        var bag = Bag(5, ("wood", 6));
        _buttons.OnItemSelected(bag.Single(), bag, bag, null);
        _buttons._splitSlider.Value = chosen;

        _buttons.OnConfirmSplitPressed();

        Assert.Equal(after, string.Join(", ", bag.Select(Describe)));
    }

    [Fact]
    public void A_split_of_none_into_another_collection_makes_no_empty_stack()
    {
        var (bag, box) = (Bag(5, ("wood", 6)), Bag(5));
        _buttons.OnItemSelected(bag.Single(), bag, box, null);
        _buttons._splitSlider.Value = 0;

        // With another collection as target, both handlers get a slider value of 0, and neither
        // may put an empty stack in the box.
        _buttons.OnSplitPressed();
        _buttons.OnConfirmSplitPressed();

        Assert.Empty(box);
        _buttons._splitSlider.Value = 4;
        // Towards another collection this button moves the slider's amount and not half: 4 of 6 go
        // over, where half would be 3.
        _buttons.OnSplitPressed();
        Assert.Equal(("wood 2", "wood 4"), (Describe(bag.Single()), Describe(box.Single())));
    }

    [Fact]
    public void The_split_window_chooses_from_one_to_all_but_one()
    {
        var bag = Bag(5, ("wood", 9));
        _buttons.OnItemSelected(bag.Single(), bag, bag, null);

        Game.Click("Split some");

        // For nine pieces the range is 1 to 8, which keeps one back, and the slider starts at 4,
        // half rounded down. Confirming without moving it leaves 5 and 4.
        Assert.Equal((1, 8, 4), (_buttons._splitSlider.Min, _buttons._splitSlider.Max, _buttons._splitSlider.Value));
        Assert.Equal("4", _buttons._splitAmountText.Text);
        Game.Click("Confirm split");
        Assert.Equal("wood 5, wood 4", string.Join(", ", bag.Select(Describe)));
    }

    [Fact]
    public void Without_a_use_the_button_says_use_and_does_nothing_and_remove_throws_the_item_away()
    {
        var bag = Bag(5, ("stone", 2));
        var clicks = 0;
        _buttons.OnUseButtonClicked += () => clicks++;
        _buttons.OnItemSelected(bag.Single(), bag, bag, null);

        Assert.Equal((false, "Use", false), (_buttons._useButton.Interactable, _buttons._useButton.GetText(), _buttons._usageDescriptionText.SceneObject.IsActiveSelf));
        // Called directly because the button cannot be clicked while disabled; the click event is
        // still raised once, but the stone stays until Remove takes the whole stack.
        _buttons.OnUsePressed();
        Game.Click("Remove");

        Assert.Equal(1, clicks);
        Assert.Empty(bag);
    }

    [Fact]
    public void With_nothing_chosen_every_button_rests()
    {
        var bag = Bag(5, ("wood", 4));
        // Four pieces with free cells make splitting possible, so clearing has something to switch
        // off.
        _buttons.OnItemSelected(bag.Single(), bag, bag, null);

        _buttons.ClearSelection();

        Assert.All([_buttons._useButton, _buttons._splitButton, _buttons._removeButton], button => Assert.False(button.Interactable));
    }

    /// <summary>
    /// Casts to a stack, so it throws for an item that does not stack.
    /// </summary>
    private static string Describe(ISurvivalItem item) => $"{item.Key} {((IStackItem)item).Amount}";

    /// <summary>
    /// Without content it gives an empty collection of that capacity, used as the target of a
    /// transfer.
    /// </summary>
    private static SurvivalItemCollection Bag(int capacity, params (string Key, int Amount)[] content)
    {
        var bag = new SurvivalItemCollection { _capacity = capacity };
        foreach (var (key, amount) in content)
            bag.AddItem((ISurvivalItem)ItemDatabase.Instance.Create(key, amount));
        return bag;
    }
}
