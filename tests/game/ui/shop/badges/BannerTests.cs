/*
 * Checks the no-adverts and starter pack banners: how they wait for the player's press, which
 * reward rows they show, how they write the price and which prices they refuse. The tests build a
 * banner on the fixture's screen, activate it and pass it a shop item made by NoAds or Starter at
 * the end of the class. Those helpers put real item classes over data written here, so the
 * expected texts can be traced to the values in the test or the helper.
 */
using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Engine.Storage;
using Talmora.Shops;
using Talmora.Tests.UI;
using Template.ShopImpl;
using Template.Tools;

namespace Talmora.Tests.Shops;

public sealed class BannerTests : PiecesFixture
{
    [Theory]
    [InlineData("No adverts banner/Panel/Title bar/Close", UIBanner.UserInput.Close)]
    [InlineData("No adverts banner/Panel/Actions/Buy", UIBanner.UserInput.Buy)]
    [InlineData("Escape", UIBanner.UserInput.Close)]
    public void A_banner_waits_for_a_press_made_after_the_wait_begins(string button, UIBanner.UserInput input)
    {
        var banner = Add(screen => screen.AddNoAdsBanner());
        banner.SceneObject.SetActive(true);
        banner.Set(NoAds(new Gold(500)));
        Game.Wait(0.1f);
        // This press comes before anything waits for input. It must not be remembered, or the wait
        // started below would finish at once.
        Press(button);
        // The early press may have hidden the banner, so it is made active again to give the
        // second press something to hit.
        banner.SceneObject.SetActive(true);

        var wait = Start(banner.WaitUserInput());
        Game.Wait(0.2f);
        // Still waiting after 0.2 seconds shows that the early press was dropped; only the press
        // that follows may finish the task.
        Assert.False(wait.IsFinished);

        Press(button);
        Game.Step();
        Assert.Equal(input, wait.Result);
    }

    /// <summary>
    /// The amount is that of the first row only: with rewards of 500 and 250 both rows show and 500
    /// is compared. With no rewards both rows are hidden and the amount is not read from the label,
    /// hence the empty text.
    /// </summary>
    public static TheoryData<Gold[], bool, bool, string> NoAdsRewards => new()
    {
        { [new Gold(500)], true, false, "500" },
        { [new Gold(500), new Gold(250)], true, true, "500" },
        { [], false, false, "" },
    };

    [Theory]
    [MemberData(nameof(NoAdsRewards))]
    public void The_no_ads_banner_shows_a_row_for_each_reward_and_the_store_price(Gold[] rewards, bool first, bool second, string amount)
    {
        var banner = Add(screen => screen.AddNoAdsBanner());
        banner.SceneObject.SetActive(true);

        banner.Set(NoAds(rewards));

        Assert.Equal((first, second, amount, "$2.99"), (Row(banner._firstRewardText), Row(banner._secondRewardText),
            first ? banner._firstRewardText.Text : "", banner._priceText.Text));
        Assert.Same(banner._priceText.RectTransform, banner.BubblePoint);
        Assert.Empty(Game.Step().ClippedLabels);
    }

    [Fact]
    public void Showing_the_no_ads_banner_starts_the_interstitial_count_afresh()
    {
        var banner = Add(screen => screen.AddNoAdsBanner());
        PreferenceStore.Current.SetInt("InterstitialCount", 4);

        // Activation alone has to reset the count from 4 to 0; Set is not called in this test.
        banner.SceneObject.SetActive(true);

        Assert.Equal(0, PreferenceStore.Current.GetInt("InterstitialCount"));
    }

    [Fact]
    public void A_banner_for_an_offer_without_a_store_price_fails()
    {
        var noAds = Add(screen => screen.AddNoAdsBanner());
        var starter = Add(screen => screen.AddStarterPackBanner());
        var item = NoAds(new Gold(500));
        // The helper gives the item a store price, so it is swapped here for one in hard currency.
        // Both banners must answer such a price with an exception from Set.
        item.Data._price = new HardCurrencyPrice(10);

        Assert.Throws<NotImplementedException>(() => noAds.Set(item));
        Assert.Throws<NotImplementedException>(() => starter.Set(Starter(new HardCurrencyPrice(10))));
    }

    [Fact]
    public void The_starter_banner_shows_the_pack_and_only_the_rewards_it_has()
    {
        var banner = Add(screen => screen.AddStarterPackBanner());
        banner.SceneObject.SetActive(true);
        var pack = Starter(new ShopItemPrice_IAP("starter") { _offlinePrice = "$4.99" }, new Experience(40), new Gold(1200));
        var bare = Starter(new ShopItemPrice_IAP("starter"), new Experience(40));

        banner.Set(pack);
        // SetReward looks for a reward of the given currency in the pack and fills the label's
        // row. The first pack holds 1200 gold, so its row shows 1,200; the bare pack has only
        // experience, so the other row must be hidden.
        banner.SetReward(pack, banner._goldRewardText, CurrencyType.Coin);
        banner.SetReward(bare, banner._coinRewardText, CurrencyType.Coin);

        Assert.Equal(("$4.99", "Starter pack", "300%"), (banner._priceText.Text, banner._headerText.Text, banner._valueText.Text));
        Assert.Equal((true, "1,200", false), (Row(banner._goldRewardText), banner._goldRewardText.Text, Row(banner._coinRewardText)));
        Assert.Empty(Game.Step().ClippedLabels);
    }

    /// <summary>Escape presses the close button of the screen on top.</summary>
    private void Press(string button)
    {
        if (button == "Escape")
            Game.Press(Talmora.Engine.Input.Key.Escape);
        else
            Game.Click(button);
    }

    /// <summary>
    /// A reward's row is the parent of its label, so the parent's visibility tells whether the row
    /// as a whole is shown.
    /// </summary>
    private static bool Row(Talmora.Engine.UI.Label label) => label.Transform.Parent!.SceneObject.IsActiveInHierarchy;

    /// <summary>
    /// Runs the task as a routine on the screen and hands the same task back, so the test can go on
    /// stepping the game and read IsFinished and Result from it.
    /// </summary>
    private Task<T> Start<T>(Task<T> task)
    {
        Screen.SceneObject.Add<Blank>().StartRoutine(task.Execute());
        return task;
    }

    /// <summary>
    /// The item needs an object to run its routines and a purchase controller; both sit on one
    /// object under the fixture's screen. An empty reward list is allowed.
    /// </summary>
    private ShopItem_NoAds NoAds(params Gold[] rewards)
    {
        var runner = Screen.SceneObject.Add<Blank>();
        return new ShopItem_NoAds(runner, new ShopItemData_NoAds
        {
            _key = "noads",
            _price = new ShopItemPrice_IAP("noads") { _offlinePrice = "$2.99" },
            _consumable = new NoAds { _currencyReward = rewards },
        }, runner.SceneObject.Add<NoAdsPurchaseController>());
    }

    private ShopItem_StarterPack Starter(IShopItemPrice price, params SurvivalResource[] rewards)
    {
        var runner = Screen.SceneObject.Add<Blank>();
        return new ShopItem_StarterPack(runner, new ShopItemData_StarterPack
        {
            _key = "starter",
            _price = price,
            _consumable = new StarterPack { _currencyReward = rewards },
            promoTitleKey = "shop/starter_pack_title",
            benefitPercent = 300,
        }, runner.SceneObject.Add<StarterPackPurchaseController>());
    }
}
