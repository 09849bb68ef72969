/*
 * Fills the banner that sells the advert-free offer. Set takes the shop item, passes the first two
 * entries of its currency reward to ShowReward and writes the store price; it has to be called for
 * the labels to match an item. Separately, each time the banner is enabled it resets a stored
 * counter, whether or not Set has run.
 */
using Talmora.Engine.Localisation;
using Talmora.Engine.Storage;
using Talmora.Engine.UI;
using Template.Ads;
using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>Offers to switch the adverts off, with the coins that come along.</summary>
public sealed class UINoADSBanner : UIBanner
{
    [Authored] internal Label _firstRewardText = null!;
    [Authored] internal Label _secondRewardText = null!;
    [Authored] internal Label _priceText = null!;

    public override RectTransform? BubblePoint => _priceText.RectTransform;

    public void Set(IShopItem_NoAds noADS)
    {
        var rewards = noADS.Consumable.CurrencyReward;
        // ElementAtOrDefault gives null past the end of the list, so with one reward the second
        // row is hidden, and a third reward is not shown.
        ShowReward(_firstRewardText, rewards.ElementAtOrDefault(0));
        ShowReward(_secondRewardText, rewards.ElementAtOrDefault(1));
        // Only a store price has localized text to show; another kind of price throws here, after
        // the reward rows have been filled.
        _priceText.Text = noADS.Price is IShopItemPrice_IAP store
            ? store.PriceLocalized
            : throw new NotImplementedException($"{noADS.Key} has no store price to show");
    }

    // Seeing the offer starts the interstitials' count afresh.
    protected override void OnEnabled()
    {
        PreferenceStore.Current.SetInt(AdsManager.CountKey, 0);
        PreferenceStore.Current.Flush();
    }

    private static void ShowReward(Label label, SurvivalResource? reward)
    {
        // Switches the label's parent, so the whole row goes with it. The two labels need separate
        // parents: under a shared one the second call would decide for both.
        label.Transform.Parent?.SceneObject.SetActive(reward is not null);
        if (reward is not null)
            label.Text = Texts.Count(reward.Amount);
    }
}
