/*
 * Authored data for premium items and, by type alone, their renewals.
 */
namespace Talmora.Shops;

public class ShopItemData_Premium : ShopItemData_Survival
{
    /// <summary>In per cent.</summary>
    [Authored] internal float _discount = 0;
}

public sealed class ShopItemData_Premium_Renew : ShopItemData_Premium;
