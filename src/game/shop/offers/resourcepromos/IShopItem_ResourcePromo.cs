/*
 * Gives views a resource promo's typed reward, sprite, title key and benefit.
 */
using Talmora.Engine.UI;

namespace Talmora.Shops;

public interface IShopItem_ResourcePromo : IShopItem_Survival
{
    new SurvivalResource Consumable { get; }

    Sprite SpriteAssetReference { get; }

    string PromoTitleKey { get; }

    /// <summary>In per cent.</summary>
    int Benefit { get; }
}
