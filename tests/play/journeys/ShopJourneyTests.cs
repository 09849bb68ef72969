using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Offline;
using Talmora.Shops;

namespace Talmora.Tests.Playing;

public sealed class ShopJourneyTests
{
    private const string DailyCoins = "quorith.coins.daily", Coins500 = "quorith.coins.item01";
    private const string AdvertEnergy = "quorith.energy.item01", Energy50 = "quorith.energy.item02", Energy100 = "quorith.energy.item03";

    [Fact]
    public void The_shop_scrolls_by_wheel_drag_and_tab_and_the_daily_coins_come_back_the_next_day()
    {
        using var game = Play.From(_ => { });
        game.LeaveHome().OpenShop();
        var content = game.Find("Shop scroll/Viewport/Content").Require<RectTransform>();

        var start = content.LocalPosition.X;
        game.Scroll("Shop scroll/Viewport", -3).Wait(0.5f);
        var wheeled = content.LocalPosition.X;
        game.Drag("Shop scroll/Viewport", new Vector2(-300, 0)).Wait(0.5f);
        Assert.True(wheeled < start && content.LocalPosition.X < wheeled, $"{start} {wheeled} {content.LocalPosition.X}");
        game.GoTo(ShopSectionKeys.Promo);
        Assert.Equal(start, content.LocalPosition.X, 1f);

        game.GoTo(ShopSectionKeys.Coins).PressBuy(DailyCoins).Wait(1);
        Assert.Equal("50", game.TextOf("Header/Coins"));
        game.PressBuy(DailyCoins).WaitUntil(() => game.IsShown("Advert")).Wait(3.5f).Click("Advert/Close").Wait(1);
        Assert.Equal("125", game.TextOf("Header/Coins"));

        game.Relaunch().WaitUntilOnMap().OpenShop().GoTo(ShopSectionKeys.Coins);
        Assert.Equal("<sprite=\"Ads\" index=1> FREE", game.ButtonText(DailyCoins));
        game.Relaunch(away: TimeSpan.FromDays(1)).WaitUntilOnMap().OpenShop().GoTo(ShopSectionKeys.Coins);
        Assert.Equal("FREE", game.ButtonText(DailyCoins));
        game.PressBuy(DailyCoins).Wait(1);
        Assert.Equal("175", game.TextOf("Header/Coins"));
    }
}
