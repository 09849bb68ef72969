/*
 * Lets a view follow the daily coins: current reward, adverts left and seconds until the reload,
 * with an event for changes.
 */
using Template.ShopImpl;

namespace Talmora.Shops;

public interface IShopItem_DailyGold : IShopItem_Survival, IShopItemWithNotification
{
    /// <summary>The reward of the current step.</summary>
    new Gold Consumable { get; }

    DailyGoldStatus Status { get; }

    float SecondsBeforeReload { get; }

    int GoldForAdsLeft { get; }

    int GoldForAdsAmountMax { get; }

    event Action<IShopItem_DailyGold>? StateChangedEvent;
}
