/*
 * Loads the shop's catalogue and checks that the energy and gold packs, put in order of amount,
 * have distinct pictures whose names rise in the same order.
 */
using Talmora.Content.Shops;
using Talmora.Shops;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Content;

public sealed class ShopCatalogueTests : IDisposable
{
    private readonly Play _game = Play.In(_ => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_bigger_pack_of_a_kind_has_a_picture_of_its_own_that_comes_later()
    {
        var packs = Resources.Require<ShopDataSource>(ShopCatalogue.Path)._shopData._itemDescriptions
            .OfType<ShopItemData_Stock>()
            .GroupBy(pack => pack.GetType().Name)
            .ToDictionary(kind => kind.Key, kind => kind.OrderBy(Amount).Select(pack => pack._spriteAssetReference.Name).ToList());

        Assert.Equal(["ShopItemData_Energy", "ShopItemData_Gold"], packs.Keys.Order());
        // Names are compared by character code, so "pack_10" would come before "pack_2" and fail
        // as the bigger pack. A repeated picture fails because Distinct shortens the expected
        // list.
        Assert.All(packs, kind => Assert.Equal(kind.Value.Distinct().Order(StringComparer.Ordinal), kind.Value));
    }

    /// <summary>
    /// A stock pack with another consumable throws here until its amount is given an arm.
    /// </summary>
    private static long Amount(ShopItemData_Stock pack) => pack._consumable switch
    {
        SurvivalResource resource => resource.Amount,
        SurvivalEnergy energy => energy.Amount,
        var other => throw new InvalidOperationException($"No amount in {other}"),
    };
}
