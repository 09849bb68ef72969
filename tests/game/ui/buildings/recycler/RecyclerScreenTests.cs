/*
 * Runs the whole recycler screen with a real building and backpack, using pointer clicks, drags
 * and holds where the gesture matters. The constructor fills the backpack, spawns a building with
 * two inputs and builds a matching dialog by hand, left inactive until a test calls Show. User
 * actions mostly end up in SelectedChoice, which the tests read as the request the screen makes;
 * loading and unloading are not carried out here. Take all is different and moves the items
 * itself. Tests put recipes straight into the recycler's slots, then step the game so that the
 * screen follows.
 */
using Korvane.Common.UI;
using Talmora.Buildings.Recyclers;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Talmora.UI;
using Talmora.UI.Buildings;
using TimePrices;
using static Korvane.Common.UI.UIButton;
using static Talmora.Tests.Buildings.RecyclerRecipes;
using static Talmora.UI.Buildings.UIRecyclerBuildingInteraction;

namespace Talmora.Tests.UI.Buildings;

public sealed class RecyclerScreenTests : PiecesFixture
{
    private readonly UIRecyclerBuildingInteraction _dialog;
    private readonly RecyclerBuilding _building;
    /// <summary>
    /// The cans lie in cell 0 and the wood in cell 1, which is what the pointer paths in the tests
    /// rely on. The capacity of 25 matches the 5 by 5 grid.
    /// </summary>
    private readonly SurvivalItemCollection _backpack;

    public RecyclerScreenTests()
    {
        _backpack = TestItems.Bag("empty_can 4, wood 3", capacity: 25);
        _building = SpawnBuilding();
        // Two input views for the building's two input slots; Show refuses a different number.
        _dialog = Add(holder => Dialog(holder, inputs: 2));
        // Starts inactive, so a test sees just what Show brings up.
        _dialog.SceneObject.SetActive(false);
    }

    [Fact]
    public void The_timer_and_speed_ups_follow_the_unit_and_the_tutorial_shows_no_price()
    {
        _dialog.Show(_building, _backpack, null);
        Assert.Equal((true, false, false), (_dialog._inputTip.IsActiveSelf, _dialog._timer.IsActiveSelf, _dialog._speedUpButtons.IsActiveSelf));

        // 1810 seconds reads as 30:10 and sits at the last point of the price curve, which gives
        // 60. The second input is used so that the timer's move to it can be checked at the end.
        _building.Recycler.InputSlots[1].Set(TestItems.Make("empty_can"), Recipe("empty_can", 1810));
        Game.Step(2);
        Assert.Equal((false, true, true), (_dialog._inputTip.IsActiveSelf, _dialog._timer.IsActiveSelf, _dialog._speedUpButtons.IsActiveSelf));
        Assert.Equal("30:10", _dialog._timerText.Text);
        Assert.Equal(Texts("ui/craft_speed_up_ads"), _dialog._speedUpForAds.GetText());
        Assert.Contains("60", _dialog._speedUpForGold.GetText(), StringComparison.Ordinal);

        _dialog.SetTutorialMode(true);
        // Eleven seconds bring 1810 down to 1799, shown as 29:59, just under half an hour.
        Game.Wait(11);
        Assert.Equal("29:59", _dialog._timerText.Text);
        Assert.Equal(Texts("ui/speed_up_ads"), _dialog._speedUpForAds.GetText());
        Assert.DoesNotContain("60", _dialog._speedUpForGold.GetText(), StringComparison.Ordinal);
        // The timer sits on the view of the input being recycled, here the second.
        Assert.Equal(_dialog._recyclerInputViews[1].Transform.Position, _dialog._timer.Transform.Position);
    }

    [Fact]
    public void Speed_ups_ask_for_the_time_left_or_an_adverts_worth()
    {
        _dialog.Show(_building, _backpack, null);
        // With nothing in the machine there is no time to skip, so the press leaves no choice.
        _dialog._speedUpForGold._button.Clicked.Invoke();
        Assert.Null(_dialog.SelectedChoice);

        _building.Recycler.InputSlots[0].Set(TestItems.Make("empty_can"), Recipe("empty_can", 10));
        Game.Step();
        _dialog._speedUpForGold._button.Clicked.Invoke();
        // One step has passed since loading, so slightly less than the full 10 seconds may be
        // left.
        Assert.InRange(Assert.IsType<InteractionChoice_SkipTime>(_dialog.SelectedChoice).SecondsToSkip, 9.9f, 10);

        _dialog._speedUpForAds._button.Clicked.Invoke();
        // The advert asks for its constant and not for the time left. Each press replaces the
        // choice before it, so the same property can be read again.
        Assert.Equal(SKIP_SECONDS_ADS, Assert.IsType<InteractionChoice_AdsSkipTime>(_dialog.SelectedChoice).SecondsToSkip);

        _dialog.OnClosePressed();
        Assert.IsType<InteractionChoice_Close>(_dialog.SelectedChoice);
    }

    [Fact]
    public void Using_a_selected_item_loads_it_into_the_first_free_slot_and_highlights_only_for_backpack_items()
    {
        // Filling input 0 makes input 1 the first free slot, which the load below must name.
        _building.Recycler.InputSlots[0].Set(TestItems.Make("wood"), Recipe("wood", 10));
        _dialog.Show(_building, _backpack, null);
        Game.Step();

        Game.Click("Grid/Cell 0/empty_can");
        // Selecting a backpack item marks both inputs as places it can go, including the occupied
        // one.
        Assert.All(_dialog._recyclerInputViews, input => Assert.True(input._slotView.IsHighlighted));
        _dialog._selectedItemButtons.OnUsePressed();

        var load = Assert.IsType<InteractionChoice_LoadOrReplaceInput>(_dialog.SelectedChoice);
        Assert.Equal(("empty_can", _building.Recycler.InputSlots[1]), (load.PutItem.Key, load.Slot));
        // Using the item ends the selection, and the highlight goes with it.
        Assert.All(_dialog._recyclerInputViews, input => Assert.False(input._slotView.IsHighlighted));

        // This item already lies in an input, so selecting it must not mark the inputs.
        Game.Click("Input 0/wood");
        Assert.All(_dialog._recyclerInputViews, input => Assert.False(input._slotView.IsHighlighted));
    }

    [Fact]
    public void Dropping_an_input_on_the_backpack_unloads_it_to_that_cell()
    {
        _building.Recycler.InputSlots[0].Set(TestItems.Make("empty_can", 2), Recipe("empty_can", 10));
        _dialog.Show(_building, _backpack, null);
        Game.Step();

        // Cells 0 and 1 are taken, so cell 7 is an empty target, and its index must come back in
        // the choice.
        Game.Drag("Input 0/empty_can", "Grid/Cell 7");

        var unload = Assert.IsType<InteractionChoice_UnloadInput>(_dialog.SelectedChoice);
        Assert.Equal((_building.Recycler.InputSlots[0], true, 7), (unload.Slot, unload.HasTargetPosition, unload.TargetPosition));
    }

    [Fact]
    public void Dropping_a_backpack_item_on_an_input_asks_to_load_it()
    {
        // Counts the use event, which a drop must raise once, as pressing the use button would not
        // be involved here.
        var used = 0;
        _dialog.OnUseClick += () => used++;
        _dialog.Show(_building, _backpack, null);
        Game.Step();

        // Input 0 is free as well, so naming input 1 shows that the drop target decides and not
        // the first free slot.
        Game.Drag("Grid/Cell 1/wood", "Input 1");

        var load = Assert.IsType<InteractionChoice_LoadOrReplaceInput>(_dialog.SelectedChoice);
        Assert.Equal(("wood", _building.Recycler.InputSlots[1], 1), (load.PutItem.Key, load.Slot, used));
    }

    [Fact]
    public void The_cannot_recycle_tip_stays_its_time_from_the_last_call_and_a_closed_screen_lets_go_of_all()
    {
        _dialog.Show(_building, _backpack, null);
        _dialog.ShowUnableToRecycleError();
        Game.Wait(1);
        _dialog.ShowUnableToRecycleError();
        // Two seconds after the first call but one after the second, the tip is still up; at 1.6
        // after the second it is gone. Counted from the first call it would have vanished before
        // this check.
        Game.Wait(1);
        Assert.True(_dialog._cantRecyclerTip.IsActiveSelf);
        Game.Wait(0.6f);
        Assert.False(_dialog._cantRecyclerTip.IsActiveSelf);

        // Deactivating the object is what must release the slots. The input filled next would
        // otherwise get a tile and turn the input tip off.
        _dialog.SceneObject.SetActive(false);
        _building.Recycler.InputSlots[0].Set(TestItems.Make("empty_can"), Recipe("empty_can", 10));
        Game.Step();

        Assert.All(_dialog._recyclerInputViews, input => Assert.Null(input.RecyclerSlot));
        Assert.Null(_dialog._recyclerInputViews[0]._slotView.ItemView);
        Assert.True(_dialog._inputTip.IsActiveSelf);
    }

    [Fact]
    public void A_long_press_shows_an_items_outputs_or_that_it_has_none_and_the_info_button_explains_the_machine()
    {
        _dialog.Show(_building, _backpack, null);
        Game.Step();

        // Held for 0.8 seconds, long enough to count as a long press, and checked before the
        // release.
        Game.PointAt("Grid/Cell 0/empty_can").KeyDown(Key.MouseLeft).Wait(0.8f);
        Assert.True(_dialog._uiRecycleDetails._itemDetailedView.SceneObject.IsActiveSelf);
        // The single child is the one output of the can's recipe, taken from the building's
        // descriptor.
        Assert.Equal((false, 1), (_dialog._uiRecycleDetails._noRecipeText.IsActiveSelf, _dialog._uiRecycleDetails._outputsHolder.ChildCount));
        // The pause separates this press from the next one.
        Game.KeyUp(Key.MouseLeft).Wait(0.5f);

        // The building has no recipe for wood, so the details must say so.
        Game.PointAt("Grid/Cell 1/wood").KeyDown(Key.MouseLeft).Wait(0.8f).KeyUp(Key.MouseLeft);
        Assert.True(_dialog._uiRecycleDetails._noRecipeText.IsActiveSelf);

        // Dialog adds the info button without a place or a surface, so both are given here before
        // the pointer aims at it.
        _dialog._infoButton.RectTransform.At(Alignment.UpperLeft, 80, 80, 900, 40);
        _dialog._infoButton.SceneObject.RectTransform.Surface("ui/disc");
        Game.Step().PointAt("Info").KeyDown(Key.MouseLeft).Wait(0.8f);
        Assert.True(_dialog._uiTooltip.SceneObject.IsActiveSelf);
        Assert.Equal("Recycling machine", _dialog._uiTooltip._itemName.Text);
        Game.KeyUp(Key.MouseLeft);
    }

    [Fact]
    public void Holding_the_info_icon_of_the_built_screen_shows_what_the_recycler_does()
    {
        // Uses the screen as AddRecyclerDialog lays it out, with no help in placing the icon, so
        // the icon must be reachable by the pointer as built.
        var dialog = Add(holder => holder.AddRecyclerDialog("Built recycler", 2, new UIRecycleSelectedItemButtons(),
            new TimePriceConfig { timePrices = [new(0, 1), new(1810, 60)] }));
        dialog.Show(_building, _backpack, null);
        Game.Step(2).PointAt("Built recycler/Info").KeyDown(Key.MouseLeft).Wait(0.8f);

        Assert.True(dialog._uiTooltip.SceneObject.IsActiveSelf);
        Game.KeyUp(Key.MouseLeft);
    }

    [Fact]
    public void Take_all_moves_what_fits_and_the_button_shows_whether_there_is_anything()
    {
        _dialog.Show(_building, _backpack, null);
        Assert.Equal(ButtonStyle.Gray, Style(_dialog._takeAllButton));

        _building.Recycler.OutputItems.AddItem(TestItems.Make("stone", 5));
        // The button follows the output collection at once, without a step.
        Assert.Equal(ButtonStyle.Orange, Style(_dialog._takeAllButton));
        _dialog.OnTakeAllPressed();

        // The stone goes in behind the stacks already there, and the button turns gray again as
        // the outputs are empty.
        Assert.Equal("empty_can 4, wood 3, stone 5", _backpack.Listed());
        Assert.Equal(ButtonStyle.Gray, Style(_dialog._takeAllButton));
    }

    [Fact]
    public void A_screen_with_another_number_of_inputs_than_the_recycler_refuses_it()
    {
        // Three views against the two inputs SpawnBuilding gives the recycler.
        var other = Add(holder => Dialog(holder, inputs: 3));

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => other.Show(_building, _backpack, null));

        // Compares the start of the message, since ArgumentOutOfRangeException may add the
        // parameter name and value after it. The numbers are the screen's count, then the
        // recycler's.
        Assert.StartsWith("Количество слотов переработчика в UI (3) не соовпадает со слотами в Recycler (2).", error.Message, StringComparison.Ordinal);
    }

    private static string Texts(string key) => Talmora.Engine.Localisation.Texts.Get(key);

    /// <summary>
    /// Works out a button's style from its background sprite by finding the first style in the
    /// catalog with the same one. Styles sharing a sprite would be told apart by enum order alone,
    /// and a sprite outside the catalog makes First throw.
    /// </summary>
    private static ButtonStyle Style(UIButton button) =>
        Enum.GetValues<ButtonStyle>().First(style => button._styleCatalog.GetButtonStyle(style).Background == button._background.Sprite);

    /// <summary>
    /// The level's one recipe is for the empty can. That is what makes wood an item without a
    /// recipe in these tests.
    /// </summary>
    private RecyclerBuilding SpawnBuilding()
    {
        var root = new SceneObject("Recycler");
        var building = root.Add(new RecyclerBuilding
        {
            _buildingDescriptor = new RecyclerBuildingDescriptor
            {
                _key = "recycler",
                _levelDescriptors = [new() { _level = 1, _recipes = [Recipe("empty_can", 10)] }],
            },
            _modelRoot = root.AddChild("Model").Transform,
            inputSlotCount = 2,
            outputSlotCount = 4,
        });
        // The object joins the scene once its building and model root are in place.
        Game.Host.Scenes.Active.Add(root);
        return building;
    }

    /// <summary>
    /// Wires a screen by hand with the given number of input views. The names given here, such as
    /// "Grid", "Input 0" and "Info", are the paths the pointer helpers search for, so renaming one
    /// means changing the tests too. The price curve runs from 1 at 0 seconds to 60 at 1810.
    /// </summary>
    private static UIRecyclerBuildingInteraction Dialog(RectTransform holder, int inputs)
    {
        var frame = ScreenFrame.Add(holder, "Recycler screen", 1840, 1040);
        var panel = frame.Panel;
        var dialog = new UIRecyclerBuildingInteraction
        {
            _hideTween = frame.HideTween,
            _benchName = panel.AddLabel("Name"),
            _upgradeButton = panel.AddRect("Upgrade").SceneObject,
            _gear = panel.AddRect("Gear").Transform,
            _characterItemView = panel.AddRect("Backpack").At(Alignment.UpperLeft, 700, 700).AddItemGrid("Grid", 5, 5, 25),
            _recyclerOutputViews = panel.AddRect("Outputs").At(Alignment.UpperRight, 300, 300).AddItemGrid("Output grid", 2, 2, 4),
            _recyclerInputViews = [.. Enumerable.Range(0, inputs).Select(index => InputView(panel, index))],
            _timer = panel.AddRect("Timer").SceneObject,
            _timerText = panel.AddLabel("Time"),
            _inputTip = panel.AddRect("Input tip").SceneObject,
            _notEnoughSpaceTip = panel.AddRect("Full tip").SceneObject,
            _speedUpButtons = panel.AddRect("Speed-ups").SceneObject,
            _speedUpForAds = Button(panel, "Ads", ButtonStyle.Teal, 0),
            _speedUpForGold = Button(panel, "Gold", ButtonStyle.Orange, 1),
            _cantRecyclerTip = panel.AddRect("Cannot").SceneObject,
            _uiRecycleDetails = Details(frame.Root),
            _selectedItemButtons = panel.AddRect("Buttons").At(Alignment.LowerLeft, 900, 200)
                .AddSelectedItemButtons("Selected", new UIRecycleSelectedItemButtons()),
            _takeAllButton = Button(panel, "Take all", ButtonStyle.Orange, 2),
            _infoButton = panel.AddRect("Info").SceneObject.Add(new UIInfoButton()),
            _uiTooltip = frame.Root.AddTooltip("Tooltip"),
            _timePriceConfig = new TimePriceConfig { timePrices = [new(0, 1), new(1810, 60)] },
        };
        // The dialog is attached last, when its fields are filled.
        return frame.Root.SceneObject.Add(dialog);
    }

    private static UIButton Button(RectTransform panel, string name, ButtonStyle style, int index)
    {
        var button = panel.AddButton(name, style);
        // Buttons are 80 high and 100 apart, so indices 0, 1 and 2 stack without overlapping.
        button.RectTransform.At(Alignment.LowerRight, 200, 80, 0, 100 * index);
        return button;
    }

    private static UIRecyclerSlot InputView(RectTransform panel, int index)
    {
        // Views are 120 wide and 160 apart, which leaves a gap of 40, so a drop on one input
        // cannot land on its neighbour.
        var rect = panel.AddRect($"Input {index}").At(Alignment.MiddleCenter, 120, 120, 160 * index, 0);
        // One state serves both occupied and available, so the highlight image is the part that
        // shows selection.
        var state = new UIItemSlot.StateData(null, Color.White);
        var slotView = rect.SceneObject.Add(new UIItemSlot
        {
            _slotImage = rect.Surface("ui/slot"),
            _occupiedState = state,
            _availableState = state,
            _highlightImage = rect.AddImage("Highlight", null),
            _dragContentHolder = rect.SceneObject.Add(new Template.DragSlots.DragContentHolder()),
        });
        return rect.SceneObject.Add(new UIRecyclerSlot { _slotView = slotView, _itemViewBlueprint = ItemPieces.Tile });
    }

    /// <summary>The bubble is the item's detail view, with the outputs inside it.</summary>
    private static UIRecycleDetails Details(RectTransform root)
    {
        var detail = root.AddItemDetail("Detail");
        var outputs = detail.RectTransform.AddRect("Outputs of the details");
        // The details component sits on the detail view's own object, so the text and the outputs
        // are children of the bubble they appear in.
        return detail.SceneObject.Add(new UIRecycleDetails
        {
            _itemDetailedView = detail,
            _noRecipeText = detail.RectTransform.AddLabel("No recipe").SceneObject,
            _outputsRoot = outputs.SceneObject,
            _outputsHolder = outputs.Transform,
            _outputItemBlueprint = new(() =>
            {
                // Each call builds a fresh row, so a recipe with several outputs gets separate
                // labels.
                var output = RectTransform.Create("Output");
                return output.SceneObject.Add(new UIRecycleDetails_OutputItem
                {
                    _itemImage = output.AddImage("Icon", null),
                    _amountText = output.AddLabel("Amount"),
                    _probabilityText = output.AddLabel("Chance"),
                });
            }),
        });
    }
}
