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
        Assert.Throws<InvalidOperationException>(() => shop.StartTransaction(_item));
        shop.ShopItems.Add(_item);
        List<string> heard = [];
        _item.IsTransactionInProgressEvent += _ => heard.Add($"item {_item.IsTransactionInProgress}");
        shop.TransactionStartedEvent += (_, _) => heard.Add("started");
        shop.TransactionStartedEvent += (_, _) => throw new InvalidOperationException("Oops");
        shop.TransactionFinishedEvent += (_, _) => heard.Add("finished");

        shop.StartTransaction(_item);

        Assert.Equal(["item True", "started", "finished", "item False"], heard);
        _test.ExpectError("Exception occured in TransactionStartedEvent: Oops");
        _test.ExpectError(nameof(ShopCoreTests));
    }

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

        Assert.Equal(150, ((HardCurrencyPrice)new ShopItem_Premium_Renew(new Blank(), data, 300).Price).Amount);
    }

    public void Dispose() => _test.Dispose();

    Task<ITransactionResult> IShopTransactionImpl.PerformTransaction(IShopItem item, IPurchaseArguments? arguments) =>
        Task<ITransactionResult>.CreateFakeTask(new TransactionResult(_item));

    void IShopTransactionImpl.RestoreProduct(IShopItem? item) => Assert.Fail("Nothing is restored here");
}
