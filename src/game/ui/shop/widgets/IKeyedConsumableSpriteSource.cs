using Talmora.Engine.UI;
using Template.Tools;

namespace Template.ShopImpl.UI;

/// <summary>Finds the picture of a consumable by its key and nominal.</summary>
public interface IKeyedConsumableSpriteSource
{
    Task<Sprite> GetShopConsumableSprite(string key, int nominal);
}
