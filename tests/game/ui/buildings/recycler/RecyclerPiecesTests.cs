/*
 * Tests the small parts of the recycler screen one at a time: an output row, the details panel, an
 * input slot and the info button. The tests build a part on a bare holder through Add, wire its
 * fields by hand, feed it items and recipes, and read its labels, tiles and events back.
 * OutputItem, Slot and Outputs hold the wiring and reading that the tests need.
 */
using System.Globalization;
using Talmora.Buildings.Recyclers;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Talmora.UI;
using Talmora.UI.Buildings;
using Template.Items;
using static Talmora.Tests.Buildings.RecyclerRecipes;

namespace Talmora.Tests.UI.Buildings;

public sealed class RecyclerPiecesTests : PiecesFixture
{
    /// <summary>
    /// Halves go to the even neighbour: 0.125 is 12.5 and becomes 12, while 0.375 is 37.5 and
    /// becomes 38. Both fractions are exact in binary, so they really are halves.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.004f, "0%")]
    [InlineData(1f, "100%")]
    public void An_output_shows_its_amount_and_its_chance_rounded_to_even(float probability, string chance)
    {
        var view = Add(holder => holder.SceneObject.Add(OutputItem(holder)));

        // The chance is written with the invariant culture because the recipe text expects a
        // point; a comma separates outputs there.
        view.Set(Recipe("empty_can", 1, $"stone 3 @{probability.ToString(CultureInfo.InvariantCulture)}").Outputs.Single());

        Assert.Equal(("3", chance), (view._amountText.Text, view._probabilityText.Text));
        Assert.NotNull(view._itemImage.Sprite);
    }

    [Fact]
    public void The_details_list_a_recipes_outputs_in_order_and_say_when_there_is_none()
    {
        var details = Add(holder =>
        {
            var outputs = holder.AddRect("Outputs");
            return holder.SceneObject.Add(new UIRecycleDetails
            {
                _itemDetailedView = holder.AddItemDetail("Detail"),
                _noRecipeText = holder.AddLabel("No recipe").SceneObject,
                _outputsRoot = outputs.SceneObject,
                _outputsHolder = outputs.Transform,
                _outputItemBlueprint = new(() =>
                {
                    var root = RectTransform.Create("Output");
                    return root.SceneObject.Add(OutputItem(root));
                }),
            });
        });
        var can = TestItems.Make("empty_can");

        details.Set(can, Recipe("empty_can", 1, "wood 1 @1"));
        // The second recipe must replace the rows of the first, so wood may not turn up in the
        // list.
        details.Set(can, Recipe("empty_can", 1, "stone 2 @0.5, knife 1 @0.25"));
        Game.Step();
        Assert.Equal(["2 50%", "1 25%"], Outputs(details));
        Assert.Equal((false, true), (details._noRecipeText.IsActiveSelf, details._outputsRoot.IsActiveSelf));

        // An explicit null means the item has no recipe and shows the text; leaving the argument
        // out, as below, hides both the text and the outputs.
        details.Set(can, null);
        Assert.Equal((true, false), (details._noRecipeText.IsActiveSelf, details._outputsRoot.IsActiveSelf));
        details.Set(can);
        Assert.Equal((false, false), (details._noRecipeText.IsActiveSelf, details._outputsRoot.IsActiveSelf));
    }

    [Fact]
    public void A_slot_shows_its_item_keeps_the_tile_through_amount_changes_and_destroys_it_when_emptied()
    {
        var view = Add(holder => holder.SceneObject.Add(new UIRecyclerSlot
        {
            _slotView = Slot(holder.AddRect("Slot")),
            _itemViewBlueprint = ItemPieces.Tile,
        }));
        var slot = new Recycler.RecyclerSlot();
        var cans = TestItems.Make("empty_can", 3);
        slot.Set(cans, Recipe("empty_can", 1));

        view.Set(slot);
        var tile = view._slotView.ItemView!;
        ((IStackItem)cans).Amount = 2;
        // The amount went from 3 to 2, and the tile must be the same object, not a rebuilt one.
        Assert.Same(tile, view._slotView.ItemView);
        Assert.Same(cans, tile.Item);
        view.OnPressed();
        Assert.True(view._slotView.IsHighlighted);

        slot.Clear();
        Game.Step();
        Assert.Null(view._slotView.ItemView);
        Assert.False(tile.SceneObject.Exists);
        // Pressing an empty slot must not highlight it, unlike the press above with an item in it.
        view.OnPressed();
        Assert.False(view._slotView.IsHighlighted);

        slot.Set(TestItems.Make("empty_can"), Recipe("empty_can", 1));
        // The view lets go first and the slot changes afterwards, so a tile appearing here would
        // mean the view still listens.
        view.Clear();
        slot.Clear();
        slot.Set(TestItems.Make("empty_can"), Recipe("empty_can", 1));
        Game.Step();
        Assert.Null(view._slotView.ItemView);
        Assert.Null(view.RecyclerSlot);
    }

    /// <summary>
    /// A long press lies somewhere between 0.1 and 0.8 seconds. It is reported before the release,
    /// and the release is still reported after it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "up")]
    [InlineData(0.8f, "long,up")]
    public void The_info_button_tells_a_long_press_from_a_short_one(float held, string events)
    {
        var button = Add(holder =>
        {
            var rect = holder.AddRect("Info").At(Alignment.MiddleCenter, 80, 80);
            // Gives the bare rect a surface for the pointer to hit.
            rect.Surface("ui/disc");
            return rect.SceneObject.Add(new UIInfoButton());
        });
        List<string> heard = [];
        button.LongTapEvent += _ => heard.Add("long");
        button.OnPointerUpEvent += () => heard.Add("up");

        Game.PointAt("Info").Hold(Key.MouseLeft, held).Wait(1);

        Assert.Equal(events.Split(','), heard);
    }

    private static UIRecycleDetails_OutputItem OutputItem(RectTransform root) => new()
    {
        _itemImage = root.AddImage("Icon", null),
        _amountText = root.AddLabel("Amount"),
        _probabilityText = root.AddLabel("Chance"),
    };

    /// <summary>
    /// Occupied and available share one state, so the slot's look does not change with its content.
    /// The Image is required after AsSlot has run and must be on the rect by then.
    /// </summary>
    private static UIItemSlot Slot(RectTransform rect)
    {
        var state = new UIItemSlot.StateData(null, Color.White);
        var holder = rect.AsSlot(new Template.DragSlots.DragContentHolder());
        return rect.SceneObject.Add(new UIItemSlot
        {
            _slotImage = rect.Require<Image>(),
            _occupiedState = state,
            _availableState = state,
            _highlightImage = rect.AddImage("Highlight", null),
            _dragContentHolder = holder,
        });
    }

    /// <summary>
    /// Reads rows as amount and chance, such as "2 50%", in child order. Children whose object is
    /// gone are left out, so replaced rows do not count.
    /// </summary>
    private static List<string> Outputs(UIRecycleDetails details) =>
    [
        .. details._outputsHolder.Children.Where(child => child.SceneObject.Exists)
            .Select(child => child.SceneObject.Require<UIRecycleDetails_OutputItem>())
            .Select(output => $"{output._amountText.Text} {output._probabilityText.Text}"),
    ];
}
