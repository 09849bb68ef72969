namespace Talmora.Shops;

/// <summary>The catalogue: everything that the shop offers.</summary>
public sealed class ShopDataSource : DataAsset
{
    [Authored] internal ShopCatalogData _shopData = new();

    public ShopCatalogData ShopData => _shopData;
}
