/*
 * Holds the authored blueprints and button sprites that UIShop_Survival draws on when it makes a
 * card. CreateViewModel there picks a blueprint by the item's type and, for some goods, by its
 * layout, then instantiates it under the section's root. The collection itself also goes to the
 * view models of energy, resource, daily gold and resource promo items. It makes no choices of its
 * own.
 */
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>The shop screen's card blueprints, one for each kind of good and size of tile, and its buy buttons' faces.</summary>
public sealed class UIShopCollection : Component, IShopPriceSpriteProvider
{
    /// <summary>
    /// The null! defaults here and below only quiet the nullable check; the real values have to be
    /// authored, and a missing one shows up only when it is used.
    /// </summary>
    [Authored] internal Sprite _blueFreeButton = null!;
    [Authored] internal Sprite _greenBuyButton = null!;
    [Authored] internal Blueprint<UIShopItemView> _goldSmallBlueprint = null!;
    /// <summary>
    /// Energy cards are made from this blueprint too, so a change to it alters both goods.
    /// </summary>
    [Authored] internal Blueprint<UIShopItemView> _goldTallBlueprint = null!;
    [Authored] internal Blueprint<UIShopItemView> _silverSmallBlueprint = null!;
    [Authored] internal Blueprint<UIShopItemView> _silverTallBlueprint = null!;
    /// <summary>
    /// The small and tall resource blueprints cover two layouts; a resource laid out as a special
    /// offer uses _promoResources instead.
    /// </summary>
    [Authored] internal Blueprint<UIShopItemView> _resourceSmallBlueprint = null!;
    [Authored] internal Blueprint<UIShopItemView> _resourceTallBlueprint = null!;
    [Authored] internal Blueprint<UIShopItemView_NoAds> _noAdsBlueprint = null!;
    [Authored] internal Blueprint<UIShopItemView_ItemsPack> _itemsPackBlueprint = null!;
    [Authored] internal Blueprint<UIShopItemView_Promo> _starterPackBlueprint = null!;
    [Authored] internal Blueprint<UIShopItemView> _unlimitedResourceBlueprint = null!;
    [Authored] internal Blueprint<UIShopItemView> _dailyGoldBlueprint = null!;
    [Authored] internal Blueprint<UIShopItemView_Premium> _premiumBlueprint = null!;

    /// <summary>The special offer's tile.</summary>
    [Authored] internal Blueprint<UIShopItemView_Promo> _promoResources = null!;
    [Authored] internal Blueprint<UIShopItemView_BackpackCapacity> _backpackCapacity = null!;

    public Sprite BlueFreeButton => _blueFreeButton;
    public Sprite GreenBuyButton => _greenBuyButton;
    public Blueprint<UIShopItemView> GoldSmallBlueprint => _goldSmallBlueprint;
    public Blueprint<UIShopItemView> GoldTallBlueprint => _goldTallBlueprint;
    public Blueprint<UIShopItemView> SilverSmallBlueprint => _silverSmallBlueprint;
    public Blueprint<UIShopItemView> SilverTallBlueprint => _silverTallBlueprint;
    public Blueprint<UIShopItemView> ResourceSmallBlueprint => _resourceSmallBlueprint;
    public Blueprint<UIShopItemView> ResourceTallBlueprint => _resourceTallBlueprint;
    public Blueprint<UIShopItemView_NoAds> NoAdsBlueprint => _noAdsBlueprint;
    public Blueprint<UIShopItemView_ItemsPack> ItemsPackBlueprint => _itemsPackBlueprint;
    public Blueprint<UIShopItemView_Promo> StarterPackBlueprint => _starterPackBlueprint;
    public Blueprint<UIShopItemView> UnlimitedResourceBlueprint => _unlimitedResourceBlueprint;
    public Blueprint<UIShopItemView> DailyGoldBlueprint => _dailyGoldBlueprint;
    public Blueprint<UIShopItemView_Premium> PremiumBlueprint => _premiumBlueprint;
    /// <summary>
    /// Shared by resource promo items and by plain resources with the SpecialOffer layout, which
    /// handle the card only as a UIShopItemView.
    /// </summary>
    public Blueprint<UIShopItemView_Promo> PromoResources => _promoResources;
    public Blueprint<UIShopItemView_BackpackCapacity> BackpackCapacity => _backpackCapacity;
}
