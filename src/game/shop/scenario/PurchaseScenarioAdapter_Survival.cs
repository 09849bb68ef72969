/*
 * Answers from the player's purse, the item's own state and the purchase handler's dialog. The
 * balance and permission checks know their answer at once and wrap it in a ready task, while the
 * coin offer is a coroutine that waits for the player. The purse is read from the handler at each
 * check, so the adapter can be built before the handler has one.
 */
using PlayerCurrencies;
using Talmora.Engine.Localisation;
using Template.ShopBase;
using Template.ShopImpl;
using Template.Tools;
using static Template.ShopImpl.IPurchaseScenarioAdapter;

namespace Talmora.Shops;

/// <summary>
/// The game's answers to the buy button's questions. Its one currency is coins, so the soft-currency questions are
/// refused; coins that fall short are offered through the purchase handler's dialog.
/// </summary>
public class PurchaseScenarioAdapter_Survival(PurchaseHandler purchaseHelper) : IPurchaseScenarioAdapter
{
    public const string ComeBackLaterKey = "Bubbles/Shop.ComeBackLater";

    private readonly PurchaseHandler _purchaseHelper = purchaseHelper;

    /// <summary>
    /// False keeps PurchaseScenario from calling SuggestCurrencyConversion, which here only throws.
    /// An override that returns true must override that method as well.
    /// </summary>
    public virtual bool IsCurrencyConversionSupported => false;

    public virtual bool IsBuySoftCurrencySupported => true;

    public virtual Task<CheckEnoughInGameCurrencyResult> CheckHasEnoughInGameResources(
        IShopItemPrice_InGameResource price, IPurchaseArguments? purchaseArguments)
    {
        // Only ResourcePrice can be compared with the purse; another in-game price type throws and
        // gets no answer.
        if (price is not ResourcePrice resource)
            throw new NotImplementedException($"No coin check for a price of {price.GetType().Name}");

        Currency needed = resource;
        var purse = _purchaseHelper.PlayerCurrency
            ?? throw new InvalidOperationException("The purchase handler has no purse yet: it is given one as the map or a location starts");
        // Only the amount lacking is used: it becomes NotEnoughAmount, and 0 there reads as
        // enough.
        purse.CurrencyPack.CheckPrice(needed, out var lacks);
        return Task<CheckEnoughInGameCurrencyResult>.CreateFakeTask(new CheckEnoughInGameCurrencyResult(lacks));
    }

    public virtual Task<CheckPurchaseAllowedResult> CheckPurchaseAllowed(
        IShopItemWithProperties shopItem, IPurchaseArguments? purchaseArguments)
    {
        if (shopItem is not IShopItem_Survival item)
            throw new NotImplementedException($"{shopItem.GetType().Name} is not one of the game's items");

        // Daily gold that is reloading is caught first, so the player gets a text saying so. Other
        // items answer with their own IsAllowedToBuy, and a refusal from that carries no text.
        var answer = item is IShopItem_DailyGold { Status: DailyGoldStatus.Reloading }
            ? new CheckPurchaseAllowedResult(false, Texts.Get(ComeBackLaterKey))
            : new CheckPurchaseAllowedResult(item.IsAllowedToBuy);
        return Task<CheckPurchaseAllowedResult>.CreateFakeTask(answer);
    }

    public virtual Task<SuggestInGameCurrencyConversionResult> SuggestCurrencyConversion(
        IShopItem shopItem,
        IShopItemPrice_SoftCurrency price,
        IPurchaseArguments? purchaseArguments,
        CheckEnoughInGameCurrencyResult notEnoughResult) =>
        new(_ => Refuse("Converting currencies"));

    public virtual Task<SuggestBuyInGameCurrencyResult> SuggestBuySoftCurrency(
        IShopItem tryingToBuyItem, IPurchaseArguments? purchaseArguments, CheckEnoughInGameCurrencyResult notEnoughResult) =>
        new(_ => Refuse("Buying soft currency"));

    /// <summary>
    /// The task is never null here, so the scenario always has an offer to execute. The shortfall
    /// is cut to a whole number of coins for the dialog.
    /// </summary>
    public virtual Task<SuggestBuyHardCurrencyResult>? SuggestBuyHardCurrency(
        IShopItem tryingToBuyItem, IPurchaseArguments? purchaseArguments, float notEnoughHardCurrency) =>
        new(context => OfferCoins(context, (long)notEnoughHardCurrency));

    /// <summary>
    /// Has no yield, so it is a plain method that throws when called, not at the first step of an
    /// enumerator.
    /// </summary>
    private static IEnumerator Refuse(string what) =>
        throw new NotImplementedException($"{what} is not supported: the game has only coins");

    private IEnumerator OfferCoins(ITaskContext<SuggestBuyHardCurrencyResult> context, long lacks)
    {
        var dialog = _purchaseHelper.ShowBuyResourceDialog(CurrencyType.Coin, lacks);
        yield return dialog.Execute();
        var pack = dialog.Result;
        // A null pack means that the player chose nothing, and it counts as a refusal. A chosen
        // pack is only named here; PurchaseScenario starts its transaction.
        context.SetResult(new SuggestBuyHardCurrencyResult(pack is not null, pack));
    }
}
