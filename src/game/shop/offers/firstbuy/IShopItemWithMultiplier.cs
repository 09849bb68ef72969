/*
 * Describes a shop item whose reward can be multiplied while the original stays readable.
 */
using Template.ShopBase;
using Template.ShopImpl;

namespace Talmora.Shops;

public interface IShopItemWithMultiplier : IShopItem_Survival
{
    float? RewardMultiplier { get; }

    IShopItemConsumable OriginalReward { get; }

    IShopItemConsumable? MultipliedReward { get; }

    event Action<IShopItem>? RewardMultiplierChangedEvent;

    /// <summary>
    /// Null takes the multiplier off again.
    /// </summary>
    void SetRewardMultiplier(float? multiplier);
}
