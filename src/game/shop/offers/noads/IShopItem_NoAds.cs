namespace Talmora.Shops;

public interface IShopItem_NoAds : IShopItem_Survival
{
    new NoAds Consumable { get; }

    bool IsNoAdsPurchased { get; }

    /// <summary>Whether the shop screen shows the item at all.</summary>
    bool IsAvailableToBuy { get; }

    event Action<IShopItem_NoAds>? StateChangedEvent;
}
