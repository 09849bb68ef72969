using Template.ShopImpl;

namespace Talmora.Shops;

public sealed class ShopItemData_DailyGold : ShopItemData_Survival
{
    /// <summary>The coins of the free take, then of each advert; the last entry repeats.</summary>
    [Authored] internal int[] _rewardResourceAmount = [];

    /// <summary>Neither price nor consumable is authored: the item works them out for each step of the day.</summary>
    public ShopItemData_DailyGold() => (_price, _consumable) = (new ShopItemPrice_Free(), new Gold());
}
