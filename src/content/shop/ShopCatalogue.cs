/*
 * Builds the shop's whole offer list as data: promotions first, then coins, then energy, in the
 * order they are spread into one array. Offers for money pass through Sold, which ties each to its
 * store listing, while energy packs and the daily gold set their own keys. Build makes new objects
 * on each call and looks up item descriptors as it goes, so the item database must be ready before
 * it runs.
 */
using Talmora.Engine.Services;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.Shops;
using Template.Items;
using Template.ShopImpl;

namespace Talmora.Content.Shops;

/// <summary>Everything that the shop offers.</summary>
public static class ShopCatalogue
{
    public const string Path = "Shop/Catalogue";

    public static ShopDataSource Build() => new()
    {
        Name = "Shop",
        _shopData = new ShopCatalogData { _itemDescriptions = [.. Promotions(), .. Coins(), .. Energy()] },
    };

    private static IShopItemData_Survival[] Promotions() =>
    [
        Sold(StoreProducts.NoAdverts, new ShopItemData_NoAds(), new NoAds { _currencyReward = [new Gold(500)] }),
        Sold(StoreProducts.Backpack, new ShopItemData_BackpackCapacity(), new BackpackCapacityConsumable { _slotsAmount = 5 }),
        ItemPack(StoreProducts.SurvivorKit, "shop/pack-survivor",
            ("axe", 1), ("canned_stew", 5), ("water_bottle", 5), ("bandage", 6), ("first_aid_kit", 2), ("antidote", 2)),
        ItemPack(StoreProducts.RaiderKit, "shop/pack-raider",
            ("shotgun", 1), ("shotgun_shell", 24), ("grenade", 1), ("army_head", 1), ("army_body", 1), ("master_key", 1)),
    ];

    /// <summary>
    /// The daily gold has no store listing, so it bypasses Sold and sets its own key and three
    /// reward amounts.
    /// </summary>
    private static IShopItemData_Survival[] Coins() =>
    [
        new ShopItemData_DailyGold { _key = "quorith.coins.daily", _rewardResourceAmount = [50, 75, 100] },
        CoinPack(StoreProducts.HandfulOfCoins, 500, "shop/coins-1"),
        CoinPack(StoreProducts.StackOfCoins, 1200, "shop/coins-2", new Popular()),
        CoinPack(StoreProducts.PileOfCoins, 3500, "shop/coins-3"),
        CoinPack(StoreProducts.HoardOfCoins, 8000, "shop/coins-4", new Profitable()),
    ];

    /// <summary>
    /// The two larger packs take their keys from PurchaseAnalytics, so the shop and the analytics
    /// agree on them.
    /// </summary>
    private static IShopItemData_Survival[] Energy() =>
    [
        EnergyPack("quorith.energy.item01", 15, new ShopItemPrice_ViewAds(), "shop/energy-1"),
        EnergyPack(PurchaseAnalytics.SmallEnergyKey, 50, new HardCurrencyPrice(100), "shop/energy-2"),
        EnergyPack(PurchaseAnalytics.LargeEnergyKey, 100, new HardCurrencyPrice(175), "shop/energy-3"),
    ];

    /// <summary>
    /// Overwrites the key, price and goods of the entry it is given and returns that same object,
    /// so a caller sets only the other fields. Key and price both come from the product's id:
    /// StackOfCoins gives the key "quorith.coins.item02" and a store price for that same id.
    /// </summary>
    private static ShopItemData_Survival Sold(StoreListing product, ShopItemData_Survival entry, IShopItemConsumable goods)
    {
        (entry._key, entry._price, entry._consumable) = (product.Id, new ShopItemPrice_IAP(product.Id), goods);
        return entry;
    }

    /// <summary>
    /// With no stickers given, _properties gets an empty array, not null.
    /// </summary>
    private static ShopItemData_Survival CoinPack(
        StoreListing product, int coins, string picture, params IShopItemViewProperty[] stickers)
    {
        var entry = new ShopItemData_Gold { _spriteAssetReference = new Sprite(picture), _properties = stickers };
        return Sold(product, entry, new Gold(coins));
    }

    private static ShopItemData_Survival ItemPack(StoreListing product, string picture, params (string Key, int Amount)[] items)
    {
        var database = ItemDatabase.Instance;
        // Select is lazy: the descriptors are looked up only when the spread below copies the
        // goods into the pack, once per item.
        var goods = items.Select(item =>
            new SurvivalItemAmountDefinition(database.GetItemDescriptor<SurvivalItemDescriptor>(item.Key), item.Amount));
        var entry = new ShopItemData_ItemsPack { sprite = new Sprite(picture) };
        return Sold(product, entry, new SurvivalItems { _itemsDefinitions = [.. goods] });
    }

    /// <summary>
    /// Energy has no store listing, so the caller passes the key and the price, which may be an
    /// advert or hard currency.
    /// </summary>
    private static ShopItemData_Energy EnergyPack(string key, int energy, IShopItemPrice price, string picture) => new()
    {
        _key = key,
        _price = price,
        _consumable = new SurvivalEnergy { _amount = energy },
        _shopSectionKey = ShopSectionKeys.Energy,
        _shopItemLayout = ShopItemLayout.Vertical_2in1,
        _spriteAssetReference = new Sprite(picture),
    };
}
