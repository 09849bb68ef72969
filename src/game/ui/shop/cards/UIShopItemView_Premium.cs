/*
 * Fills the card's own labels, each of them optional, so the null-conditional assignments skip a
 * label that the layout leaves out and don't even look up its text.
 */
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>The card of a premium subscription, which lists every duration on sale.</summary>
public sealed class UIShopItemView_Premium : UIShopItemView
{
    [Authored] internal Label? silverText = null;
    [Authored] internal Label? expText = null;
    [Authored] internal Label? energyText = null;
    [Authored] internal Label? bonusText = null;
    [Authored] internal Label? premiumDays = null;

    public void SetPremiumDays(IReadOnlyList<IShopItem_Premium> premiumItems)
    {
        // Only the first item's days reach the label; an empty list leaves the earlier text in
        // place.
        if (premiumItems.FirstOrDefault() is { } first)
            SetDaysText(first.Consumable.Days);
    }

    /// <summary>
    /// Null days blank the label, whereas a number goes into the localised text as its "days"
    /// argument.
    /// </summary>
    public void SetDaysText(int? days) =>
        premiumDays?.Text = days is { } count ? Texts.Get("UI/DailyGift.Days", ("days", count)) : "";

    public void SetSilverText(string text) => silverText?.Text = text;

    public void SetExpText(string text) => expText?.Text = text;

    public void SetEnergyText(string text) => energyText?.Text = text;

    /// <summary>The premium card is bought through the shop's own buy button.</summary>
    public void OnPremiumBuyPressed() => throw new NotImplementedException();

    protected override void OnEnabled() =>
        bonusText?.Text = "+50% <size=120%><sprite=\"DailyIcon\" index=0></size> " + Texts.Get("UI/DailyGift.ShopDescription");
}
