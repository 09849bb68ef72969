/*
 * Buys products through the whole shop, from the request to the payment, the grant and the
 * analytics event. Each test starts a ShopGame and enters a scene, sets how the store, device or
 * advert behaves, then buys by product key. The outcome is read from the transaction's result, the
 * coin or energy balance and the events. Changing the store's payment mode halfway lets a stalled
 * purchase go through later.
 */
using Talmora.Offline;
using Talmora.Shops;
using Template.Ads;
using Template.Purchasing;
using Template.ShopImpl;

namespace Talmora.Tests.Shops;

public sealed class PurchaseTests
{
    /// <summary>
    /// The first costs 100 coins and gives 50 energy; the second is paid for by an advert and gives
    /// 15. The player begins with 100 energy.
    /// </summary>
    private const string Energy50 = "quorith.energy.item02", EnergyForAdvert = "quorith.energy.item01";

    [Fact]
    public void The_sheet_names_the_product_and_buying_grants_and_reports_it()
    {
        using var game = new ShopGame().Start().EnterScene();
        // Started without waiting for the end, so that the sheet can be read while it is open.
        var purchase = game.StartBuying(ShopGame.Coins500);
        game.Play.WaitUntil(() => game.Play.IsShown("Buy"));
        Assert.Equal(("Handful of coins", "$0.99"), (game.Play.TextOf("Product"), game.Play.TextOf("Price")));
        Assert.Empty(game.Play.ClippedLabels);

        game.Play.Click("Buy").WaitUntil(() => purchase.IsFinished);
        // The second purchase shows that the product can be bought again: 2 x 500 = 1000 coins and
        // two events.
        game.Buy(ShopGame.Coins500, "Buy");

        Assert.Equal(1000, game.Coins);
        Assert.Equal([$"shop_buy {ShopGame.Coins500}", $"shop_buy {ShopGame.Coins500}"], game.Events);
    }

    /// <summary>
    /// Only AskPlayer opens a sheet to click on. The other two rows pass no button, because waiting
    /// for a sheet there would never end well.
    /// </summary>
    [Theory]
    [InlineData(StorePayment.AskPlayer, "Cancel", "UserCancelled")]
    [InlineData(StorePayment.Cancel, null, "UserCancelled")]
    [InlineData(StorePayment.Fail, null, "PaymentDeclined")]
    public void A_payment_that_does_not_happen_grants_nothing_and_can_be_tried_again(
        StorePayment payment, string? button, string error)
    {
        using var game = new ShopGame(services => services.Store.Payment = payment).Start().EnterScene();

        var result = Assert.IsType<TransactionResult_IAP>(game.Buy(ShopGame.Coins500, button));

        game.Play.ExpectError($"Purchase failed {ShopGame.Coins500} with result {error}");
        Assert.Equal((false, error, 0), (result.IsSuccessful, Assert.IsType<PurchaseFailed>(result.IapResult).Error, game.Coins));
        Assert.Empty(game.Events);
        // The same product must go through now, which it could not if the failed attempt were
        // still counted as running.
        game.Store.Payment = StorePayment.Pay;
        Assert.True(game.Buy(ShopGame.Coins500).IsSuccessful);
    }

    [Fact]
    public void The_store_is_asked_neither_offline_nor_twice_for_one_product()
    {
        using var game = new ShopGame(services => services.Store.Payment = StorePayment.Stall).Start().EnterScene();
        game.Play.Services.Device.IsReachable = false;
        Assert.IsType<TransactionResult_IAP_NoInternet>(game.Buy(ShopGame.Coins500));

        game.Play.Services.Device.IsReachable = true;
        // This purchase stalls and stays open, so the next request for the same product is turned
        // away. Once payment is allowed, the first one alone completes: one ledger entry, 500
        // coins.
        var first = game.StartBuying(ShopGame.Coins500);
        Assert.IsType<PurchaseAlreadyRunning>(((TransactionResult_IAP)game.Buy(ShopGame.Coins500)).IapResult);

        game.Store.Payment = StorePayment.Pay;
        game.Play.WaitUntil(() => first.IsFinished);
        Assert.Equal((1, 500), (game.Store.Ledger.PurchaseCount, game.Coins));
    }

    /// <summary>
    /// At 99 coins the price of 100 is out of reach and nothing changes. With a conversion priced
    /// at 30 the same purse pays that instead: 99 - 30 = 69 coins left, and energy goes from 100 to
    /// 150.
    /// </summary>
    [Theory]
    [InlineData(99, null, 99, 100)]
    [InlineData(100, null, 0, 150)]
    [InlineData(99, 30, 69, 150)]
    public void Energy_is_paid_in_coins_or_at_an_accepted_conversion(int coins, int? converted, int coinsLeft, int energy)
    {
        using var game = new ShopGame().Start().EnterScene();
        game.Coins = coins;
        var conversion = converted is { } amount
            ? new IPurchaseScenarioAdapter.SuggestInGameCurrencyConversionResult(true, [new HardCurrencyPrice(amount)], 0, 0)
            : null;

        var result = game.Buy(Energy50, arguments: conversion);

        Assert.Equal((energy > 100, coinsLeft, energy), (result.IsSuccessful, game.Coins, game.Energy.CurrentEnergy));
        Assert.Equal(result.IsSuccessful ? ["energy_buy energy_50"] : [], game.Events);
    }

    /// <summary>
    /// The grant does not depend on a known key: 100 + 7 = 107. Only the event is missing, since
    /// none is reported for this key.
    /// </summary>
    [Fact]
    public void Energy_under_another_key_is_sold_without_an_error()
    {
        using var game = new ShopGame(author: ShopGame.Selling(new ShopItemData_Energy
        {
            _key = "flask",
            _price = new HardCurrencyPrice(0),
            _consumable = new SurvivalEnergy { _amount = 7 },
        })).Start().EnterScene();

        game.Buy("flask");

        Assert.Equal(107, game.Energy.CurrentEnergy);
        Assert.Empty(game.Events);
    }

    [Fact]
    public void Only_a_finished_advert_pays_and_is_reported()
    {
        using var game = new ShopGame().Start().EnterScene();
        Assert.True(game.Buy(EnergyForAdvert).IsSuccessful);

        // ShopGame turns this on by default. With it off the advert pays nothing, so energy stays
        // at 100 + 15 from the first purchase.
        AdsManager.Instance!.AdminGrantRewarded = false;
        Assert.False(game.Buy(EnergyForAdvert).IsSuccessful);

        Assert.Equal(115, game.Energy.CurrentEnergy);
        Assert.Equal(["energy_buy energy_rewardedAd"], game.Events);
    }

    [Fact]
    public void A_cancelled_transaction_leaves_and_a_payment_that_still_comes_is_restored()
    {
        using var game = new ShopGame(services => services.Store.Payment = StorePayment.Stall).Start().EnterScene();
        var transaction = game.Adapter.StartPurchase(ShopGame.Coins500);
        Assert.Throws<InvalidOperationException>(() => game.Adapter.StartPurchase(ShopGame.Coins500));
        // Consuming is allowed only once a transaction has finished; before that it reports an
        // error and leaves the transaction running.
        game.Adapter.ConsumeTransaction(transaction);
        game.Play.ExpectError("not finished, current status is AwaitingPayment");

        game.Adapter.RequestCancelTransaction(transaction);
        game.Play.Step();
        Assert.IsType<UserCancelledPurchase>(transaction.Result);
        game.Adapter.ConsumeTransaction(transaction);
        game.Play.ExpectError("it is not running");

        // The store pays after the cancellation. The coins must still arrive, although no
        // transaction is left to receive them.
        game.Store.Payment = StorePayment.Pay;
        game.Play.Step(5);
        Assert.Equal(500, game.Coins);
        Assert.Empty(game.Adapter.RunningTransactions);
    }
}
