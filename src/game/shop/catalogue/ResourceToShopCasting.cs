/*
 * Translates in both directions between the shop's types and Currency or CurrencyPack. Coin is the
 * only currency accepted by key or turned into a price; anything else throws
 * NotImplementedException. The pack methods build on the single-value ones.
 */
using PlayerCurrencies;
using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>Converts between the shop's prices and consumables and the player's currency.</summary>
public static class ResourceToShopCasting
{
    /// <summary>
    /// The match is exact and case-sensitive: "coin" works, "Coin" throws.
    /// </summary>
    public static CurrencyType CurrencyKeyToResourceType(string key) =>
        key == "coin" ? CurrencyType.Coin : throw new NotImplementedException($"There is no currency \"{key}\"");

    public static Currency ToResource(this IInGameResourcePrice price) => new(price.ResourceType, (int)MathF.Round(price.Amount));

    public static IShopItemPrice ToShopItemPrice(this Currency currency) => currency.CurrencyType == CurrencyType.Coin
        ? new SoftCurrencyPrice(currency.Amount)
        : throw new NotImplementedException($"There is no price in {currency.CurrencyType}");

    /// <summary>
    /// Converted lazily, so an unsupported currency throws when the result is enumerated and not at
    /// this call.
    /// </summary>
    public static IEnumerable<IShopItemPrice> ToShopItemPrice(this CurrencyPack pack) => pack.Select(ToShopItemPrice);

    public static CurrencyPack ToResourcePack(this IEnumerable<IInGameResourcePrice> prices) => [.. prices.Select(ToResource)];

    public static CurrencyPack ToResourcePack(this IInGameResourcePrice price) => [price.ToResource()];

    /// <summary>The currency that a consumable holds; empty for most kinds.</summary>
    public static CurrencyPack ToResourcePack(this IShopItemConsumable? consumable) => consumable switch
    {
        SurvivalResource resource => [resource],
        RewardBundle bundle => [.. bundle.CurrencyReward],
        _ => [],
    };

    /// <summary>
    /// An item whose consumable is null gives an empty pack, through the default case of the
    /// switch.
    /// </summary>
    public static CurrencyPack ConsumablesToResourcePack(this IShopItemWithProperties item) => item.Consumable.ToResourcePack();
}
