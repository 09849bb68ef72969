using Template.ShopImpl;

namespace Talmora.UI;

/// <summary>One way to get more backpack slots.</summary>
/// <param name="isActive">Whether it is still on offer.</param>
/// <param name="action">Run by the row's button.</param>
public sealed record SlotPurchaseData(bool isActive, int slotsForPurchase, IShopItemPrice price, Action action);
