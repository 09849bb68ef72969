/*
 * Checks the counter label and the shop's badges one behaviour at a time: texts, markers, clicks,
 * the pulse of a full safe and the change of language. Each test builds its badge on the fixture's
 * screen through Add, sets it through the badge's own methods and reads back labels, active flags
 * and scale. Time moves only when a test waits or steps the game, so whatever is animated needs
 * one of these before it is read.
 */
using Talmora.Content.Screens;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.Shops;
using Talmora.Tests.UI;

namespace Talmora.Tests.Shops;

public sealed class BadgeTests : PiecesFixture
{
    /// <summary>
    /// A warning hides the count but does not clear it: in the second case the hidden label still
    /// reads 7. A count of zero is shown as 0 and does not hide the label.
    /// </summary>
    [Theory]
    [InlineData(false, 7, true, false, "7")]
    [InlineData(true, 7, false, true, "7")]
    [InlineData(false, 0, true, false, "0")]
    public void A_counter_shows_its_count_or_only_the_plus_of_a_warning(bool warning, int count, bool countShown, bool plusShown, string text)
    {
        var counter = Add(screen => screen.AddCounterLabel());

        (counter.IsWarning, counter.Count) = (warning, count);

        Assert.Equal((countShown, plusShown, text),
            (counter.countLabel.SceneObject.IsActiveInHierarchy, counter.plusIcon.IsActiveInHierarchy, counter.countLabel.Text));
    }

    [Fact]
    public void A_full_safe_pulses_until_it_is_no_longer_full_and_then_stands_still()
    {
        var badge = Add(screen => screen.AddGoldSafeBadge());
        var panel = badge._panel.Transform;

        badge.Set(5, 10, false);
        Assert.Equal(("<color=black>5/10", false), (badge._goldValue.Text, badge.IsAnimating));

        badge.Set(10, 10, true);
        // The pulse shows only once time has passed; after 0.2 seconds the panel must be more than
        // one percent wider than at rest.
        Game.Wait(0.2f);
        Assert.Equal(("<color=red>The safe is full", true), (badge._goldValue.Text, badge.IsAnimating));
        Assert.True(panel.LocalScale.X > 1.01f);

        badge.Set(3, 10, false);
        Game.Step();
        // The scale must be exactly one a single step after the safe stops being full, so a panel
        // left in mid-pulse fails here.
        Assert.Equal(("<color=black>3/10", false, Vector3.One), (badge._goldValue.Text, badge.IsAnimating, panel.LocalScale));
        Assert.Empty(Game.ClippedLabels);
    }

    [Fact]
    public void Each_badge_reports_a_click_and_shows_its_marker_when_asked()
    {
        var clicks = new List<string>();
        // Each of the five badges has an anchor of its own, a corner or the centre, so they do not
        // lie on top of one another when clicked.
        var safe = Add(screen => screen.AddGoldSafeBadge().At(Alignment.UpperLeft, 400, 120));
        var gift = Add(screen => screen.AddDailyGiftBadge().At(Alignment.UpperRight, 400, 120));
        var progression = Add(screen => screen.AddProgressionBadge().At(Alignment.LowerLeft, 400, 120));
        var promo = Add(screen => screen.AddResourcePromoBadge().At(Alignment.LowerRight, 400, 120));
        var starter = Add(screen => screen.AddStarterPackBadge().At(Alignment.MiddleCenter, 400, 120));
        safe.OnBadgeClick += () => clicks.Add("safe");
        gift.OnBadgeClick += () => clicks.Add("gift");
        progression.OnBadgeClick += () => clicks.Add("progression");
        promo.BadgePressedEvent += () => clicks.Add("promo");
        starter.BadgePressedEvent += () => clicks.Add("starter");

        foreach (var badge in (string[])["Gold safe badge", "Daily gift badge", "Progression badge", "Resource promo badge", "Starter pack badge"])
            Game.Click(badge);
        gift.UpdateMarkState(true);
        progression.UpdateMarkState(false);

        // Each handler adds its own word, so a badge that stays silent, reports twice or answers
        // for another changes this list.
        Assert.Equal(["safe", "gift", "progression", "promo", "starter"], clicks);
        Assert.Equal((true, false), (gift.markerIcon.IsActiveInHierarchy, progression.markerIcon.IsActiveInHierarchy));
    }

    [Fact]
    public void A_promo_badge_follows_the_language_once_it_has_a_promo()
    {
        var promo = Add(screen => screen.AddResourcePromoBadge());
        // The language changes before the badge has a promo, so there is no title key to look up
        // and the title must stay empty. After Init the title comes in Russian, and the later
        // switch to English must rewrite it without a second Init.
        Texts.Language = "ru";
        Assert.Equal("", promo.titleText.Text);

        promo.Init(new ShopItemData_ResourcePromo { promoTitleKey = "shop/coin_promo_title", benefit = 50 });
        Assert.Equal(("Монетная лихорадка", "50%"), (promo.titleText.Text, promo.benefitText.Text));

        Texts.Language = "en";
        Assert.Equal("Coin rush", promo.titleText.Text);
    }

    [Fact]
    public void A_starter_badge_fills_what_it_has()
    {
        var full = Add(screen => screen.AddStarterPackBadge());
        var bare = new UILobbyBadge_StarterPack();
        var pack = new ShopItemData_StarterPack
        {
            promoTitleKey = "shop/starter_pack_title",
            benefitPercent = 300,
            imageReference = new("shop/pack-raider"),
        };

        full.Init(pack);
        // This badge comes from its constructor alone, without a blueprint to give it parts. The
        // test asks only that Init gets through without throwing.
        bare.Init(pack);

        Assert.Equal(("Starter pack", "300%", "shop/pack-raider"), (full._headerText!.Text, full._valueText!.Text, full._itemImage!.Sprite!.Name));
    }
}
