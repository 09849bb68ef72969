/*
 * Pins down how amounts are added to, removed from and moved between collections and stacks. Most
 * tests are tables: a bag is built from text such as "wood 8, wood 5", one operation runs with or
 * without partial results allowed, and the bag is listed again as text. The expected numbers rest
 * on the stack limits of the test content, 10 for wood, 20 for stone and 5 for seed, and on whole
 * items such as a knife taking a slot each.
 */
using Talmora.Items;
using Template.Items;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Items;

public sealed class StackTests : IDisposable
{
    private readonly TestHost _host = NewHost();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Existing stacks are filled before slots are used. In the first row 9 wood goes 2 to the
    /// first stack, 5 to the second and 2 into a new one. Without partial results nothing is added,
    /// but the shortfall is still reported, as in 25 wood against one slot: 15. The last row holds
    /// more items than its capacity and can still be topped up.
    /// </summary>
    [Theory]
    [InlineData("wood 8, wood 5", 5, "wood 9", false, true, "wood 10, wood 10, wood 2", "0")]
    [InlineData("wood 8, wood 5", 2, "wood 3", false, true, "wood 10, wood 6", "0")]
    [InlineData("", 1, "wood 25", false, false, "", "15")]
    [InlineData("", 1, "wood 25", true, false, "wood 10", "15")]
    [InlineData("", 0, "wood 0", false, true, "", "0")]
    [InlineData("", 3, "knife 2", false, true, "knife, knife", "0")]
    [InlineData("stone 18", 2, "wood 4, stone 5", false, false, "stone 18", "0 3")]
    [InlineData("stone 18", 2, "wood 4, stone 5", true, false, "stone 20, wood 4", "0 3")]
    [InlineData("wood 8, knife, knife", 1, "wood 5", true, false, "wood 10, knife, knife", "3")]
    public void Adding_tops_up_then_takes_free_slots(
        string held, int capacity, string added, bool partial, bool answer, string after, string notAdded)
    {
        var bag = Bag(held, capacity);

        // Has to run before the addition, which changes the room. The answer says whether
        // everything fits, so it is the same whether or not a partial addition is allowed.
        Assert.Equal(answer, bag.CheckCanAddAmountToStacks(Amounts(added)));
        Assert.Equal(answer, bag.TryAdd(Amounts(added), out var results, partial));

        Assert.Equal(after, bag.Listed());
        Assert.Equal(notAdded, string.Join(' ', results.Select(result => result.NotAddedAmount)));
    }

    [Fact]
    public void Checks_and_results_say_where_an_amount_goes()
    {
        Bag(capacity: 1).CheckCanAddAmountToStacks(Requests("wood 25")[0], out _, out var plan);
        // Nothing goes into existing stacks, so all 25 need 3 new stacks; 1 slot is free, which
        // takes 10 and leaves 15.
        Assert.Equal(new(0, 25, 3, 1, 10, 15), plan);

        var unlimited = new ItemCollection<ISurvivalItem>();
        unlimited.SetItems(Bag("wood 8, wood 10, wood 5"));
        Assert.True(unlimited.TryAddAmountToStacks(Requests("wood 200")[0], out var added));
        // The full middle stack is not among those affected. The others take 2 and 5, and the
        // remaining 193 need 20 new stacks.
        Assert.Equal([unlimited[0], unlimited[2]], added.AffectedStacks);
        Assert.Equal((20, 200), (added.NewStacks.Count, added.AddedAmount));
        Assert.Single(_host.Logged, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>
    /// Taking 5 from "wood 3, knife, wood 4" uses up the last stack and then 1 of the first. An
    /// empty stack met on the way is dropped too. Repeated keys are added together, so twice 2
    /// against 3 gives one result that is short by 1.
    /// </summary>
    [Theory]
    [InlineData("wood 3, knife, wood 4", "wood 5", false, true, "wood 2, knife", "wood 0")]
    [InlineData("wood 5", "wood 7", false, false, "wood 5", "wood 2")]
    [InlineData("wood 5", "wood 7, stone 1", true, true, "", "wood 2, stone 1")]
    [InlineData("knife, wood 1, knife", "knife 2", false, true, "wood 1", "knife 0")]
    [InlineData("wood 3, wood 0", "wood 1", false, true, "wood 2", "wood 0")]
    [InlineData("wood 3, stone 1", "wood 2, stone 4", false, false, "wood 3, stone 1", "stone 3")]
    [InlineData("wood 3", "wood 2, wood 2", false, false, "wood 3", "wood 1")]
    public void Removing_takes_the_last_stack_first(
        string held, string removed, bool partial, bool answer, string after, string missing)
    {
        var bag = Bag(held);

        Assert.Equal(answer, bag.TryRemove(Amounts(removed), out var results, partial));

        Assert.Equal(after, bag.Listed());
        Assert.Equal(missing, string.Join(", ", results.Select(result => $"{result.ItemKey} {result.NotEnoughAmount}")));
    }

    [Fact]
    public void Removal_by_class_by_count_and_by_requirement()
    {
        var bag = Bag("wood 3, berry 2, stone 4, berry 1, berry 5");
        var (wood, stone) = (bag[0], bag[2]);

        Assert.False(bag.TryRemoveAmountFromStacks<ISurvivalItem, SurvivalItem>(1, out _));
        // Takes all 4 stone from the back and then 1 wood. The stone is reported as removed and
        // the wood, which keeps 2, as affected.
        Assert.True(bag.TryRemoveAmountFromStacks<ISurvivalItem, ResourceItem>(5, out var result));
        Assert.Equal(
            ("wood", wood, stone, 5),
            (result.ItemKey, result.AffectedStack, result.RemovedItems.Single(), result.RemovedAmount));

        // Counts items, not units: there are three berry stacks, so asking for 4 is short by 1.
        // The next call takes two whole stacks from the end.
        Assert.False(bag.TryRemoveItems("berry", 4, allowPartialReduction: false, out var refused));
        Assert.True(bag.TryRemoveItems("berry", 2, allowPartialReduction: false, out var taken));
        Assert.Equal((1, "berry 5, berry 1"), (refused.NotEnoughItems, taken.RemovedItems.Listed()));

        // Each requirement is settled on its own. Only 2 wood are left, so that entry takes
        // nothing, while the berry entry still takes its 1.
        bag.ConsumeRequirements(Amounts("wood 3, berry 1"));
        Assert.Equal("wood 2, berry 1", bag.Listed());
    }

    /// <summary>
    /// The first bag has room for 30. With 5 more in the second, 40 cannot fit, so the whole
    /// request is refused, or 35 are placed when partial results are allowed. With two free slots
    /// in the second all 40 go in.
    /// </summary>
    [Theory]
    [InlineData("wood 5", 1, false, false, "", "wood 5")]
    [InlineData("wood 5", 1, true, false, "wood 10, wood 10, wood 10", "wood 10")]
    [InlineData("", 2, false, true, "wood 10, wood 10, wood 10", "wood 10")]
    public void A_chain_spills_into_the_next_collection(
        string held, int capacity, bool partial, bool answer, string first, string second)
    {
        SurvivalItemCollection[] chain = [Bag(capacity: 3), Bag(held, capacity)];

        Assert.Equal(answer, chain.TryAddAmountToStacks(Requests("wood 40"), partial));

        Assert.Equal((first, second), (chain[0].Listed(), chain[1].Listed()));
    }

    /// <summary>
    /// Here the first collection is drained before the second, so 5 wood come as 3 and 2. Without
    /// partial results, one short key also holds back the stone that could have been given.
    /// </summary>
    [Theory]
    [InlineData("wood 5, stone 1", false, true, "stone 1", "wood 2")]
    [InlineData("wood 8, stone 1", false, false, "wood 3, stone 2", "wood 4")]
    [InlineData("wood 8, stone 1", true, false, "stone 1", "")]
    public void A_chain_gives_from_the_first_collection_first(string removed, bool partial, bool answer, string first, string second)
    {
        SurvivalItemCollection[] chain = [Bag("wood 3, stone 2"), Bag("wood 4")];

        Assert.Equal(answer, chain.TryRemoveAmountFromStacks(Amounts(removed), partial));

        Assert.Equal((first, second), (chain[0].Listed(), chain[1].Listed()));
    }

    /// <summary>
    /// The stack passed in only names the key; the units come from the last stack first. With
    /// partial results allowed the answer is true even when the knife fills the only slot and
    /// nothing moves.
    /// </summary>
    [Theory]
    [InlineData("", 5, false, true, "wood 2", "wood 5")]
    [InlineData("wood 7", 5, false, false, "wood 3, wood 4", "wood 7")]
    [InlineData("wood 7", 5, true, true, "wood 3, wood 1", "wood 10")]
    [InlineData("knife", 5, true, true, "wood 3, wood 4", "knife")]
    [InlineData("", 9, false, false, "wood 3, wood 4", "")]
    [InlineData("", 9, true, true, "", "wood 7")]
    public void One_key_moves_as_far_as_both_sides_allow(
        string held, int amount, bool partial, bool answer, string left, string after)
    {
        var (from, to) = (Bag("wood 3, wood 4"), Bag(held, capacity: 1));

        Assert.Equal(answer, from.TryMove(to, from[0], amount, partial));

        Assert.Equal((left, after), (from.Listed(), to.Listed()));
    }

    /// <summary>
    /// With two slots, 2 stone top up the existing 18, the wood takes the free slot, and the knife
    /// and 3 stone stay behind.
    /// </summary>
    [Theory]
    [InlineData(4, false, true, "", "stone 20, wood 6, knife, stone 3")]
    [InlineData(2, false, false, "wood 6, knife, stone 5", "stone 18")]
    [InlineData(2, true, false, "knife, stone 3", "stone 20, wood 6")]
    public void Taking_all_gives_the_slots_to_earlier_keys(int capacity, bool partial, bool answer, string left, string after)
    {
        var (from, to) = (Bag("wood 6, knife, stone 5"), Bag("stone 18", capacity));

        Assert.Equal(answer, from.TryMove(to, from, out var results, partial));

        Assert.Equal((left, after), (from.Listed(), to.Listed()));
        Assert.Equal(["wood", "knife", "stone"], results.Select(result => result.Request.ItemKey));
    }

    [Fact]
    public void Whole_items_travel_as_the_objects_they_are()
    {
        var (from, to) = (Bag("pistol, pistol, pistol"), Bag());
        // A copy made before the moves, since the bag itself is about to be emptied.
        var pistols = from.ToArray();

        Assert.True(from.TryMove(to, from, out _));
        Assert.Equal(pistols, to);

        // An amount takes whole items from the end, whichever one was named, and keeps their
        // order. The list form used below moves exactly the object it is given.
        Assert.True(to.TryMove(from, to[0], amount: 2));
        Assert.Equal(pistols[1..], from);

        Assert.True(from.TryMove(to, [from[1]], out _));
        Assert.Equal([pistols[1]], from);
    }

    [Fact]
    public void A_request_can_hand_over_a_stack_itself_or_borrow_the_factory_of_another()
    {
        var bag = Bag("stone 3");
        var wood = Make("wood", 4);

        Assert.True(bag.TryAddAmountToStacks(ItemMoveRequest<ISurvivalItem>.CreateForExistingItem((ResourceItem)wood), out var added));
        // The seed request only lends its way of making items; the amount is 7, which gives stacks
        // of 5 and 2.
        Assert.True(bag.TryAddAmountToStacks(new ItemMoveRequest<ISurvivalItem>(Requests("seed 1")[0], 7), out _));

        Assert.Same(wood, Assert.Single(added.NewStacks));
        Assert.Equal("stone 3, wood 4, seed 5, seed 2", bag.Listed());
    }

    /// <summary>
    /// No amount means as much as fits: 3 of 7 here. Naming 7 without partial results moves
    /// nothing. A source that ends up empty is removed from the bag, even if it was empty from the
    /// start and the answer is false.
    /// </summary>
    [Theory]
    [InlineData("wood 7, wood 7", null, false, 3, "wood 4, wood 10")]
    [InlineData("wood 7, wood 7", 7, false, 0, "wood 7, wood 7")]
    [InlineData("wood 7, wood 7", 7, true, 3, "wood 4, wood 10")]
    [InlineData("wood 2, wood 7", null, false, 2, "wood 9")]
    [InlineData("wood 0, wood 7", null, false, 0, "wood 7")]
    [InlineData("knife, wood 7", null, true, 0, "knife, wood 7")]
    public void One_stack_pours_into_another(string held, int? amount, bool partial, int expected, string after)
    {
        var bag = Bag(held);

        Assert.Equal(expected > 0, bag[0].TryMoveAmountBetweenStacks(bag[1], out var moved, amount, partial, bag));

        Assert.Equal((expected, after), (moved, bag.Listed()));
    }

    [Fact]
    public void Misuse_fails_before_anything_changes()
    {
        var bag = Bag("wood 5, wood 5");
        // Two requests for one key are rejected, unlike repeated keys in a removal, which are
        // summed.
        IItemMoveRequest<ISurvivalItem>[] twice = [.. Requests("wood 1"), .. Requests("wood 2")];

        // The valid entry comes first and partial results are allowed, so an unchanged bag shows
        // that the whole list is checked before any of it is applied.
        Assert.ThrowsAny<ArgumentException>(() => bag.TryAdd(Amounts("stone 1, wood -1"), out _, allowPartial: true));
        Assert.ThrowsAny<ArgumentException>(() => bag.TryRemove(Amounts("wood 1, stone -1"), out _, allowPartial: true));
        Assert.ThrowsAny<ArgumentException>(() => bag[0].TryMoveAmountBetweenStacks(bag[1], out _, -1));
        Assert.Throws<NotImplementedException>(() => bag.TryAddAmountToStacks(twice, out _));
        Assert.Throws<NotImplementedException>(() => bag.TryMoveAmountBetweenCollections(Bag(), twice, out _));

        Assert.Equal("wood 5, wood 5", bag.Listed());
    }

    private static IItemMoveRequest<ISurvivalItem>[] Requests(string amounts) =>
        [.. Amounts(amounts).ToMoveRequest<ISurvivalItem, ItemAmountDefinition>()];
}
