/*
 * Builds one scene whose single canvas holds the counter label, the offer badges, the banners, the
 * timer and the price parts, then runs a ContentCheck over that scene and fails if it reports any
 * problem.
 */
using Talmora.Content.Screens;
using Talmora.Tests.Content;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Shops;

public sealed class ShopOfferScreensCheckTests
{
    [Fact]
    public void The_badges_banners_and_card_parts_are_soundly_authored()
    {
        using var game = Play.In(_ => { });
        var scene = new Scene("Offers");
        var canvas = scene.AddCanvas("Screen");
        canvas.AddCounterLabel();
        canvas.AddGoldSafeBadge();
        canvas.AddDailyGiftBadge();
        canvas.AddProgressionBadge();
        canvas.AddResourcePromoBadge();
        canvas.AddStarterPackBadge();
        canvas.AddNoAdsBanner();
        canvas.AddStarterPackBanner();
        canvas.AddResourcePromoBanner();
        canvas.AddSafeGoldBanner();
        canvas.AddShopTimer();
        canvas.AddStorePrice();
        canvas.AddCoinPrice();
        canvas.AddAdvertPrice();

        var check = new ContentCheck().Inspect(scene);

        // The problems are joined into the failure message, so a failing run names them instead of
        // giving only a count.
        Assert.True(check.Problems.Count == 0, string.Join('\n', check.Problems));
    }
}
