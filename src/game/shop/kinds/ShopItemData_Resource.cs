/*
 * Gives each kind of resource entry its own type; none of them adds fields.
 */
namespace Talmora.Shops;

public class ShopItemData_Resource : ShopItemData_Stock;

public sealed class ShopItemData_Gold : ShopItemData_Resource;

public sealed class ShopItemData_Silver : ShopItemData_Resource;

public sealed class ShopItemData_UnlimitedResource : ShopItemData_Resource;
