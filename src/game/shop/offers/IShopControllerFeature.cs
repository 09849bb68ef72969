using Template.ShopBase;
using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>An offer that takes part in building the shop, and may later withdraw its item or put it back.</summary>
public interface IShopControllerFeature
{
    /// <summary>Carries the item and whether it is to be on sale.</summary>
    event Action<IShopItemManageable, bool>? ShopItemAllowChanged;

    /// <summary>True when the feature claims the catalogue entry; without an item the shop makes its usual one.</summary>
    bool OnShopItemData(IShopItemData shopItemData, out IShopItemManageable? shopItem);
}
