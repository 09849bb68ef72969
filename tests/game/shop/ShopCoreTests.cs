/*
 * Tests the shop's own rules without a store or payment. The test class itself acts as the
 * transaction implementation and finishes each purchase at once, while HeldTransactions keeps
 * purchases open until they are released by number. Listeners write down what they hear, so the
 * order of item and shop events can be compared as a whole. The remaining tests cover item data,
 * reward rounding and the renewal price.
 */
using Talmora.Shops;
using Template.ShopBase;
using Template.ShopImpl;
using Template.Tools;

namespace Talmora.Tests.Shops;

public sealed class ShopCoreTests : IDisposable, IShopTransactionImpl
{
    private readonly TestHost _test = new();
    private readonly ShopItem<ShopItemData> _item = new(null, new ShopItemData { _key = "thing" });

    [Fact]
    public void The_item_hears_first_and_last_even_when_a_listener_throws()
    {
        var shop = new Shop(_test.Spawn(new Blank()), this);
        // An item has to be in ShopItems before it can be bought, so the same call succeeds only
        // after the next line.
        Assert.Throws<InvalidOperationException>(() => shop.StartTransaction(_item));
        shop.ShopItems.Add(_item);
        List<string> heard = [];
        _item.IsTransactionInProgressEvent += _ => heard.Add($"item {_item.IsTransactionInProgress}");
        shop.TransactionStartedEvent += (_, _) => heard.Add("started");
        shop.TransactionStartedEvent += (_, _) => throw new InvalidOperationException("Oops");
        shop.TransactionFinishedEvent += (_, _) => heard.Add("finished");

        // The transaction finishes at once, so all four notices are heard before this call
        // returns, with no step of the host. The throwing listener must not stop the ones after
        // it.
        shop.StartTransaction(_item);

        Assert.Equal(["item True", "started", "finished", "item False"], heard);
        _test.ExpectError("Exception occured in TransactionStartedEvent: Oops");
        _test.ExpectError(nameof(ShopCoreTests));
    }

    /// <summary>
    /// Progress is a single flag, not a count. The second start raises no new event, the first
    /// finish clears the flag while the other purchase still runs, and the second finish changes
    /// only the finished count.
    /// </summary>
    [Fact]
    public void Overlapping_purchases_of_one_item_both_run_and_the_first_to_finish_ends_its_progress()
    {
        var held = new HeldTransactions();
        var shop = new Shop(_test.Spawn(new Blank()), held);
        shop.ShopItems.Add(_item);
        List<bool> progress = [];
        _item.IsTransactionInProgressEvent += _ => progress.Add(_item.IsTransactionInProgress);
        var finished = 0;
        shop.TransactionFinishedEvent += (_, _) => finished++;
        string Heard() => $"{string.Join(' ', progress)}, finished {finished}";

        shop.StartTransaction(_item);
        shop.StartTransaction(_item);
        _test.Step(3);
        Assert.Equal("True, finished 0", Heard());

        held.Release(0);
        _test.Step(2);
        Assert.Equal("True False, finished 1", Heard());

        held.Release(1);
        _test.Step(2);
        Assert.Equal("True False, finished 2", Heard());

        shop.ShopItems.Remove(_item);
        var refused = Assert.Throws<InvalidOperationException>(() => shop.StartTransaction(_item));
        Assert.Equal("Trying to buy item which is not present in Shop", refused.Message);
        // Still two: the refused purchase never reached the implementation.
        Assert.Equal(2, held.Started);
    }

    [Fact]
    public void An_item_refuses_a_description_of_another_kind_and_keeps_its_own()
    {
        var item = new ShopItem<ShopItemData_Gold>(null, new ShopItemData_Gold { _key = "gold" });
        var described = 0;
        item.DescriptionUpdatedEvent += _ => described++;

        var refused = Assert.Throws<InvalidOperationException>(() => item.UpdateData(new ShopItemData_Silver { _key = "silver" }));

        Assert.Equal("Only shop item data of type ShopItemData_Gold is supported, but ShopItemData_Silver provided", refused.Message);
        // A refused update leaves the old key in place and raises no description event.
        Assert.Equal(("gold", 0), (item.Key, described));
    }

    /// <summary>
    /// 3 x 0.5 = 1.5 goes up to 2, while 5 x 0.5 = 2.5 goes down to 2; rounding halves upwards
    /// would give 3.
    /// </summary>
    [Theory]
    [InlineData(25, 2, 50)]
    [InlineData(3, 0.5f, 2)]
    [InlineData(5, 0.5f, 2)]
    public void A_multiplied_reward_rounds_halves_to_even(int amount, float multiplier, int expected) =>
        Assert.Equal(expected, Assert.IsType<Gold>(new Gold(amount).CloneMultiplied(multiplier)).Amount);

    [Fact]
    public void A_renewal_drops_the_fractions_of_its_discount()
    {
        var data = new ShopItemData_Premium_Renew { _price = new HardCurrencyPrice(199), _discount = 25.9f };

        // 25.9 percent counts as 25, which is 49.75 off 199. Dropping that fraction too leaves 199
        // - 49 = 150.
        Assert.Equal(150, ((HardCurrencyPrice)new ShopItem_Premium_Renew(new Blank(), data, 300).Price).Amount);
    }

    public void Dispose() => _test.Dispose();

    Task<ITransactionResult> IShopTransactionImpl.PerformTransaction(IShopItem item, IPurchaseArguments? arguments) =>
        Task<ITransactionResult>.CreateFakeTask(new TransactionResult(_item));

    void IShopTransactionImpl.RestoreProduct(IShopItem? item) => Assert.Fail("Nothing is restored here");

    /// <summary>Each purchase waits until the test lets it through.</summary>
    private sealed class HeldTransactions : IShopTransactionImpl
    {
        /// <summary>
        /// One flag for each started purchase; its index is the number that Release takes, counted
        /// from 0 in starting order.
        /// </summary>
        private readonly List<bool> _released = [];

        public int Started => _released.Count;

        public void Release(int purchase) => _released[purchase] = true;

        public Task<ITransactionResult> PerformTransaction(IShopItem item, IPurchaseArguments? arguments)
        {
            var purchase = _released.Count;
            // Added here and not inside Hold, so Started counts a purchase as soon as it is
            // requested and its number is fixed before the routine runs.
            _released.Add(false);
            return new(context => Hold(context, purchase, (IShopItemWithProperties)item));
        }

        public void RestoreProduct(IShopItem? item) => Assert.Fail("Nothing is restored here");

        private IEnumerator Hold(ITaskContext<ITransactionResult> context, int purchase, IShopItemWithProperties item)
        {
            yield return Wait.Until(() => _released[purchase]);
            context.SetResult(new TransactionResult(item));
        }
    }
}
