using PlayerCurrencies;
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>What an in-game purchase costs. The name and picture are for callers that want to show them.</summary>
public readonly record struct PurchaseData(string? ProductName, CurrencyPack Price, Sprite? ProductSprite, Vector2 ProductSpriteSize)
{
    public PurchaseData(string? productName, Sprite? sprite, Vector2 spriteSize, CurrencyPack price)
        : this(productName, price, sprite, spriteSize)
    {
    }

    public PurchaseData(CurrencyPack price) : this(null, price, null, default)
    {
    }
}
