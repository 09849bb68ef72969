/*
 * Exposes an item pack's contents, sprite and purchase flags, with an event for state changes.
 */
using Talmora.Engine.UI;

namespace Talmora.Shops;

public interface IShopItem_ItemsPack : IShopItem_Survival
{
    new SurvivalItems Consumable { get; }

    bool IsPurchased { get; }

    bool IsAvailableToBuy { get; }

    Sprite Sprite { get; }

    event Action<IShopItem_ItemsPack>? StateChangedEvent;
}
