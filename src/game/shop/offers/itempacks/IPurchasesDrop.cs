using Talmora.Items;

namespace Talmora.Shops;

/// <summary>The component of a location that drops bought items near the player.</summary>
public interface IPurchasesDrop
{
    /// <summary>Must save the items within the frame, since the purchase is confirmed in the same one.</summary>
    void DropPurchases(IEnumerable<SurvivalItemAmountDefinition> purchasedItems);
}
