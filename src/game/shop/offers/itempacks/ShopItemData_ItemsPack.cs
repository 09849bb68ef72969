/*
 * Adds a sprite and narrows the consumable to SurvivalItems by a cast.
 */
using Talmora.Engine.UI;

namespace Talmora.Shops;

public sealed class ShopItemData_ItemsPack : ShopItemData_Survival
{
    [Authored] internal Sprite sprite = null!;

    public override SurvivalItems Consumable => (SurvivalItems)base.Consumable;
}
