using Talmora.Engine.Services;
using Talmora.Shops;

namespace Talmora.Content.Shops;

/// <summary>The products that are sold for money. The shop item of each has the product's id as its key.</summary>
public static class StoreProducts
{
    public static StoreListing HandfulOfCoins { get; } = Listing("quorith.coins.item01", 0.99m);
    public static StoreListing StackOfCoins { get; } = Listing("quorith.coins.item02", 1.99m);
    public static StoreListing PileOfCoins { get; } = Listing("quorith.coins.item03", 4.99m);
    public static StoreListing HoardOfCoins { get; } = Listing("quorith.coins.item04", 9.99m);
    public static StoreListing NoAdverts { get; } =
        Listing(NoAdsPurchaseController.DefaultProductId, 2.99m) with { IsPermanent = true };

    /// <summary>Not permanent: a reset takes the slots away, and the offer can then be bought again.</summary>
    public static StoreListing Backpack { get; } = Listing("quorith.backpack", 0.99m);

    public static StoreListing SurvivorKit { get; } = Listing("quorith.pack.survivor", 1.99m);
    public static StoreListing RaiderKit { get; } = Listing("quorith.pack.raider", 4.99m);

    public static StoreCatalog Catalog() => new()
    {
        Name = "Store products",
        Listings = [HandfulOfCoins, StackOfCoins, PileOfCoins, HoardOfCoins, NoAdverts, Backpack, SurvivorKit, RaiderKit],
    };

    private static StoreListing Listing(string id, decimal dollars) => new(id, $"shop/{id}", dollars);
}
