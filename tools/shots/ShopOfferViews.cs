/*
 * Draws shop offer badges, banners and price parts on a bare canvas, with no game scene or running
 * shop behind them. Views pairs each layout with both languages, and Screen wraps a layout's fill
 * method in a View whose build step makes the canvas, paints a backdrop and then runs the fill.
 * Badges, NoAds and Starter give the widgets hand-written data. Where a shop item needs an owning
 * component and a purchase controller, Offer puts that owner on the canvas.
 */
using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Shops;
using Template.ShopImpl;

namespace Talmora.Tools.Shots;

/// <summary>The lobby's offer badges, the full-screen offer banners and the parts of a shop card.</summary>
internal sealed class ShopOfferViews : IViewSet
{
    /// <summary>
    /// Names must stay unique, since ShotsCommand stops on a duplicate. The starter banner is
    /// listed twice per language and only its size keeps the two apart: "shop-banner-starter-en"
    /// and "shop-banner-starter-en-1280x960".
    /// </summary>
    public IEnumerable<View> Views => ((string[])["en", "ru"]).SelectMany(language => (View[])
    [
        Screen("shop-badges", language, Badges),
        Screen("shop-banner-noads", language, NoAds),
        Screen("shop-banner-starter", language, Starter),
        Screen("shop-banner-promo", language, canvas => canvas.AddResourcePromoBanner().SceneObject.SetActive(true)),
        Screen("shop-banner-safe", language, canvas => canvas.AddSafeGoldBanner().SceneObject.SetActive(true)),
        Screen("shop-banner-starter", language, Starter, (1280, 960)),
    ]);

    private static View Screen(string name, string language, Action<RectTransform> fill, (int Width, int Height)? size = null)
    {
        // The suffix appears only when a size is passed, so a view at the default 1280x720 keeps
        // the short name.
        var suffix = size is { } pixels ? $"-{pixels.Width}x{pixels.Height}" : "";
        return new View($"{name}-{language}{suffix}", scene =>
        {
            var canvas = scene.AddCanvas("Screen");
            canvas.AddImage("Backdrop", null, Color.Rgb(0x4f7f7a)).Filling();
            fill(canvas);
        })
        {
            Language = language,
            Size = size ?? (1280, 720),
            Frames = 20,
        };
    }

    /// <summary>Every badge in a column, one with its marker, the safe full; beside them the card parts.</summary>
    private static void Badges(RectTransform canvas)
    {
        var badges = canvas.AddColumn("Badges").At(Alignment.UpperLeft, 400, 680, 64, -40);
        var safe = badges.AddGoldSafeBadge();
        safe.Set(5, 10, false);
        var fullSafe = badges.AddGoldSafeBadge();
        fullSafe.Set(10, 10, true);
        badges.AddDailyGiftBadge().UpdateMarkState(true);
        badges.AddProgressionBadge();
        badges.AddResourcePromoBadge().Init(new ShopItemData_ResourcePromo { promoTitleKey = "shop/coin_promo_title", benefit = 50 });
        badges.AddStarterPackBadge().Init(new ShopItemData_StarterPack
        {
            promoTitleKey = "shop/starter_pack_title",
            benefitPercent = 300,
            imageReference = new Sprite("shop/pack-survivor"),
        });

        var parts = canvas.AddColumn("Card parts", 24).At(Alignment.UpperLeft, 320, 640, 560, -40);
        var counters = parts.AddRow("Counters").Sized(height: 48);
        counters.AddCounterLabel().Count = 3;
        counters.AddCounterLabel().Count = 12;
        counters.AddCounterLabel().IsWarning = true;

        // The timer below is constructed with a component, and this empty one fills that place.
        var runner = parts.SceneObject.Add<Blank>();
        var store = parts.AddStorePrice();
        // The provider is set before the data, so it is in place whenever the price is asked for.
        // It ignores its argument and answers with a made-up task, so no store is needed.
        store.SetPriceStringProvider(_ => Template.Tools.Task<string>.CreateFakeTask("$4.99"));
        store.SetData(new ShopItemPrice_IAP("quorith.noads"), null!);
        var coins = parts.AddCoinPrice();
        coins.SetCurrencyIconProvider(_ => new Sprite("inline/Gold_coin"));
        // The cast holds only for in-game currency prices, such as the one set next; N0 drops
        // decimals and groups thousands by the current culture, so 1500 reads "1,500" in English.
        coins.SetResourceAmountStringProvider(price => $"{((IInGameResourcePrice)price).Amount:N0}");
        coins.SetData(new HardCurrencyPrice(1500), null!);
        parts.AddAdvertPrice();
        var timer = new Template.Tools.Timer(runner);
        timer.StartNew(5025);
        // Seconds are rounded up, so 5024.2 left still shows as 5025, which is 1:23:45. The format
        // prints the hours part alone, so a time of a day or more would lose its days.
        parts.AddShopTimer().Set(timer, seconds => TimeSpan.FromSeconds(Math.Ceiling(seconds)).ToString(@"h\:mm\:ss", null));
    }

    private static void NoAds(RectTransform canvas)
    {
        var banner = canvas.AddNoAdsBanner();
        // The item and its purchase controller share one owner: the lambda adds the controller to
        // the scene object that holds the Blank, which is the canvas's own.
        var item = Offer(canvas, owner => new ShopItem_NoAds(owner, new ShopItemData_NoAds
        {
            _key = "quorith.noads",
            _price = new ShopItemPrice_IAP("quorith.noads") { _offlinePrice = "$2.99" },
            _consumable = new NoAds { _currencyReward = [new Gold(500)] },
        }, owner.SceneObject.Add<NoAdsPurchaseController>()));
        banner.SceneObject.SetActive(true);
        banner.Set(item);
    }

    private static void Starter(RectTransform canvas)
    {
        var banner = canvas.AddStarterPackBanner();
        var pack = Offer(canvas, owner => new ShopItem_StarterPack(owner, new ShopItemData_StarterPack
        {
            _key = "quorith.pack.starter",
            _price = new ShopItemPrice_IAP("quorith.pack.starter") { _offlinePrice = "$4.99" },
            _consumable = new StarterPack { _currencyReward = [new Gold(1200)] },
            promoTitleKey = "shop/starter_pack_title",
            benefitPercent = 300,
            imageReference = new Sprite("shop/pack-raider"),
        }, owner.SceneObject.Add<StarterPackPurchaseController>()));
        banner.SceneObject.SetActive(true);
        banner.Set(pack);
        // The gold text is filled by a call of its own, which names the text and the currency to
        // show; the pack above carries 1200 gold.
        banner.SetReward(pack, banner._goldRewardText, CurrencyType.Coin);
    }

    /// <summary>
    /// Adds a new Blank on each call and returns what the factory makes, so the banner methods get
    /// the item in its own type without a cast.
    /// </summary>
    private static T Offer<T>(RectTransform canvas, Func<Component, T> make) => make(canvas.SceneObject.Add<Blank>());

    private sealed class Blank : Component;
}
