/*
 * Settles a purchase by the type of its price: free and coin prices are settled at once, while
 * store and advert prices run as routines that set their result later. The paths that succeed meet
 * in GivePurchasedConsumables, which merges the item's coins into the purse and then runs the
 * item's own effect. The purse comes from Setup and may be missing: a coin payment then fails,
 * while the store and advert routines wait for one before they grant. WaitUntilSettleable has to
 * end before FinishPurchasingTransaction is called, as in PayAtStore.
 */
using OrbexKit;
using PlayerCurrencies;
using Talmora.Engine.Services;
using Talmora.GameFlow;
using Template.Ads;
using Template.Purchasing;
using Template.ShopBase;
using Template.ShopImpl;
using Template.Tools;

namespace Talmora.Shops;

/// <summary>Pays an item's price in the way that its kind demands, and grants what the item holds.</summary>
public sealed class ShopTransactionImpl_Survival(
    IPurchasing purchasing,
    PlayerEnergy playerEnergy,
    StarterPackPurchaseController starterPacks,
    NoAdsPurchaseController noAds,
    PromoPacksController promoPacks,
    DailyGoldPurchaseController dailyGold,
    ResourcePromoController resourcePromo,
    BackpackCapacityPurchaseController backpackCapacity) : IShopTransactionImpl
{
    /// <summary>
    /// Read through Purse only, which treats a currency object that no longer exists like one that
    /// was never set.
    /// </summary>
    private PlayerCurrency? _playerCurrency;

    /// <summary>Null between scenes, when nothing that is granted would be saved.</summary>
    private CurrencyPack? Purse => _playerCurrency is { Exists: true } currency ? currency.CurrencyPack : null;

    private static bool IsOnline => GameHost.Current.Service<IDevice>().IsReachable && NetSystem.Instance is { IsProcessing: true };

    /// <inheritdoc cref="ShopController.Setup"/>
    public void Setup(PlayerCurrency? playerCurrency) => _playerCurrency = playerCurrency;

    /// <summary>
    /// A free or coin item is paid and granted before this returns, because the argument of
    /// CreateFakeTask is evaluated first; the store and advert arms only hand over a routine. An
    /// item or a price of an unknown kind throws instead of giving a failed result.
    /// </summary>
    public Task<ITransactionResult> PerformTransaction(IShopItem item, IPurchaseArguments? arguments)
    {
        var bought = item as IShopItem_Survival ?? throw new NotImplementedException($"Cannot sell a {item.GetType().Name}");
        return bought.Price switch
        {
            ShopItemPrice_Free => Task<ITransactionResult>.CreateFakeTask(GiveAway(bought)),
            IInGameResourcePrice price => Task<ITransactionResult>.CreateFakeTask(PayCoins(bought, price, arguments)),
            ShopItemPrice_IAP price => new(context => PayAtStore(context, bought, price.IAPKey)),
            ShopItemPrice_ViewAds => new(context => WatchAdvert(context, bought)),
            var price => throw new NotImplementedException($"Cannot pay the price {price}"),
        };
    }

    /// <summary>
    /// Grants without payment and without waiting for a purse, so coins restored while there is
    /// none are dropped with a logged error, though the item's effect still runs. A null or foreign
    /// item is only logged.
    /// </summary>
    public void RestoreProduct(IShopItem? item)
    {
        Log.Info($"Restoring product {item?.Key}");
        if (item is IShopItem_Survival restored)
            GivePurchasedConsumables(restored);
    }

    /// <summary>Waits for the store's answer and, when the player has paid, until there is a purse to grant the goods to.</summary>
    public IEnumerator WaitUntilSettleable(ITransaction transaction)
    {
        // Purse is read anew each frame, so a later Setup ends the wait. An unsuccessful answer
        // needs no purse, as it grants nothing.
        while (!transaction.IsFinished || (transaction.Result is IPurchaseSuccessful && Purse is null))
            yield return null;
    }

    /// <summary>Grants and confirms within one frame, so that both are stored or neither is.</summary>
    public TransactionResult_IAP FinishPurchasingTransaction(ITransaction transaction, IShopItem_Survival item)
    {
        var result = new TransactionResult_IAP(item, transaction.Result);
        if (result.IsSuccessful)
            GivePurchasedConsumables(item);
        // Reached for an unsuccessful answer too, which has been granted nothing.
        purchasing.ConsumeTransaction(transaction);
        return result;
    }

    private TransactionResult GiveAway(IShopItem_Survival item)
    {
        GivePurchasedConsumables(item);
        return new TransactionResult(item);
    }

    private TransactionResult_InGame PayCoins(IShopItem_Survival item, IInGameResourcePrice price, IPurchaseArguments? arguments)
    {
        var conversion = arguments as IPurchaseScenarioAdapter.SuggestInGameCurrencyConversionResult;
        // An accepted conversion's final price replaces the item's own price and is not added to
        // it: for a price of 100 and a final price with two entries, both entries are charged and
        // the 100 is ignored. Without a conversion or a final price, the item's price is used.
        var cost = conversion?.FinalPrice?.Cast<IInGameResourcePrice>().ToResourcePack() ?? price.ToResourcePack();
        // Each currency is checked before anything is subtracted, so a payment that falls short in
        // one leaves the others untouched.
        if (Purse is not { } purse || !cost.All(currency => purse.CheckPrice(currency, out _)))
            return new TransactionResult_InGame(item, IsSuccessful: false, conversion);

        purse.Subtract(cost);
        GivePurchasedConsumables(item);
        return new TransactionResult_InGame(item, IsSuccessful: true, conversion);
    }

    private IEnumerator PayAtStore(ITaskContext<ITransactionResult> context, IShopItem_Survival item, string productId)
    {
        // Being offline and asking for an unknown product give the same result, and neither starts
        // a purchase.
        if (!IsOnline || !purchasing.TryGetProduct(productId, out var product))
        {
            context.SetResult(new TransactionResult_IAP_NoInternet(item));
        }
        else if (purchasing.RunningTransactions.Any(running => running.Product.ProductId == productId))
        {
            // A second request for a product whose purchase is still running is answered at once,
            // so StartPurchase is not called twice for it.
            context.SetResult(new TransactionResult_IAP(item, new PurchaseAlreadyRunning(product)));
        }
        else
        {
            var transaction = purchasing.StartPurchase(productId);
            yield return WaitUntilSettleable(transaction);
            context.SetResult(FinishPurchasingTransaction(transaction, item));
        }
    }

    private IEnumerator WatchAdvert(ITaskContext<ITransactionResult> context, IShopItem_Survival item)
    {
        // Needs a live AdsManager; the item's key serves as the advert's placement.
        var advert = AdsManager.Instance!.TryShowRewarded(preloadNextAd: true, placement: item.Key);
        yield return advert.Execute();

        var result = new TransactionResult_ViewAds(item, advert.Result);
        if (result.IsSuccessful)
        {
            // Only a finished advert waits here, as the scene may have gone while it played. The
            // result is set after the grant, so whoever awaits it sees success only once the goods
            // are given.
            while (Purse is null)
                yield return null;
            GivePurchasedConsumables(item);
        }

        context.SetResult(result);
    }

    private void GivePurchasedConsumables(IShopItem_Survival item)
    {
        var coins = item.ConsumablesToResourcePack();
        // An item that holds no coins needs no purse and logs nothing.
        if (Purse is null && coins.Count > 0)
            Log.Error("PlayerCurrency не задан в ShopTransaction, видимо происходит восстановление покупки, валюта не будет начислена.");
        Purse?.Merge(coins);

        // Were a failing effect to leave the purchase pending, its coins would be granted again at every launch.
        Log.Guard(item, ApplyEffect);
    }

    /// <summary>
    /// Runs the first case that fits and no other, so an item of two listed kinds gets only the
    /// earlier effect. An item that fits none gives just its coins.
    /// </summary>
    private void ApplyEffect(IShopItem_Survival item)
    {
        switch (item)
        {
            case IShopItem_Energy energy:
                playerEnergy.AddEnergy(energy.Consumable.Amount);
                break;
            case IShopItem_StarterPack:
                starterPacks.SetCurrentOfferAcquired();
                break;
            case IShopItem_NoAds:
                noAds.EnableNoAds();
                break;
            case IShopItem_ItemsPack pack:
                promoPacks.OnPurchased(pack);
                break;
            case IShopItem_DailyGold:
                dailyGold.ConsumeDailyGold();
                break;
            case IShopItem_ResourcePromo:
                resourcePromo.BuyPromo();
                break;
            case IShopItem_BackpackCapacity:
                backpackCapacity.OnBackpackCapacityIAP();
                break;
        }
    }
}
