namespace Template.ShopImpl.UI;

/// <summary>A rewarded advert for a price; the look is all in how it is built.</summary>
public sealed class UIShopItemPrice_ViewAds : UIShopItemPrice<ShopItemPrice_ViewAds>
{
    protected override void UpdateViewFromData()
    {
    }
}
