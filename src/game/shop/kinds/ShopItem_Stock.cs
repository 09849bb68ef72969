/*
 * Takes section, layout, stickers and picture from the authored data instead of the fixed promo
 * defaults of the base.
 */
using Talmora.Engine.UI;
using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>An item of the shop's standing range.</summary>
public abstract class ShopItem_Stock(Component routineRunner, ShopItemData_Stock data)
    : ShopItem_Survival<ShopItemData_Stock>(routineRunner, data)
{
    public override ShopSectionKeys ShopSectionKey => Data._shopSectionKey;
    public override ShopItemLayout ShopItemLayout => Data._shopItemLayout;
    /// <summary>
    /// Brings back the authored stickers, which the base class replaces with none.
    /// </summary>
    public override IEnumerable<IShopItemViewProperty> ViewProperties => Data.ViewProperties;
    public Sprite SpriteAssetReference => Data._spriteAssetReference;
}
