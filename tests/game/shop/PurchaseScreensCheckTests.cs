/*
 * Puts the purchase dialogs, the currency header and both groups of goods rows into one scene and
 * passes only if the content check finds no problem there.
 */
using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Tests.Content;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Shops;

public sealed class PurchaseScreensCheckTests
{
    [Fact]
    public void The_purchase_dialogs_the_header_and_the_rows_of_goods_are_soundly_authored()
    {
        using var game = Play.In(_ => { });
        var scene = new Scene("Purchases");
        var canvas = scene.AddCanvas("Screen");
        var owner = scene.Add("Purchases");
        canvas.AddHeader(owner.Add<PlayerCurrency>());
        canvas.AddPurchaseHandler(owner);
        canvas.AddItemConsumables("Goods");
        canvas.AddCurrencyConsumables("Coins");

        var check = new ContentCheck().Inspect(scene);

        // The joined problems become the failure message, so one run lists them all.
        Assert.True(check.Problems.Count == 0, string.Join('\n', check.Problems));
    }
}
