namespace Talmora.Shops;

public sealed class ShopCatalogData
{
    [Authored] internal IShopItemData_Survival[] _itemDescriptions = [];

    /// <summary>In the order in which the shop lists them.</summary>
    public IReadOnlyList<IShopItemData_Survival> ItemDescriptions => _itemDescriptions;
}
