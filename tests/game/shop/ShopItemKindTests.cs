/*
 * Checks which item class, shop section and layout the controller makes from each kind of
 * catalogue entry. Describe turns the made item, or the exception for a kind that cannot be made
 * this way, into one string to compare with the table. A separate test covers safe gold, which
 * goes on sale through a call of its own.
 */
using Talmora.Shops;
using static Talmora.Shops.ShopItemLayout;
using static Talmora.Shops.ShopSectionKeys;

namespace Talmora.Tests.Shops;

public sealed class ShopItemKindTests
{
    /// <summary>
    /// Each string reads kind, section, layout. Values set on an entry show whether they are kept:
    /// gold asks for the Energy section but lands in Coins, yet keeps its layout, while silver
    /// keeps both. Entries that set nothing show the defaults.
    /// </summary>
    public static TheoryData<IShopItemData_Survival, string> Entries => new()
    {
        { new ShopItemData_Energy { _shopSectionKey = ShopSectionKeys.Energy, _shopItemLayout = Vertical_2in1 }, "Energy Energy Vertical_2in1" },
        { new ShopItemData_ResourcePack(), "StarterPack Promo SpecialOffer" },
        { new ShopItemData_NoAds(), "NoAds Promo SpecialOffer" },
        { new ShopItemData_ItemsPack(), "ItemsPack Promo SpecialOffer" },
        { new ShopItemData_Gold { _shopSectionKey = ShopSectionKeys.Energy, _shopItemLayout = Vertical_2in1 }, "Gold Coins Vertical_2in1" },
        { new ShopItemData_Silver { _shopSectionKey = Promo, _shopItemLayout = Small }, "Silver Promo Small" },
        { new ShopItemData_UnlimitedResource { _shopSectionKey = ShopSectionKeys.Energy }, "UnlimitedResource Energy Small" },
        { new ShopItemData_Resource { _shopSectionKey = Coins, _shopItemLayout = SpecialOffer }, "Resource Coins SpecialOffer" },
        { new ShopItemData_DailyGold { _rewardResourceAmount = [5] }, "DailyGold Coins Small" },
        { new ShopItemData_ResourcePromo(), "ResourcePromo Promo SpecialOffer" },
        { new ShopItemData_Premium_Renew(), "NotImplementedException" },
        { new ShopItemData_SafeGold(), "NotImplementedException: Unkown ShopItemData type ShopItemData_SafeGold" },
        { new ShopItemData_BackpackCapacity(), "NotImplementedException: Unkown ShopItemData type ShopItemData_BackpackCapacity" },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Each_entry_makes_its_own_kind_of_item(IShopItemData_Survival entry, string made)
    {
        // No scene is entered, because making an item needs no purse.
        using var game = new ShopGame().Start();

        Assert.Equal(made, Describe(() => game.Controller.CreateShopItem(entry)));
    }

    [Fact]
    public void A_safe_gold_pack_goes_on_sale_only_when_asked_for()
    {
        var entry = new ShopItemData_SafeGold { _key = "safe", _price = new HardCurrencyPrice(10), _consumable = new SafeGold() };
        using var game = new ShopGame(author: ShopGame.Selling(entry)).Start();
        // The entry is in the catalogue, yet start-up alone does not put it on sale.
        Assert.Empty(game.OnSale);

        var item = game.Controller.AddSafeGoldPack();

        Assert.Equal(["safe"], game.OnSale);
        Assert.Equal((Promo, Small), (item.ShopSectionKey, item.ShopItemLayout));
    }

    /// <summary>
    /// Takes a function instead of an item, so that an exception from making it is raised inside
    /// the try block.
    /// </summary>
    private static string Describe(Func<IShopItem_Survival> make)
    {
        try
        {
            var item = make();
            // Cuts the common prefix, so ShopItem_Gold reads as Gold.
            return $"{item.GetType().Name["ShopItem_".Length..]} {item.ShopSectionKey} {item.ShopItemLayout}";
        }
        catch (NotImplementedException exception)
        {
            // The spelling must match the thrown message exactly. Messages that begin this way are
            // compared in full; others are reduced to the exception's name.
            return exception.Message.StartsWith("Unkown", StringComparison.Ordinal)
                ? $"{nameof(NotImplementedException)}: {exception.Message}"
                : nameof(NotImplementedException);
        }
    }
}
