using Template.ShopImpl;

namespace Talmora.UI;

/// <summary>One way to get more backpack slots.</summary>
/// <param name="IsActive">Whether it is still on offer.</param>
public sealed record SlotPurchaseData(bool IsActive, int SlotsForPurchase, IShopItemPrice Price, Action Action);
