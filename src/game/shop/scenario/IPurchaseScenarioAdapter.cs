/*
 * Sets the contract between PurchaseScenario and a particular game. The two flags decide which way
 * a soft-currency shortfall is handled, and the methods return tasks because an answer may have to
 * wait for a dialog. The scenario executes each task before reading its result. The nested records
 * carry the answers, and the shortfall from a balance check is fed into the later suggestions.
 */
using Template.ShopBase;
using Template.Tools;

namespace Template.ShopImpl;

/// <summary>The questions that the buy button's procedure asks of the game.</summary>
public interface IPurchaseScenarioAdapter
{
    /// <summary>
    /// Asked before IsBuySoftCurrencySupported: when both are true, the scenario takes conversion.
    /// </summary>
    bool IsCurrencyConversionSupported { get; }

    bool IsBuySoftCurrencySupported { get; }

    Task<CheckEnoughInGameCurrencyResult> CheckHasEnoughInGameResources(
        IShopItemPrice_InGameResource price, IPurchaseArguments? purchaseArguments);

    Task<CheckPurchaseAllowedResult> CheckPurchaseAllowed(IShopItemWithProperties shopItem, IPurchaseArguments? purchaseArguments);

    Task<SuggestInGameCurrencyConversionResult> SuggestCurrencyConversion(
        IShopItem shopItem,
        IShopItemPrice_SoftCurrency price,
        IPurchaseArguments? purchaseArguments,
        CheckEnoughInGameCurrencyResult notEnoughResult);

    Task<SuggestBuyInGameCurrencyResult> SuggestBuySoftCurrency(
        IShopItem tryingToBuyItem, IPurchaseArguments? purchaseArguments, CheckEnoughInGameCurrencyResult notEnoughResult);

    /// <summary>Null when there is nothing to offer.</summary>
    Task<SuggestBuyHardCurrencyResult>? SuggestBuyHardCurrency(
        IShopItem tryingToBuyItem, IPurchaseArguments? purchaseArguments, float notEnoughHardCurrency);

    sealed record CheckEnoughInGameCurrencyResult(float NotEnoughAmount)
    {
        /// <summary>
        /// Only an exact 0 counts as enough, so an adapter must report 0, not a negative surplus,
        /// when the player can pay.
        /// </summary>
        public bool HasEnough => NotEnoughAmount == 0;
    }

    /// <summary>
    /// Error is optional, so a refusal may come without a text.
    /// </summary>
    sealed record CheckPurchaseAllowedResult(bool IsPurchaseAllowed, string? Error = null);

    /// <param name="FinalPrice">What is paid in place of the item's own price.</param>
    /// <param name="NotEnoughForConversionAmount">The hard currency that the conversion still lacks.</param>
    sealed record SuggestInGameCurrencyConversionResult(
        bool IsAccepted,
        IEnumerable<IShopItemPrice>? FinalPrice,
        float NotEnoughAmountWithoutConversion,
        float NotEnoughForConversionAmount) : IPurchaseArguments;

    /// <summary>
    /// The scenario takes an accepted answer with a null offer as a refusal.
    /// </summary>
    sealed record SuggestBuyInGameCurrencyResult(bool IsAccepted, IShopItem? ChosenOffer);

    sealed record SuggestBuyHardCurrencyResult(bool IsAccepted, IShopItem? ChosenHardCurrencyOffer);
}
