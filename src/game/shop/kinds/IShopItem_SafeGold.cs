/*
 * Marks safe-gold items by type and adds no members.
 */
namespace Talmora.Shops;

public interface IShopItem_SafeGold : IShopItem_Survival;
