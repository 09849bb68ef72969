/*
 * Holds the authored key, price, reward and stickers of an item and exposes them read-only.
 */
namespace Template.ShopImpl;

public class ShopItemData : IShopItemData
{
    /// <summary>
    /// Null until authored, despite the type; of these fields, the stickers alone have a usable
    /// default.
    /// </summary>
    [Authored] internal string _key = null!;
    [Authored] internal IShopItemPrice _price = null!;
    [Authored] internal IShopItemConsumable _consumable = null!;
    [Authored] internal IShopItemViewProperty[] _properties = [];

    public string ShopItemKey => _key;
    public IShopItemPrice Price => _price;
    public virtual IShopItemConsumable Consumable => _consumable;
    public IEnumerable<IShopItemViewProperty> ViewProperties => _properties;
}
