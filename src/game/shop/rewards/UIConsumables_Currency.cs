/*
 * Fills a row with one element for each currency, choosing the picture by amount from authored
 * tables. The tables are looked up by currency type first and by least amount second. Setting a
 * pack replaces the row, while setting a single currency adds to it.
 */
using PlayerCurrencies;
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>The currencies of a pack, each with its amount.</summary>
public sealed class UIConsumables_Currency : UIConsumables
{
    [Authored] internal SpriteCollection[] _resourceSpriteCollections = [];

    public sealed class SpriteCollection
    {
        [Authored] internal CurrencyType _resourceType = CurrencyType.Coin;

        /// <summary>In ascending order of their least amount.</summary>
        [Authored] internal AmountSprite[] _sprites = [];

        public CurrencyType CurrencyType => _resourceType;
        public IReadOnlyList<AmountSprite> Sprites => _sprites;
    }

    public sealed class AmountSprite
    {
        [Authored] internal int _minResourceAmount = 0;
        [Authored] internal Sprite? _sprite = null;

        public int MinResourceAmount => _minResourceAmount;
        public Sprite? Sprite => _sprite;
    }

    public void Set(CurrencyPack pack)
    {
        ClearActiveElements();
        foreach (var currency in pack)
            Set(currency);
    }

    public void Set(Currency currency)
    {
        // Single throws unless exactly one collection is authored for the currency type.
        var sprites = _resourceSpriteCollections.Single(collection => collection.CurrencyType == currency.CurrencyType);
        // With least amounts 0, 100 and 500, an amount of 250 passes the first two, and Last takes
        // the one for 100. Last throws if no entry is low enough.
        var picture = sprites.Sprites.Last(entry => entry.MinResourceAmount <= currency.Amount).Sprite;
        AddElement($"{currency.Amount}", picture);
    }
}
