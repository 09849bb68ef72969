using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>The buy buttons' backgrounds that the shop screen's cards share.</summary>
public interface IShopPriceSpriteProvider
{
    Sprite BlueFreeButton { get; }

    Sprite GreenBuyButton { get; }
}
