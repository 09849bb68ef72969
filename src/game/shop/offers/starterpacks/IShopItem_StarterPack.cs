/*
 * Gives views a starter pack's contents, purchase state and promo details.
 */
using Talmora.Engine.UI;
using Template.ShopImpl;

namespace Talmora.Shops;

public interface IShopItem_StarterPack : IShopItem_Survival, IShopItemWithNotification
{
    new StarterPack Consumable { get; }

    bool IsPurchased { get; }

    string PromoTitleKey { get; }

    int ValuePercent { get; }

    int PromoImageVariant { get; }

    Sprite? ImageReference { get; }

    event Action<IShopItem_StarterPack>? PurchasedStatusChangedEvent;
}

/// <summary>
/// Adds no members, but lets code tell resource packs from other starter packs.
/// </summary>
public interface IShopItem_ResourcePack : IShopItem_StarterPack;
