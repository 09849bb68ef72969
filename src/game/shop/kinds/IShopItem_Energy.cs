/*
 * Energy item whose reward is narrowed to SurvivalEnergy, with a picture.
 */
using Talmora.Engine.UI;

namespace Talmora.Shops;

public interface IShopItem_Energy : IShopItem_Survival
{
    new SurvivalEnergy Consumable { get; }

    Sprite SpriteAssetReference { get; }
}
