/*
 * Item whose reward is narrowed to SurvivalResource, with a picture.
 */
using Talmora.Engine.UI;

namespace Talmora.Shops;

public interface IShopItem_Resource : IShopItem_Survival
{
    new SurvivalResource Consumable { get; }

    Sprite SpriteAssetReference { get; }
}
