/*
 * Runs a purchase from the press of a buy button to its feedback. OnShopItemBuyPressed starts
 * DisplayShopPurchaseResult, which captures the item, waits for the purchase scenario and chooses
 * the feedback by the type of its result. Success leads to the reward screen or to a floating text
 * above the button, and some failures to a bubble beside it. Set must have run first, because the
 * routine uses the shop and the purchase adapter without a null check.
 */
using System.Globalization;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.Ads;
using Template.ShopBase;
using Template.ShopImpl;
using Template.ShopImpl.PurchaseScenarioResults;
using Template.UIBubbles;
using Tools;
using static Template.UIBubbles.RectTransformBubbleTarget;

namespace Talmora.Shops;

// A press of a card's buy button, and what the screen shows of the purchase's end.
public sealed partial class UIShop_Survival
{
    public const string NoInternetKey = "bubbles/shop_no_internet";
    public const string AdvertNotAvailableKey = "bubbles/advertisement_not_available";

    /// <summary>How long a floating reward stays, in seconds.</summary>
    private const float FloatingRewardSeconds = 3;

    /// <summary>How far above the buy button a floating reward starts, in canvas units.</summary>
    private const float FloatingRewardRise = 250;

    private void OnShopItemBuyPressed(IShopItemViewModel viewModel)
    {
        // A second press while the item's purchase runs would start another transaction on top of it.
        if (viewModel.Model is ShopItem { IsTransactionInProgress: true })
            return;
        StartRoutine(DisplayShopPurchaseResult(viewModel.Model, viewModel.View.FlyResourcesOrigin));
    }

    private IEnumerator DisplayShopPurchaseResult(IShopItem_Survival shopItem, RectTransform flyFrom)
    {
        // Taken before the scenario runs, so that the price test and the reward display work from
        // the item as it stood before the transaction.
        var snapshot = new UIPurchaseReward.SerializedShopItem(shopItem);
        var scenario = PurchaseScenario.RunPurchaseScenario(_purchaseAdapter!, _shop!, shopItem);
        yield return scenario.Execute();
        // A scenario that ended without finishing gives no result, and the routine then stops
        // without showing anything.
        var result = scenario.IsFinished ? scenario.Result : null;
        Log.Info($"Purchase scenario finished: {result?.ToString() ?? ""}");
        if (result is null)
            yield break;

        // A result that matches no case, such as an unsuccessful one without its own arm, ends
        // silently.
        switch (result)
        {
            // Must precede the general success case below, which would otherwise take store
            // purchases as well and could show them as a floating text.
            case GenericTransactionResult { TransactionResult.IsSuccessful: true } when snapshot.ShopItem.Price is IShopItemPrice_IAP:
                yield return ShowPurchaseRewardScreen(snapshot);
                break;
            case GenericTransactionResult { TransactionResult.IsSuccessful: true }:
                yield return StartShowFlyResources(shopItem, snapshot, flyFrom);
                break;
            case GenericTransactionResult { TransactionResult: TransactionResult_IAP_NoInternet }:
                ShowBubble(flyFrom, RectSide.Top, Texts.Get(NoInternetKey));
                break;
            case UsedHardCurrencyOnly { TransactionResult.IsSuccessful: true }:
                yield return StartShowFlyResources(shopItem, snapshot, flyFrom);
                break;
            // What was bought here is the additional hard currency offer, so the reward screen
            // shows that offer and not the item whose button was pressed.
            case AdditionalHardCurrencyPurchase { AdditionalHardTransactionResult.IsSuccessful: true } additional:
                yield return ShowPurchaseRewardScreen(new UIPurchaseReward.SerializedShopItem((IShopItem_Survival)additional.AdditionalHardOffer));
                break;
            case WatchAdsResult { TransactionResult.IsSuccessful: true }:
                yield return StartShowFlyResources(shopItem, snapshot, flyFrom);
                break;
            case WatchAdsResult { TransactionResult: TransactionResult_ViewAds { AdsResult: AdsResult.Failed } }:
                ShowBubble(flyFrom, RectSide.Bottom, Texts.Get(AdvertNotAvailableKey));
                break;
            // These two types are matched without a success check, unlike the other rewarding
            // cases.
            case UsedSoftCurrencyOnly or UsedHardCurrencyForConversion:
                yield return StartShowFlyResources(shopItem, snapshot, flyFrom);
                break;
            // The length pattern skips a null or empty error, so no blank bubble appears.
            case PurchaseNotAllowed { CheckResult.Error: { Length: > 0 } error }:
                ShowBubble(flyFrom, RectSide.Top, error);
                break;
        }
    }

    private IEnumerator ShowPurchaseRewardScreen(UIPurchaseReward.SerializedShopItem itemBeforeTransaction)
    {
        // Waits for the reward screen to end before the shop may hide; only a consumable of type
        // SurvivalItems closes the shop.
        yield return purchaseRewardScreen.ShowReward(itemBeforeTransaction);
        if (itemBeforeTransaction.Consumable is SurvivalItems)
            Hide();
    }

    private IEnumerator StartShowFlyResources(IShopItem_Survival shopItem, UIPurchaseReward.SerializedShopItem snapshot, RectTransform flyFrom)
    {
        // Only energy and daily coins have a floating text; anything else is shown on the reward screen.
        if (!ShowRewardMessage(shopItem, snapshot, flyFrom))
        {
            yield return ShowPurchaseRewardScreen(snapshot);
            yield break;
        }

        yield return null;
    }

    /// <summary>
    /// Returns false when it has shown nothing, which sends StartShowFlyResources to the reward
    /// screen.
    /// </summary>
    private bool ShowRewardMessage(IShopItem_Survival shopItem, UIPurchaseReward.SerializedShopItem snapshot, RectTransform flyFrom)
    {
        // Both the item's interface and the type of the captured consumable must match. An energy
        // item with an amount of 20 gives the energy sprite followed by 20, while a plain gold
        // item gives null.
        var text = (shopItem, snapshot.Consumable) switch
        {
            (IShopItem_Energy, SurvivalEnergy energy) => string.Format(CultureInfo.InvariantCulture, "<sprite=\"Energy\" index=1> {0}", energy.Amount),
            (IShopItem_DailyGold, Gold coins) => string.Format(CultureInfo.InvariantCulture, "<sprite=\"Gold_coin\" index=1> {0}", coins.Amount),
            _ => null,
        };
        if (text is null)
            return false;

        // The rise is multiplied by the button's world scale to keep it in proportion to the
        // canvas: at a scale of 0.5 the text starts 125 world units above the origin.
        var origin = flyFrom.Transform.Position.XY + new Vector2(0, FloatingRewardRise * flyFrom.WorldScale.Y);
        floatingMessagesManager.ShowText(new MessageData(text, FloatingRewardSeconds), origin);
        return true;
    }

    private void ShowBubble(RectTransform button, RectSide side, string text) =>
        _uiBubble.Show(new BubbleSettings(new RectTransformBubbleTarget(button, side)) { direction = new Vector2(0, 1), text = text });
}
