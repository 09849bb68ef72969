/*
 * Runs one purchase as a chain of coroutines: permission first, then a branch on the kind of
 * price, then the transaction. Soft and hard prices are checked against the player's balance, and
 * a shortfall leads to a conversion, a top-up or a "not enough" result; the other kinds go
 * straight to the transaction. The class keeps no state, so everything travels through parameters,
 * and the answer leaves through the task context. Each path that ends without an exception sets
 * one result, and a new path must do the same. Tasks are executed before their results are read.
 */
using Template.ShopBase;
using Template.ShopImpl.PurchaseScenarioResults;
using Template.Tools;
using static Template.ShopImpl.IPurchaseScenarioAdapter;

namespace Template.ShopImpl;

/// <summary>
/// What the buy button does: asks the game whether the item may be bought and can be paid for, offers a top-up when
/// currency falls short, and runs the shop's transaction. It knows nothing of the game beyond its adapter.
/// </summary>
public static class PurchaseScenario
{
    /// <summary>The scenario runs when the returned task is executed. Errors of the adapter or the shop end it with no result.</summary>
    public static Task<IPurchaseScenarioResult> RunPurchaseScenario(IPurchaseScenarioAdapter adapter, IShop shop, IShopItem item)
    {
        // Checked here and not in the coroutine, so an item without a price throws to the caller
        // at once and no task is made.
        if (item is not IShopItemWithProperties shopItem)
            throw new NotImplementedException($"{item.GetType().Name} has no price to run a purchase for");
        return new Task<IPurchaseScenarioResult>(context => PurchaseImpl(context, adapter, shop, shopItem));
    }

    private static IEnumerator PurchaseImpl(
        ITaskContext<IPurchaseScenarioResult> context, IPurchaseScenarioAdapter adapter, IShop shop, IShopItemWithProperties item)
    {
        var allowed = adapter.CheckPurchaseAllowed(item, null);
        yield return allowed.Execute();
        // A refusal ends the run before any balance is checked, and the whole check goes into the
        // result so that its error text can be shown.
        if (!allowed.Result.IsPurchaseAllowed)
        {
            context.SetResult(new PurchaseNotAllowed(item, allowed.Result));
            yield break;
        }

        yield return PayPrice(context, adapter, shop, item);
    }

    private static IEnumerator PayPrice(
        ITaskContext<IPurchaseScenarioResult> context, IPurchaseScenarioAdapter adapter, IShop shop, IShopItemWithProperties item)
    {
        // A null price matches no case and reaches the default, whose message then says "nothing".
        switch (item.Price)
        {
            // Soft before hard: a price could claim to be both.
            case IShopItemPrice_SoftCurrency soft:
                yield return PaySoftCurrency(context, adapter, shop, item, soft);
                break;
            case IShopItemPrice_HardCurrency hard:
                yield return PayHardCurrency(context, adapter, shop, item, hard);
                break;
            // Neither adverts nor the store or free prices below touch an in-game balance, so
            // there is no check; the shop's transaction does the work and its answer is wrapped by
            // kind.
            case ShopItemPrice_ViewAds:
                yield return Buy(context, shop, item, result => new WatchAdsResult(item, result));
                break;
            case IShopItemPrice_IAP or ShopItemPrice_Free:
                yield return Buy(context, shop, item, result => new GenericTransactionResult(item, result));
                break;
            default:
                throw new NotImplementedException($"No purchase for a price of {item.Price?.GetType().Name ?? "nothing"}");
        }
    }

    /// <summary>
    /// Buys at once if the balance suffices. Otherwise it picks one remedy in a fixed order:
    /// conversion, then a soft-currency offer, then giving up. Both remedies receive the shortfall
    /// just measured.
    /// </summary>
    private static IEnumerator PaySoftCurrency(
        ITaskContext<IPurchaseScenarioResult> context,
        IPurchaseScenarioAdapter adapter,
        IShop shop,
        IShopItemWithProperties item,
        IShopItemPrice_SoftCurrency price)
    {
        var check = adapter.CheckHasEnoughInGameResources(price, null);
        yield return check.Execute();
        if (check.Result.HasEnough)
        {
            yield return Buy(context, shop, item, result => new UsedSoftCurrencyOnly(item, price, result));
        }
        else if (adapter.IsCurrencyConversionSupported)
        {
            yield return PaySoftCurrencyWithConversion(context, adapter, shop, item, price, check.Result);
        }
        else if (adapter.IsBuySoftCurrencySupported)
        {
            yield return PaySoftCurrencyWithShopOffer(context, adapter, shop, item, price, check.Result);
        }
        else
        {
            context.SetResult(new NotEnoughSoftCurrency(item, price));
        }
    }

    /// <summary>
    /// Buys the item if the balance suffices, and otherwise tries to sell a top-up. Unlike the
    /// soft-currency loops, it does not go on to the item after a top-up.
    /// </summary>
    private static IEnumerator PayHardCurrency(
        ITaskContext<IPurchaseScenarioResult> context,
        IPurchaseScenarioAdapter adapter,
        IShop shop,
        IShopItemWithProperties item,
        IShopItemPrice_HardCurrency price)
    {
        var check = adapter.CheckHasEnoughInGameResources(price, null);
        yield return check.Execute();
        if (check.Result.HasEnough)
        {
            yield return Buy(context, shop, item, result => new UsedHardCurrencyOnly(item, price, result));
            yield break;
        }

        // A null task means the game has nothing to offer, which gives the same result as a
        // refusal. It must be tested before Execute is called on it.
        if (adapter.SuggestBuyHardCurrency(item, null, check.Result.NotEnoughAmount) is not { } suggestion)
        {
            context.SetResult(new NotEnoughHardCurrency(item, price));
            yield break;
        }

        yield return suggestion.Execute();
        // Acceptance alone is not enough: without a chosen offer there is nothing to start a
        // transaction for.
        if (!suggestion.Result.IsAccepted || suggestion.Result.ChosenHardCurrencyOffer is not { } offer)
        {
            context.SetResult(new NotEnoughHardCurrency(item, price));
            yield break;
        }

        // Only the top-up is bought here; the caller may run the scenario again for the item.
        yield return Buy(context, shop, offer, result => new AdditionalHardCurrencyPurchase(item, price, offer, result));
    }

    /// <summary>
    /// Offers to cover the missing soft currency with hard currency. Each round asks for a fresh
    /// conversion, because a hard-currency top-up changes what the conversion still lacks. The soft
    /// shortfall is passed on unchanged, as the top-up is meant for the hard side. The loop ends
    /// with a purchase, a denial or a top-up that did not come about.
    /// </summary>
    private static IEnumerator PaySoftCurrencyWithConversion(
        ITaskContext<IPurchaseScenarioResult> context,
        IPurchaseScenarioAdapter adapter,
        IShop shop,
        IShopItemWithProperties item,
        IShopItemPrice_SoftCurrency price,
        CheckEnoughInGameCurrencyResult shortfall)
    {
        while (true)
        {
            var suggestion = adapter.SuggestCurrencyConversion(item, price, null, shortfall);
            yield return suggestion.Execute();
            var conversion = suggestion.Result;
            // This can also happen in a later round, after a top-up has been bought; the result is
            // then still a denial, and the top-up is not mentioned in it.
            if (!conversion.IsAccepted)
            {
                context.SetResult(new DeniedSoftCurrencyConversion(item, price, shortfall, conversion));
                yield break;
            }

            // Say the conversion lacks 20 hard currency: the first round skips this branch and
            // sells a top-up. If the next suggestion reports 0, the item is bought here.
            if (conversion.NotEnoughForConversionAmount == 0)
            {
                // The conversion goes along as the purchase arguments, so the transaction can see
                // the final price in place of the item's own.
                yield return Buy(
                    context, shop, item, result => new UsedHardCurrencyForConversion(item, price, shortfall, conversion, result), conversion);
                yield break;
            }

            var offer = adapter.SuggestBuyHardCurrency(item, null, conversion.NotEnoughForConversionAmount);
            if (offer is not null)
                yield return offer.Execute();
            // The order of the tests matters: a null offer was never executed and has no result to
            // read, so it must be ruled out first.
            if (offer is null || !offer.Result.IsAccepted || offer.Result.ChosenHardCurrencyOffer is not { } chosen)
            {
                context.SetResult(new NotEnoughHardCurrencyForConversion(item, price, shortfall, conversion));
                yield break;
            }

            // The top-up is a transaction of its own with no arguments. Success sets no result and
            // goes round the loop again; only failure ends the scenario here.
            var topUp = shop.StartTransaction(chosen);
            yield return topUp.Execute();
            if (!topUp.Result.IsSuccessful)
            {
                context.SetResult(new NotEnoughHardCurrencyForConversion(item, price, shortfall, conversion));
                yield break;
            }
        }
    }

    /// <summary>
    /// Sells soft-currency offers until the price can be paid, then buys the item. Every way out
    /// short of that, be it a refusal, a missing offer or a failed top-up, gives the same
    /// NotEnoughSoftCurrency result.
    /// </summary>
    private static IEnumerator PaySoftCurrencyWithShopOffer(
        ITaskContext<IPurchaseScenarioResult> context,
        IPurchaseScenarioAdapter adapter,
        IShop shop,
        IShopItemWithProperties item,
        IShopItemPrice_SoftCurrency price,
        CheckEnoughInGameCurrencyResult shortfall)
    {
        while (true)
        {
            var suggestion = adapter.SuggestBuySoftCurrency(item, null, shortfall);
            yield return suggestion.Execute();
            if (!suggestion.Result.IsAccepted || suggestion.Result.ChosenOffer is not { } offer)
            {
                context.SetResult(new NotEnoughSoftCurrency(item, price));
                yield break;
            }

            var topUp = shop.StartTransaction(offer);
            yield return topUp.Execute();
            if (!topUp.Result.IsSuccessful)
            {
                context.SetResult(new NotEnoughSoftCurrency(item, price));
                yield break;
            }

            // The balance is measured again because one offer may not cover the gap. With a price
            // of 100 and 40 in hand, an offer of 50 leaves 10 missing, and the next round asks for
            // those 10.
            var check = adapter.CheckHasEnoughInGameResources(price, null);
            yield return check.Execute();
            if (check.Result.HasEnough)
            {
                yield return Buy(context, shop, item, result => new UsedSoftCurrencyOnly(item, price, result));
                yield break;
            }

            // Without this the next suggestion would be made for the old, larger gap.
            shortfall = check.Result;
        }
    }

    /// <summary>Runs one transaction and makes the scenario's result of what it answered.</summary>
    private static IEnumerator Buy(
        ITaskContext<IPurchaseScenarioResult> context,
        IShop shop,
        IShopItem item,
        Func<ITransactionResult, IPurchaseScenarioResult> result,
        IPurchaseArguments? arguments = null)
    {
        // Arguments are null except for a purchase by conversion.
        var transaction = shop.StartTransaction(item, arguments);
        yield return transaction.Execute();
        // The wrapper runs whether or not the transaction succeeded, so a result such as
        // UsedSoftCurrencyOnly does not by itself prove that the item was bought.
        context.SetResult(result(transaction.Result));
    }
}
