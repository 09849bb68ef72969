/*
 * Each test builds a ShopGame, scripts its store, device or catalogue, and starts it, then checks
 * which prices are ready and which purchases succeed. The order matters: whatever the start should
 * meet is set in the constructor callback or before Start, and changes made afterwards test how a
 * running shop recovers. Logged errors belong to the expected outcome, so a test names them
 * through ExpectError.
 */
using Talmora.Engine.Services;
using Talmora.Items;
using Talmora.Offline;
using Talmora.Shops;
using Template.Items;
using Template.Purchasing.StoreIAP;
using Template.ShopImpl;

namespace Talmora.Tests.Shops;

public sealed class ShopStartUpTests
{
    private const string Restricted = "proceeding in restricted mode";

    [Fact]
    public void Every_store_product_is_an_item_under_its_id_and_has_its_price()
    {
        using var game = new ShopGame().Start();

        var items = game.OnSale.Select(game.Item).ToList();
        var sold = items.Where(item => item.Price is ShopItemPrice_IAP)
            .ToDictionary(item => item.Key, item => (ShopItemPrice_IAP)item.Price);

        // Both id lists are sorted, so only their content counts: a product without an item fails
        // here, and so does an item priced for the store without a product.
        Assert.Equal(game.Store.Products.Select(product => product.Id).Order(), sold.Keys.Order());
        Assert.All(sold, pair => Assert.Equal((pair.Key, true), (pair.Value.IAPKey, pair.Value.IsPriceReady)));
        Assert.Single(((IShopItem_NoAds)game.Item(ShopGame.NoAdverts)).Consumable.CurrencyReward);
        Assert.All(items.OfType<IShopItem_ItemsPack>(), pack => Assert.InRange(pack.Consumable.Items.Sum(Slots), 1, 20));

        // Counts backpack slots by rounding up to whole stacks: 25 pieces with a stack size of 10
        // take 3 slots. An item whose descriptor is not stackable counts one slot a piece.
        static int Slots(SurvivalItemAmountDefinition item) => (int)Math.Ceiling(
            (double)item.Amount / ((ItemDatabase.Instance.GetItemDescriptor(item.ItemKey) as IStackableItemDescriptor)?.StackSize ?? 1));
    }

    [Theory]
    [InlineData(StoreOpening.NeverStart, true, 15)]
    [InlineData(StoreOpening.Stall, false, 8)]
    public void A_late_store_holds_up_the_start_only_so_long_and_still_becomes_ready(
        StoreOpening opening, bool isOnline, float seconds)
    {
        using var game = new ShopGame(services => (services.Store.Opening, services.Device.IsReachable) = (opening, isOnline));
        game.Start().EnterScene().Play.ExpectError(Restricted);
        var price = (ShopItemPrice_IAP)game.Item(ShopGame.Coins500).Price;
        // The lower bound proves that the start did wait for the store, the upper one that it gave
        // up: 15 to 20.5 seconds in the first row, 8 to 13.5 in the second.
        Assert.InRange(GameTime.UnscaledNow, seconds, seconds + 5.5f);
        Assert.Equal("", price.PriceLocalized);
        Assert.IsType<TransactionResult_IAP_NoInternet>(game.Buy(ShopGame.Coins500));

        // The store opens only after the start has gone on without it. The price object read above
        // is checked again below, so the late price has to reach that same object.
        game.Store.Opening = StoreOpening.Open;
        game.Play.Step(5);

        Assert.Equal("$0.99", price.PriceLocalized);
    }

    [Fact]
    public void Without_the_kit_or_the_store_the_shop_still_sells_for_coins()
    {
        using var game = new ShopGame(services => services.Store.Opening = StoreOpening.Fail, hasKit: false).Start().EnterScene();
        game.Play.ExpectError("no REST client").ExpectError("IAP initialization failed: StoreUnavailable").ExpectError(Restricted);
        Purchasing_StoreIAP.InitializationState? told = null;
        // The handler is added after the start, so told stays null unless the adapter still
        // reports its state to a late subscriber.
        game.Adapter.InitializedEvent += state => told = state;
        // Being offline must not matter to a purchase that is paid in coins.
        game.Play.Services.Device.IsReachable = false;
        game.Coins = 175;

        Assert.True(game.Buy("quorith.energy.item03").IsSuccessful);
        Assert.Equal(Purchasing_StoreIAP.InitializationState.FailedToInitialize, told);
    }

    [Fact]
    public void A_store_without_products_does_not_stop_the_start()
    {
        using var game = new ShopGame();
        // The listings are emptied between building the game and starting it, so that the start
        // itself meets a store with nothing to sell.
        Resources.Require<StoreCatalog>(StoreCatalog.Path).Listings = [];

        game.Start().EnterScene().Play.ExpectError("Products not found");

        Assert.False(game.Adapter.TryGetProduct(ShopGame.Coins500, out _));
        Assert.IsType<TransactionResult_IAP_NoInternet>(game.Buy(ShopGame.Coins500));
    }

    [Theory]
    [InlineData("quorith.noads.alt", "$2.99")]
    [InlineData("unlisted", "")]
    public void A_product_that_the_store_lacks_takes_its_twins_price(string productId, string shown)
    {
        // The test keeps the price object it puts on sale and can read it after the start without
        // looking up the item. The second row shows that an id with no match leaves the text
        // empty.
        var price = new ShopItemPrice_IAP(productId);
        using var game = new ShopGame(author: ShopGame.Selling(new ShopItemData_Gold { _key = productId, _price = price })).Start();

        Assert.Equal(shown, price.PriceLocalized);
    }
}
