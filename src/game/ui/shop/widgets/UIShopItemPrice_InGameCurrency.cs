/*
 * Fills the amount label and the icon through two functions, each time SetData stores a new price.
 * Either half is skipped when its widget or its function is missing.
 */
using Talmora.Engine.UI;

namespace Template.ShopImpl.UI;

/// <summary>A price in the game's own currency: an amount and the currency's picture, both worded by the screen.</summary>
public sealed class UIShopItemPrice_InGameCurrency : UIShopItemPrice<IShopItemPrice_InGameResource>
{
    [Authored] internal Label? AmountText = null;
    [Authored] internal Image? Icon = null;

    private Func<IShopItemPrice_InGameResource, Sprite?>? GetPriceIcon;
    private Func<IShopItemPrice_InGameResource, string>? GetResourceAmountString;

    /// <summary>
    /// Setting a function redraws nothing, so both belong before SetData; one set later shows only
    /// from the next price on.
    /// </summary>
    public void SetCurrencyIconProvider(Func<IShopItemPrice_InGameResource, Sprite?> getCurrencyIcon) => GetPriceIcon = getCurrencyIcon;

    public void SetResourceAmountStringProvider(Func<IShopItemPrice_InGameResource, string> getResourceAmountString) =>
        GetResourceAmountString = getResourceAmountString;

    protected override void UpdateViewFromData()
    {
        if (AmountText is not null && GetResourceAmountString is not null)
            AmountText.Text = GetResourceAmountString(Data!);
        if (Icon is not null && GetPriceIcon is not null)
            Icon.Sprite = GetPriceIcon(Data!);
    }
}
