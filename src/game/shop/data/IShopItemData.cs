namespace Template.ShopImpl;

/// <summary>The authored description of an item.</summary>
public interface IShopItemData
{
    string ShopItemKey { get; }

    IShopItemPrice Price { get; }

    IShopItemConsumable Consumable { get; }

    IEnumerable<IShopItemViewProperty> ViewProperties { get; }
}
