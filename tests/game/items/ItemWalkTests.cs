/*
 * Runs long random sequences over three bags and one set of worn equipment. Each move picks its
 * own items and amounts, and may be refused. Only Add and Remove write to the ledger, from the
 * results the collection reports; all other moves must leave the total as it was. After each step
 * the ledger is compared with what the bags and the equipment really hold, so a failure points at
 * the move just made. A fixed seed makes the sequence repeatable.
 */
using Talmora.Items;
using Template.Items;
using Template.Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Items;

/// <summary>Shuffles items about at random, and after every step compares what exists with a ledger.</summary>
public sealed class ItemWalkTests : IDisposable
{
    private static readonly string[] Keys = ["wood", "stone", "bullet", "knife", "pistol", "helmet"];

    private readonly TestHost _host = NewHost();
    /// <summary>
    /// Small and unequal capacities, so that full bags and refusals come up often.
    /// </summary>
    private readonly SurvivalItemCollection[] _bags = [Bag(capacity: 3), Bag(capacity: 6), Bag(capacity: 10)];
    private readonly CharacterEquipment_Saveable _saveable;

    /// <summary>One entry for each unit of a stack, and the stored form of each whole item.</summary>
    private readonly List<string> _ledger = [];

    /// <summary>
    /// Set at the start of the test; the helpers that draw numbers cannot be used before that.
    /// </summary>
    private Random _random = null!;
    private int _serial;

    public ItemWalkTests() =>
        _saveable = _host.Spawn(new CharacterEquipment_Saveable { _characterEquipment = _host.Spawn(new CharacterEquipment()) });

    private CharacterEquipment Worn => _saveable._characterEquipment;
    private bool Coin => _random.Next(2) == 0;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Nothing_is_created_lost_or_altered(int seed)
    {
        _random = new Random(seed);
        // Add is listed twice to be drawn twice as often as any other move.
        Action<SurvivalItemCollection>[] moves = [Add, Add, Remove, Split, Merge, Swap, MoveOne, MoveAll, Equip, Unequip, Reload];

        for (var step = 0; step < 2000; step++)
        {
            Pick(moves)(Pick(_bags));

            var existing = _bags.SelectMany(bag => bag).Concat(Worn.EquippedItems).SelectMany(Entries);
            // Both sides are sorted because only the contents matter here, not which holder has
            // them.
            Assert.Equal(_ledger.Order(StringComparer.Ordinal), existing.Order(StringComparer.Ordinal));
            Assert.All(_bags, AssertSound);
        }
    }

    /// <summary>
    /// A stack yields one entry per unit, so splitting or merging leaves the entries unchanged. Any
    /// other item yields its full stored form, so a lost round or altered durability shows up.
    /// </summary>
    private static IEnumerable<string> Entries(ISurvivalItem item) =>
        item is IStackItem stack ? Enumerable.Repeat(item.Key, stack.Amount) : [item.ToJson().ToString()];

    private static void AssertSound(SurvivalItemCollection bag)
    {
        Assert.InRange(bag.Count, 0, bag.Capacity);
        // As many occupied cells as items means that no two items share a cell and none lies
        // outside the capacity.
        Assert.Equal(bag.Count, Enumerable.Range(0, bag.Capacity).Count(cell => bag.GetItemAtPosition(cell) is not null));
        Assert.All(bag, item => Assert.Same(item, bag.GetItemAtPosition(bag.GetItemPosition(item))));
        Assert.DoesNotContain(bag, item => item.GetAmount() == 0);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>
    /// Gives null when the bag holds nothing of the type, and the calling move then does nothing.
    /// </summary>
    private T? Any<T>(SurvivalItemCollection bag) where T : class => bag.OfType<T>().ToList() is [_, ..] items ? Pick(items) : null;

    private SurvivalItemCollection Other(SurvivalItemCollection bag) => Pick(_bags.Where(other => other != bag).ToList());

    /// <summary>
    /// Takes each key with a chance of one in four, so the list may be empty but never repeats a
    /// key. Zero amounts are possible; for whole items the range is 0 to 2.
    /// </summary>
    private ItemAmountDefinition[] SomeAmounts() =>
        [.. Keys.Where(_ => _random.Next(4) == 0)
            .Select(key => new ItemAmountDefinition(key, _random.Next(Make(key) is IStackItem ? 25 : 3)))];

    private void Add(SurvivalItemCollection bag)
    {
        // The answer is ignored because a partial addition can return false and still add
        // something. The results say what really went in.
        bag.TryAdd(SomeAmounts(), out var results, Coin);
        foreach (var result in results)
        {
            // Each whole item is made unlike any other, so that a fresh copy cannot pass for it.
            result.NewStacks.OfType<IBreakableItem>().ForEach(item => item.Durability = ++_serial / 4f);
            // This and the durability must be set before Account reads the stored form, or the
            // ledger would hold outdated text.
            result.NewStacks.OfType<IReloadableItem>().ForEach(gun => gun.CurrentAmmo = _random.Next(gun.ClipSize));
            Account(result.Request.ItemKey, result.AddedAmount, result.NewStacks).ForEach(_ledger.Add);
        }
    }

    private void Remove(SurvivalItemCollection bag)
    {
        bag.TryRemove(SomeAmounts(), out var results, Coin);
        foreach (var entry in results.SelectMany(result => Account(result.ItemKey!, result.RemovedAmount, result.RemovedItems)))
            Assert.True(_ledger.Remove(entry));
    }

    /// <summary>
    /// Units are counted by amount, since topping up an existing stack creates no new item to look
    /// at.
    /// </summary>
    private static IEnumerable<string> Account(string key, int amount, IEnumerable<ISurvivalItem> items) =>
        Make(key) is IStackItem ? Enumerable.Repeat(key, amount) : items.SelectMany(Entries);

    private void Split(SurvivalItemCollection bag)
    {
        // The new stack starts empty and needs a free slot. Half of 5 is 2, and the guard on the
        // amount ensures that at least 1 is poured, so no empty stack remains.
        if (Any<ISurvivalItem>(bag) is IStackItem { Amount: > 1 } stack && Make(stack.Key, 0) is var half && bag.TryAddItem(half))
            ((ISurvivalItem)stack).TryMoveAmountBetweenStacks(half, out _, stack.Amount / 2);
    }

    private void Merge(SurvivalItemCollection bag)
    {
        // The target may be the very stack being poured, as it is the first of that key in any
        // bag.
        if (Any<ISurvivalItem>(bag) is { } from && Pick(_bags).GetItems(from.Key).FirstOrDefault() is { } to)
            from.TryMoveAmountBetweenStacks(to, out _, allowPartialMove: true, removeEmptyStackFrom: bag);
    }

    private void Swap(SurvivalItemCollection bag)
    {
        if (Any<ISurvivalItem>(bag) is not { } item)
            return;

        var cell = _random.Next(bag.Capacity);
        if (bag.GetItemAtPosition(cell) is { } other)
            bag.SwapItem(item, other);
        else
            bag.SetItemPosition(item, cell);
    }

    private void MoveOne(SurvivalItemCollection bag)
    {
        if (Any<ISurvivalItem>(bag) is { } item)
            bag.TryMove(Other(bag), item, Coin ? null : _random.Next(12), Coin);
    }

    private void MoveAll(SurvivalItemCollection bag) => bag.TryMove(Other(bag), bag, out _, Coin);

    private void Equip(SurvivalItemCollection bag)
    {
        // The item is in two places until the swap, which puts the previous item in its cell or,
        // given null, just removes it. This works in a full bag too.
        if (Any<ISurvivalItem_Equipment>(bag) is { } item && Worn.TryEquip(item, out var previous))
            bag.SwapItem(item, previous);
    }

    private void Unequip(SurvivalItemCollection bag)
    {
        // Added to the bag first, so an item with nowhere to go stays worn.
        if (Pick(Worn.Slots).EquippedItem is { } item && bag.TryAddItem(item))
            Worn.TryUnequip(item, out _);
    }

    private void Reload(SurvivalItemCollection bag)
    {
        var (items, worn) = Store();
        // Loading replaces the objects, which the ledger survives because it holds text and not
        // references.
        bag.FromJson(JSONObject.Parse(items)!);
        _saveable.ApplySaveData(JSONObject.Parse(worn)!.CreateFromJson<CharacterEquipmentSaveData>());
        Assert.Equal((items, worn), Store());

        (string, string) Store() => (bag.ToJson().ToString(), _saveable.GetSaveData().ToJson().ToString());
    }
}
