/*
 * Binds a 24-cell grid to a bag and checks that mouse drags, capacity changes, selection and
 * loaded positions agree between the bag and the tiles. Bind turns a short text into a bag, sets
 * it on the grid and steps a frame, after which tests drag by cell path. Results are read back
 * through Describe and Cells, and by looking up tiles under their cells.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.Tests.UI;
using Talmora.UI;
using Template.Items;
using Template.Tools;

namespace Talmora.Tests.Items;

/// <summary>A grid of the game's own layout over a bag, worked with the mouse.</summary>
public sealed class ItemGridTests : PiecesFixture
{
    private readonly UIItemCollectionView _grid;

    public ItemGridTests() => _grid = Add(holder => holder.AddItemGrid("Grid", columns: 6, rows: 4, cells: 24));

    /// <summary>
    /// Nails stack to 60. Dropping 30 on 50 moves 10 and leaves 20, dropping 10 on 55 moves 5 and
    /// leaves 5, and dropping 5 on 55 fits exactly, so the dragged stack vanishes.
    /// </summary>
    [Theory]
    [InlineData("nail 30, nail 50", "nail 60, nail 20")]
    [InlineData("nail 10, nail 55", "nail 60, nail 5")]
    [InlineData("nail 5, nail 55", "nail 60")]
    public void Dropping_a_stack_on_one_of_its_kind_tops_that_up(string before, string after)
    {
        var bag = Bind(before);

        Game.Drag("Grid/Cell 0/nail", onto: "Grid/Cell 1/nail");

        // Sorted by position from high to low, so the stack dropped on, in cell 1, is listed
        // first.
        Assert.Equal(after, string.Join(", ", bag.OrderByDescending(bag.GetItemPosition).Select(Describe)));
        // One tile per remaining stack: a used-up stack must take its tile with it.
        Assert.Equal(bag.Count, _grid.SceneObject.GetAllInChildren<UIInventoryItem>().Count);
    }

    [Fact]
    public void Dropping_on_a_full_stack_or_another_item_swaps_and_on_an_empty_cell_moves()
    {
        var bag = Bind("nail 60, nail 20, knife, bandage 2");

        // The full 60 cannot take more, so the nails swap; knife and bandage swap as different
        // items; then the knife, now in cell 3, moves to the empty cell 9.
        Game.Drag("Grid/Cell 1/nail", onto: "Grid/Cell 0/nail").Drag("Grid/Cell 2/knife", onto: "Grid/Cell 3/bandage")
            .Drag("Grid/Cell 3/knife", onto: "Grid/Cell 9");

        Assert.Equal(["nail 20", "nail 60", "bandage 2", "", "", "", "", "", "", "knife"], Cells(bag, 10));
        // The bag alone could be right while tiles sit in the wrong cells, so the tiles are looked
        // up by path too.
        Assert.All(((string[])["0/nail", "1/nail", "2/bandage", "9/knife"]).Select(tile => Game.Find($"Grid/Cell {tile}")), Assert.NotNull);
    }

    [Fact]
    public void Cells_past_the_capacity_are_locked_and_open_as_it_grows_without_moving_a_tile()
    {
        // Cells 0 to 11 are open, so the drop on 14 is refused and the stone stays at 0. After
        // growth to 22 the last open cell is 21 and the first locked one is 22.
        var bag = Bind("stone 3", capacity: 12);
        Game.Drag("Grid/Cell 0/stone", onto: "Grid/Cell 14");
        Assert.Equal(0, bag.GetItemPosition(bag.Single()));
        Assert.Equal(_grid._availableSlots[12], _grid.GetFirstLockedSlot());

        bag.SetCapacity(22);
        Game.Drag("Grid/Cell 0/stone", onto: "Grid/Cell 21");

        Assert.Equal(21, bag.GetItemPosition(bag.Single()));
        Assert.Equal(_grid._availableSlots[22], _grid.GetFirstLockedSlot());
    }

    [Fact]
    public void A_removed_chosen_item_reports_its_release_first_and_choosing_by_key_finds_only_what_is_there()
    {
        var bag = Bind("wood 2, stone 3");
        var heard = new List<(string, bool)>();
        // Reads the item's key inside the handler, so the release has to be raised while the view
        // still holds its item.
        _grid.ItemSelectionChangedEvent += (_, view, selected) => heard.Add((view.Item.Key, selected));

        // A key that is not in the bag returns false and raises nothing, which is why "rope" is
        // missing from the events heard.
        Assert.False(_grid.SetSelected("rope"));
        Assert.True(_grid.SetSelected("stone"));
        bag.RemoveItem(bag.Last());

        Assert.Equal([("stone", true), ("stone", false)], heard);
    }

    [Fact]
    public void A_tile_from_elsewhere_is_handed_to_the_screen_with_its_cell()
    {
        Bind("wood 2");
        var other = Add(holder => holder.AddItemGrid("Other", columns: 2, rows: 1, cells: 2));
        other.SceneObject.RectTransform.Pin(Alignment.LowerLeft, new Vector2(248, 120), new Vector2(40, 40));
        var rope = new SurvivalItemCollection();
        rope.AddItem((ISurvivalItem)ItemDatabase.Instance.Create("rope", 1));
        other.Set(rope, showLocks: false);
        Game.Step();
        (UIInventorySlot Cell, int Position)? dropped = null;
        _grid.ExternalItemDropEvent += (_, cell, view, position) => dropped = (cell, position);

        Game.Drag("Other/Cell 0/rope", onto: "Grid/Cell 7");

        // The grid reports the cell and its index but does not take the rope in: its own
        // collection still holds only the wood.
        Assert.Equal((_grid._availableSlots[7], 7), dropped);
        Assert.Equal(1, _grid.Collection!.Count);
    }

    /// <summary>
    /// Position 40 lies past both capacity and cells, 30 fits a capacity of 1000 but not the 24
    /// cells, and -3 lies below the first cell.
    /// </summary>
    [Theory]
    [InlineData(24, 40)]
    [InlineData(1000, 30)]
    [InlineData(24, -3)]
    public void An_item_that_a_damaged_record_puts_past_the_cells_shows_in_the_first_free_one(int capacity, int position)
    {
        var record = new SurvivalItemCollection { _capacity = 24 };
        record.AddItem((ISurvivalItem)ItemDatabase.Instance.Create("knife", 1));
        record.AddItem((ISurvivalItem)ItemDatabase.Instance.Create("wood", 2));
        var json = record.ToJson();
        json.Add("capacity", capacity);
        // The knife gets the bad position and the wood gets 0, so although the knife is listed
        // first, its first free cell is 1.
        json.Add("itemPositions", new[] { position, 0 });
        var bag = new SurvivalItemCollection();
        bag.FromJson(JSONObject.Parse(json.ToString())!);
        _grid.Set(bag, showLocks: false);
        Game.Step();

        // Dragging from cell 1 shows that the knife is displayed there and that the bag can still
        // move it normally.
        Game.Drag("Grid/Cell 1/knife", onto: "Grid/Cell 5");

        Assert.Equal(["wood 2", "", "", "", "", "knife"], Cells(bag, 6));
        Assert.NotNull(Game.Find("Grid/Cell 0/wood"));
    }

    /// <summary>
    /// Items that do not stack show their key alone, whatever amount they were made with.
    /// </summary>
    private static string Describe(ISurvivalItem item) => item is IStackItem stack ? $"{item.Key} {stack.Amount}" : item.Key;

    private static IEnumerable<string> Cells(SurvivalItemCollection bag, int count) =>
        Enumerable.Range(0, count).Select(position => bag.GetItemAtPosition(position) is { } item ? Describe(item) : "");

    /// <summary>
    /// Takes entries split by a comma and a space, each a key with an optional amount that defaults
    /// to 1. Tests rely on the items filling cells from 0 in the order written, and on two stacks
    /// of one kind staying apart when added.
    /// </summary>
    private SurvivalItemCollection Bind(string content, int capacity = 24)
    {
        var bag = new SurvivalItemCollection { _capacity = capacity };
        foreach (var entry in content.Split(", "))
        {
            var words = entry.Split(' ');
            bag.AddItem((ISurvivalItem)ItemDatabase.Instance.Create(words[0], words.Length > 1 ? int.Parse(words[1]) : 1));
        }

        _grid.Set(bag, showLocks: false);
        Game.Step();
        return bag;
    }
}
