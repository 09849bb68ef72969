/*
 * Checks how a collection of items keeps two orders at once: the list order and the cell each item
 * occupies. The tests change a bag by adding, loading, swapping or cutting its capacity, then
 * compare the text from Cells, which shows both orders. Several also record events, so that they
 * pin down how often listeners are called and what state they see at that moment.
 */
using Talmora.Items;
using Template.Items;
using Template.ObservableList;
using Template.Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Items;

public sealed class ItemCollectionTests : IDisposable
{
    /// <summary>
    /// The grenade has no amount because it is not a stack. The text matches what the collection
    /// writes, so it serves both as input and as expected output.
    /// </summary>
    private const string Three = """[{"key":"wood","amount":1},{"key":"grenade"},{"key":"stone","amount":2}]""";

    private readonly TestHost _host = NewHost();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_new_item_takes_the_first_vacant_cell_and_keeps_it_in_the_stored_form()
    {
        var bag = Bag("wood 1, seed 1, grenade", capacity: 6);
        bag.SetItemPosition(bag[2], 5);
        // Frees cell 1 between the wood in 0 and the grenade in 5. The stone is third in the list
        // yet takes cell 1, hence the positions [0,5,1].
        bag.RemoveItem(bag[1]);
        bag.AddItem(Make("stone", 2));

        Assert.Equal($$"""{"capacity":6,"items":{{Three}},"itemPositions":[0,5,1]}""", bag.ToJson().ToString());
        Assert.Null(bag.GetItemAtPosition(3));
        Assert.Contains(
            "Item position 6 must be within range [0; 6)]",
            Assert.Throws<ArgumentOutOfRangeException>(() => bag.GetItemAtPosition(6)).Message);
    }

    /// <summary>
    /// Stored cells are honoured before vacant ones are handed out. With [3,3,0,1] the wood gets 3,
    /// the grenade loses the duplicate, the stone gets 0, and only then does the grenade take 1;
    /// the fourth number has no item and is ignored. Cell 7 is kept although the capacity is 5.
    /// </summary>
    [Theory]
    [InlineData("[4,0,7]", "wood@4 grenade@0 stone@7")]
    [InlineData("[]", "wood@0 grenade@1 stone@2")]
    [InlineData("[1]", "wood@1 grenade@0 stone@2")]
    [InlineData("[3,3,0,1]", "wood@3 grenade@1 stone@0")]
    public void Listeners_hear_of_a_load_once_every_item_has_a_cell_of_its_own(string positions, string cells)
    {
        var bag = Bag("knife");
        List<string> heard = [];
        // The cells are read inside the handler, so a load that raised its event too early or
        // twice would fail.
        bag.ListChangedEvent += _ => heard.Add(Cells(bag));

        bag.FromJson(JSONObject.Parse($$"""{"capacity":5,"items":{{Three}},"itemPositions":{{positions}}}""")!);

        Assert.Equal([cells], heard);
    }

    [Theory]
    [InlineData("""{"key":"relic"}""", "relic")]
    [InlineData("""{"key":"shed"}""", "Create building as item is not supported")]
    [InlineData("""{"key":"pistol","currentAmmo":"full"}""", "\"pistol\" cannot be read")]
    public void An_item_that_cannot_be_read_is_skipped_with_its_position(string stored, string error)
    {
        var bag = Bag();
        var items = Three.Replace("""{"key":"grenade"}""", stored);

        // The unreadable middle entry takes its position 0 with it. Otherwise the stone would slip
        // from cell 2 to cell 0.
        bag.FromJson(JSONObject.Parse($$"""{"capacity":5,"items":{{items}},"itemPositions":[4,0,2]}""")!);

        Assert.Equal("wood@4 stone@2", Cells(bag));
        _host.ExpectError(error);
    }

    [Fact]
    public void A_full_collection_refuses_and_stays_as_it_was()
    {
        var bag = Bag("wood 1, seed 1", capacity: 2);
        var knife = Make("knife");

        Assert.False(bag.TryAddItem(knife, 0));
        Assert.Throws<InvalidOperationException>(() => bag.AddItem(knife));
        bag.SetItemPosition(bag[0], 1);
        // The cut keeps the first item in the list, not the one in the lowest cell. The wood stays
        // in cell 1, and the bag then counts as full although cell 0 is empty, since fullness goes
        // by the number of items.
        bag.SetCapacity(1);
        Assert.Equal("Capacity exceeded", Assert.Throws<InvalidOperationException>(() => bag.AddItem(knife)).Message);
        Assert.Throws<ArgumentException>(() => bag.SetCapacity(-1));

        Assert.Equal("wood@1", Cells(bag));
        Assert.Null(bag.GetItemAtPosition(0));
    }

    [Fact]
    public void A_capacity_cut_keeps_the_first_items_where_they_were_in_one_change()
    {
        var bag = Bag("wood 1, stone 1, seed 1, can 1, berry 1");
        bag.SetItemPosition(bag[0], 9);
        List<string> heard = [];
        bag.ListChangedEvent += changes => heard.AddRange(
            changes.Select(change => change is IObservableListChange_Set<ISurvivalItem> set ? set.NewItems.Listed() : "other"));
        bag.CapacityChangedEvent += collection => heard.Add($"capacity {collection.Capacity}");

        bag.SetCapacity(3);
        // Setting the same capacity again, and removing a different object with the key of a held
        // one, must both stay silent.
        bag.SetCapacity(3);
        bag.RemoveItem(Make("wood"));

        Assert.Equal(["wood 1, stone 1, seed 1", "capacity 3"], heard);
        Assert.Equal("wood@9 stone@1 seed@2", Cells(bag));
        Assert.Equal((3, 0), (bag.GetItems(typeof(SurvivalItem)).Count(), bag.GetItems(typeof(ResourceItem)).Count()));
    }

    [Fact]
    public void Only_the_changes_of_held_items_are_passed_on()
    {
        var bag = Bag("wood 1, stone 1, seed 1, can 1");
        // Remembers stacks even after they leave the bag, so that the loop can change them and
        // show that nobody is still listening.
        List<IStackItem> known = [.. bag.GetItems<IStackItem>()];
        List<ISurvivalItem> heard = [];
        bag.ItemChangedEvent += (_, item) => heard.Add(item);
        Action[] changes =
        [
            () => bag.RemoveItem(bag[0]),
            () => bag.SetCapacity(2),
            () => bag.SetItems([bag[1], Make("berry")]),
            () => bag.FromJson(bag.ToJson()),
            bag.Clear,
            () => bag.AddItem(Make("wood")),
        ];

        foreach (var change in changes)
        {
            change();
            known = [.. known.Union(bag.GetItems<IStackItem>())];
            // Discards what the change itself raised, leaving only the events of the amounts
            // written next.
            heard.Clear();
            // Flips each amount between 1 and 2, so every write is a real change and has to be
            // reported if the stack is held.
            known.ForEach(stack => stack.Amount = 3 - stack.Amount);
            Assert.Equal(bag, heard);
        }
    }

    [Fact]
    public void Swapping_trades_cells_or_replaces()
    {
        var bag = Bag("wood 1, stone 1, seed 1", capacity: 3);

        bag.SwapItem(bag[0], bag[2]);
        Assert.Equal("stone@1 seed@0 wood@2", Cells(bag));

        // A replacement inherits the cell but goes to the end of the list. The list is now seed,
        // wood, knife; swapping cell 0 turns it into wood, knife, can, so bag[0] on the next line
        // is the wood, and null removes it.
        bag.SwapItem(bag[0], Make("knife"));
        Assert.Equal("seed", bag.SwapItem(0, Make("can"))?.Key);
        bag.SwapItem(bag[0], null);
        Assert.Equal("knife@1 can@0", Cells(bag));
        Assert.Throws<InvalidOperationException>(() => bag.SwapItem(Make("wood"), bag[0]));
    }

    private static string Cells(SurvivalItemCollection bag) =>
        string.Join(' ', bag.Select(item => $"{item.Key}@{bag.GetItemPosition(item)}"));
}
