/*
 * Declares the stickers that are known by key alone; as records, two of the same type with equal
 * keys compare equal.
 */
namespace Template.ShopImpl;

/// <summary>A sticker that holds no data.</summary>
public abstract record FlagProperty(string Key) : IShopItemViewProperty;

public sealed record BestBuy() : FlagProperty("bestBuy");

public sealed record Gift() : FlagProperty("gift");

public sealed record Popular() : FlagProperty("popular");

public sealed record Profitable() : FlagProperty("profitable");

public sealed record BestPrice() : FlagProperty("bestPrice");
