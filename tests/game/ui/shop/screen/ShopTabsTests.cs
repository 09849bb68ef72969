/*
 * Checks how the shop's tabs, badges and waiting panel answer presses, progress and time. The
 * first three tests open a ShopScreenGame at a chosen section, act on it, and then read which tabs
 * are selected, active or badged. The last one needs no shop: it puts a loading indicator on a
 * bare canvas and samples its timer once a second. Each test builds its own game and disposes it
 * at the end.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Shops;
using Talmora.Tests.Playing;
using Talmora.Tests.Shops;
using Template.ShopImpl;
using Template.Tools;

namespace Talmora.Tests.UI.Shops;

/// <summary>The section tabs under the shop's scroll, the shop button's badge and the shop's waiting panel.</summary>
public sealed class ShopTabsTests
{
    /// <summary>In the widest window the scroll ends with the energy whole in view and the middle still on the coins.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void A_pressed_tab_is_selected_at_once_and_keeps_the_highlight_while_the_scroll_glides_there_and_after(int width, int height)
    {
        using var shop = new ShopScreenGame();
        shop.Play.Host.Display.Size = new Vector2(width, height);
        shop.Open(ShopSectionKeys.Promo);
        Assert.True(shop.Tab(ShopSectionKeys.Promo).IsSelected);

        shop.Play.Click($"{ShopScreen.Tabs}/Energy tab");
        var during = new List<string>();
        for (var frame = 0; frame < 30; frame++)
        {
            // Joining every selected key makes the check strict: two lit tabs would give two keys
            // and none an empty string, and neither equals "Energy". The sample comes before the
            // step, so the first one shows the state straight after the click.
            during.Add(string.Join(",", shop.Screen._bottomPanel.SectionButtons.Where(tab => tab.IsSelected).Select(tab => tab.ShopSectionKey)));
            shop.Play.Step();
        }

        Assert.All(during, selected => Assert.Equal("Energy", selected));
        shop.Play.Wait(1);
        Assert.True(shop.Screen.SectionScroll.ScrollView.IsElementVisible(shop.Card("quorith.energy.item03").RectTransform));
        Assert.True(shop.Tab(ShopSectionKeys.Energy).IsSelected);

        // Opened again at the energy, as the map's shortage of it does.
        shop.Screen.SceneObject.SetActive(false);
        shop.Open(ShopSectionKeys.Energy).Play.Wait(1.5f);
        Assert.Equal([ShopSectionKeys.Energy], shop.Screen._bottomPanel.SectionButtons.Where(tab => tab.IsSelected).Select(tab => tab.ShopSectionKey));
    }

    [Fact]
    public void Only_sections_that_have_items_have_a_tab()
    {
        var coins = new ShopItemData_Gold
        {
            _key = "gift",
            _price = new ShopItemPrice_Free(),
            _consumable = new Gold(100),
            _shopSectionKey = ShopSectionKeys.Coins,
            _spriteAssetReference = new Sprite("shop/coins-1"),
        };
        using var shop = new ShopScreenGame(author: ShopGame.Selling(coins));
        shop.Open(ShopSectionKeys.Coins);

        // A section without items may keep its button in the panel's list as long as the button is
        // switched off, so only active ones are counted.
        var shown = shop.Screen._bottomPanel.SectionButtons.Where(tab => tab.SceneObject.IsActiveSelf).Select(tab => tab.ShopSectionKey);
        Assert.Equal([ShopSectionKeys.Coins], shown);
    }

    [Fact]
    public void Daily_coins_that_wait_badge_their_tab_and_the_shop_button_until_they_are_taken()
    {
        using var shop = new ShopScreenGame();
        shop.Open(ShopSectionKeys.Coins);
        var (tab, button) = (shop.Tab(ShopSectionKeys.Coins)._badge.SceneObject, shop.Launcher.SceneObject.Require<UIShopButton>()._badge.SceneObject);
        Assert.False(tab.IsActiveSelf || button.IsActiveSelf);

        // Nothing else changes between the two checks, so the end of the tutorial alone brings the
        // badges up. The promo tab shows that only the section with waiting coins gets one.
        shop.Game.Progress.SetTutorialFinished(true);
        Assert.Equal((true, true, false), (tab.IsActiveSelf, button.IsActiveSelf, shop.Tab(ShopSectionKeys.Promo)._badge.SceneObject.IsActiveSelf));

        for (var take = 0; take < 3; take++)
            shop.Press("quorith.coins.daily").Play.Wait(0.5f);

        Assert.Equal((false, false, 225L), (tab.IsActiveSelf, button.IsActiveSelf, shop.Game.Coins));
    }

    /// <summary>
    /// Each string holds 17 samples, taken at 0.5 s, 1.5 s and so on to 16.5 s. With a delay of 15
    /// the sixth falls at 5.5 s, when 9.5 s remain and read as 10, and the fifteenth, at 14.5 s,
    /// reads 1. A delay of 5 shows no number at all, though it lies wholly within ten seconds.
    /// </summary>
    public static TheoryData<float, string> Countdowns => new()
    {
        { 15, "- - - - - 10 9 8 7 6 5 4 3 2 1 - -" },
        { 5, "- - - - - - - - - - - - - - - - -" },
    };

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void The_waiting_panel_counts_down_the_last_seconds_before_it_may_be_closed(float closeDelay, string seconds)
    {
        UIShop_LoadingIndicator indicator = null!;
        using var play = Play.In(scene =>
        {
            indicator = scene.AddCanvas("Screen").AddLoadingIndicator();
            indicator.closeButtonTweener.Delay = closeDelay;
        });
        var shown = new List<string>();
        // The half second puts each sample between two whole seconds, so a frame more or less
        // cannot change the number read.
        play.Wait(0.5f);
        for (var second = 0; second < 17; second++)
        {
            shown.Add(indicator.timerText.SceneObject.IsActiveSelf ? indicator.timerText.Text : "-");
            play.Wait(1);
        }

        Assert.Equal(seconds, string.Join(" ", shown));
        // By now 17.5 s have passed, more than either delay, so the button can be pressed in both
        // cases.
        play.Click("Give up");
        Assert.False(indicator.SceneObject.IsActiveSelf);
    }
}
