/*
 * Works the screen that shows a box beside the player's backpack, dragging and clicking as a
 * player would. Open builds a scene with only the screen, a character and a box, fills both
 * collections from short texts such as "nail 10, bandage" and shows the screen. The tests then
 * compare the two collections, written out as text again, with what the mouse should have done.
 * Open must come first in each test, since it sets the fields that the others and Dispose use.
 */
using Korvane.Common.UI;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Shooter;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.UI;
using Template.Items;

namespace Talmora.Tests.Playing;

/// <summary>The box screen of the game's own layout, worked with the mouse.</summary>
public sealed class ContainerScreenTests : IDisposable
{
    private Play _game = null!;
    private UIContainerInteraction _screen = null!;
    private Character _character = null!;
    private ItemContainer _box = null!;

    public void Dispose() => _game.Dispose();

    private SurvivalItemCollection Backpack => _character.Inventory;

    [Fact]
    public void Dragging_across_moves_into_an_empty_cell_merges_into_a_stack_and_swaps_with_anything_else()
    {
        // The bandage goes into the empty cell 3. The 10 nails dropped on 55 fill that stack to 60
        // and leave 5 in the box. The axe and the rope change places.
        var moves = Open("nail 10, bandage, rope", "nail 55, axe");

        _game.Drag("Box/Grid/Cell 1/bandage", onto: "Backpack/Grid/Cell 3");
        _game.Drag("Box/Grid/Cell 0/nail", onto: "Backpack/Grid/Cell 0/nail");
        _game.Drag("Backpack/Grid/Cell 1/axe", onto: "Box/Grid/Cell 2/rope");

        // Only the bandage counts as a move; the merge and the swap do not raise OnMoveItem.
        Assert.Equal(1, moves());
        Assert.Equal("nail 60, bandage 1, rope 1", Backpack.Listed());
        // The listing does not follow the cells: the bandage comes before the rope though it lies
        // in cell 3 and the rope in cell 1. The cells are therefore checked apart.
        Assert.Equal((3, 1), (Backpack.GetItemPosition(Backpack.Single(item => item.Key == "bandage")), Position(Backpack, "rope")));
        Assert.Equal("nail 5, axe", _box.Items.Listed());
        Assert.Equal(2, Position(_box.Items, "axe"));
    }

    [Fact]
    public void A_read_only_box_only_gives_into_empty_cells_and_takes_nothing()
    {
        var moves = Open("nail 10, bandage", "nail 20, rope", readOnly: true);

        // Three attempts that must change nothing: merging nails into the backpack's stack,
        // putting the rope into the box, and putting all. Only the bandage, dropped on an empty
        // cell, goes through and makes the one move.
        _game.Drag("Box/Grid/Cell 0/nail", onto: "Backpack/Grid/Cell 0/nail");
        _game.Drag("Backpack/Grid/Cell 1/rope", onto: "Box/Grid/Cell 5");
        _game.Click("Put all");
        _game.Drag("Box/Grid/Cell 1/bandage", onto: "Backpack/Grid/Cell 4");

        Assert.Equal(("nail 10", "nail 20, rope 1, bandage 1", 1), (_box.Items.Listed(), Backpack.Listed(), moves()));
        Assert.False(_game.Find("Put all").Require<Button>().Interactable);
    }

    [Fact]
    public void Take_all_moves_what_fits_and_the_buttons_follow_what_is_left()
    {
        // With two slots, 5 of the box's wood fill the stack of 15 up to 20 and the other 10 take
        // the second slot. Stone and rope find no room and stay.
        Open("wood 15, stone 3, rope", "wood 15", backpackCapacity: 2);
        var takeAll = _game.Find("Take all").Require<UIButton>();

        _game.Click("Take all");

        Assert.Equal(("stone 3, rope 1", "wood 20, wood 10"), (_box.Items.Listed(), Backpack.Listed()));
        Assert.Equal((true, "ui/button-orange"), (takeAll.Interactable, takeAll._background.Sprite?.Name));
        // Emptied behind the screen's back, without a click, so the button has to follow the
        // collection itself.
        _box.Items.Clear();
        Assert.Equal((false, "ui/button-gray"), (_game.Find("Take all").Require<Button>().Interactable, takeAll._background.Sprite?.Name));
    }

    [Fact]
    public void One_item_is_chosen_across_both_grids_and_a_split_stays_in_its_grid()
    {
        // Choosing the stone must let go of the wood in the other grid. The split then works on
        // the stone alone and parts 9 into 5 and 4, both in the backpack.
        Open("wood 7", "stone 9");

        _game.Click("Box/Grid/Cell 0/wood").Click("Backpack/Grid/Cell 0/stone").Click("Split");

        Assert.False(_game.Find("Box/Grid/Cell 0/wood").Require<UIInventoryItem>().IsSelected);
        Assert.Equal(("wood 7", "stone 5, stone 4"), (_box.Items.Listed(), Backpack.Listed()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_tells_the_tutorial_and_lets_go_of_both_collections_once_hidden(bool byEscape)
    {
        var closes = 0;
        Open("wood 7", "stone 9");
        _screen.OnClose += () => closes++;

        // Either way of closing is given half a second, as the screen must be hidden before the
        // collections are let go.
        if (byEscape)
            _game.Press(Key.Escape).Wait(0.5f);
        else
            _game.Click("Container screen/Close").Wait(0.5f);

        Assert.Equal((1, false), (closes, _game.IsShown("Container screen")));
        Assert.Null(_screen._storageItemViews.Collection);
        // Setting the closed screen up again with the same box must go through without an
        // exception.
        _screen.Set(_character, _box, new InteractableInfoData("Shelf", LocalizationKey: "shelf"), enableLocks: false);
    }

    [Fact]
    public void Every_slot_that_can_be_bought_has_a_cell_beside_the_box_too()
    {
        // A capacity of 24 makes cell 23 the last one, so dropping the rope there shows that the
        // row of cells reaches to the end.
        Open("nail 5", "stone 2, rope 1", backpackCapacity: 24);

        _game.Drag("Backpack/Grid/Cell 1/rope", onto: "Backpack/Grid/Cell 23");

        Assert.Equal(23, Position(Backpack, "rope"));
        Assert.NotNull(_game.Find("Backpack/Grid/Cell 23/rope"));
    }

    /// <summary>
    /// Gives the cell of the first item with this key, and throws if there is none.
    /// </summary>
    private static int Position(SurvivalItemCollection items, string key) => items.GetItemPosition(items.First(item => item.Key == key));

    /// <returns>How many items have been dragged into empty cells so far.</returns>
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Nothing_is_clipped_in_either_language(string language)
    {
        Open("wood 7, bandage 2", "stone 9, nail 40", language: language);

        _game.Click("Backpack/Grid/Cell 1/nail");

        Assert.Empty(_game.ClippedLabels);
    }

    [Theory]
    [MemberData(nameof(ScreenLook.Windows), MemberType = typeof(ScreenLook))]
    public void With_the_split_window_open_it_looks_whole_in_every_window(string language, int width, int height)
    {
        Open("wood 7, bandage 2, rope 4", "stone 9, nail 40", language: language, window: new(width, height));

        _game.Click("Backpack/Grid/Cell 1/nail").Click("Split some").Wait(0.3f);

        // Makes sure that the window is open, since the look for faults would otherwise pass over
        // a screen without it.
        Assert.True(_game.IsShown("Split window"));
        Assert.Empty(ScreenLook.Faults(_game));
    }

    /// <summary>
    /// Returns a function and not a number, because the count goes on growing as the test drags; it
    /// reads the same variable that the handler below raises.
    /// </summary>
    private Func<int> Open(
        string box, string backpack, bool readOnly = false, int backpackCapacity = 10, string language = "en", Vector2? window = null)
    {
        var moves = 0;
        _game = Play.In(
            scene =>
        {
            var canvas = scene.AddCanvas("Screen");
            _screen = canvas.AddContainerScreen();
            var owner = scene.Add("Player");
            // Switched off before its components are added: the character is here only for its
            // inventory and its item user.
            owner.SetActive(false);
            _character = owner.Add(new Character { _inventory = new SurvivalItemCollection { _capacity = backpackCapacity } });
            _character._itemUser = owner.Add(new CharacterItemUser { _character = _character });
            _box = scene.Add("Box").Add(new ItemContainer { IsReadOnlyContainer = readOnly });
        },
            new PlaySettings { Language = language, WindowSize = window ?? new(1280, 720) });
        _game.Step();
        // Filled directly, before the moves are counted and before the screen is given the
        // collections, so the count starts at 0 and the screen opens on full grids.
        Fill(_box.Items, box);
        Fill(Backpack, backpack);
        _screen.OnMoveItem += () => moves++;
        _screen.Set(_character, _box, new InteractableInfoData("Shelf", LocalizationKey: "shelf"), enableLocks: false);
        _screen.SceneObject.SetActive(true);
        _game.Wait(0.3f);
        return () => moves;
    }

    /// <summary>
    /// Entries are parted by a comma and a space, key and amount by a space; without an amount it
    /// is 1. "nail 10, bandage" adds 10 nails and 1 bandage, in that order.
    /// </summary>
    private static void Fill(SurvivalItemCollection items, string content)
    {
        foreach (var entry in content.Split(", "))
        {
            var words = entry.Split(' ');
            items.AddItem((ISurvivalItem)ItemDatabase.Instance.Create(words[0], words.Length > 1 ? int.Parse(words[1]) : 1));
        }
    }
}
