/*
 * Component base for shop offers; it owns the event that allows or withdraws an item, which
 * subclasses raise through NotifyShopItemAllowChanged.
 */
using Template.ShopBase;
using Template.ShopImpl;

namespace Talmora.Shops;

public abstract class ShopControllerFeature : Component, IShopControllerFeature
{
    public event Action<IShopItemManageable, bool>? ShopItemAllowChanged;

    public abstract bool OnShopItemData(IShopItemData shopItemData, out IShopItemManageable? shopItem);

    protected void NotifyShopItemAllowChanged(IShopItemManageable shopItem, bool isAllowed) =>
        ShopItemAllowChanged?.Invoke(shopItem, isAllowed);
}
