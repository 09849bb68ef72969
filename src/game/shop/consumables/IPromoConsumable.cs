using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>The consumable of a special offer.</summary>
public interface IPromoConsumable : IShopItemConsumable;
