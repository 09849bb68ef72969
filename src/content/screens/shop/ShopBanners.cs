/*
 * Builds four full-screen offers: no adverts, starter pack, resource promo and safe gold. Each
 * method creates its banner component first, because AddBanner and the button helpers bind their
 * clicks straight to its OnClosePressed and OnBuyPressed. AddBanner returns the hidden root and
 * the panel's column, and the rows are then added from top to bottom in the order of the calls.
 * The first two end in a button with a price, the other two in a button with a fixed caption. The
 * component goes on the root once its fields are filled.
 */
using Korvane.Common.UI;
using Talmora.Engine.UI;
using Talmora.Shops;

namespace Talmora.Content.Screens;

/// <summary>The full-screen offers: each waits, hidden, for the game to fill and show it.</summary>
public static class ShopBanners
{
    private const float Width = 800;
    private const float Picture = 176;
    private const float RewardHeight = 64;

    extension(RectTransform canvas)
    {
        public UINoADSBanner AddNoAdsBanner()
        {
            // Needed before AddBanner, which binds the close action to this very object.
            var banner = new UINoADSBanner();
            var (root, body) = canvas.AddBanner("No adverts banner", "shop/no_ads_title", "inline/Ads", banner);
            body.AddText("shop/no_ads_hint", TextStyle.Body.Centred).Sized(height: 80);
            // Both rewards show the same coin picture and are told apart by the field that gets
            // the label. Their rows start hidden.
            banner._firstRewardText = body.AddReward("First reward", "inline/Gold_coin");
            banner._secondRewardText = body.AddReward("Second reward", "inline/Gold_coin");
            banner._priceText = body.AddBuyButton(banner);
            // The point is the price caption's rectangle, not the whole button's, as AddBuyButton
            // returns the label.
            banner._bubblePoint = banner._priceText.RectTransform;
            return root.SceneObject.Add(banner);
        }

        public UIStarterPackBanner AddStarterPackBanner()
        {
            var banner = new UIStarterPackBanner();
            var (root, body) = canvas.AddBanner("Starter pack banner", null, null, banner);
            // AddBanner returns neither the title nor the picture, so they are looked up by object
            // name. "Picture" is named in AddBanner and "Title" by the title bar; renaming either
            // one breaks the banner as soon as it is built, not when it is shown.
            banner._headerText = root.FindDescendant("Title")!.SceneObject.Require<Label>();
            banner._itemImage = root.FindDescendant("Picture")!.SceneObject.Require<Image>();
            // Added first, so the pack's value stands directly above the reward rows.
            banner._valueText = body.AddLabel("Value", TextStyle.Title.Centred with { Color = Theme.Accent }).Sized(height: 48);
            banner._goldRewardText = body.AddReward("Gold reward", "inline/Gold_coin");
            banner._coinRewardText = body.AddReward("Coin reward", "shop/coins-1");
            banner._experienceRewardText = body.AddReward("Experience reward", "inline/Exp_star");
            banner._priceText = body.AddBuyButton(banner);
            banner._bubblePoint = banner._priceText.RectTransform;
            return root.SceneObject.Add(banner);
        }

        public UIResourcePromoBanner AddResourcePromoBanner()
        {
            var banner = new UIResourcePromoBanner();
            var (root, body) = canvas.AddBanner("Resource promo banner", "shop/resource_promo_title", "shop/coins-3", banner);
            body.AddText("shop/resource_promo_hint", TextStyle.Body.Centred).Sized(height: 80);
            // Here the point is the button's own rectangle, since the caption is fixed and no
            // label is needed.
            banner._bubblePoint = body.AddOpenButton(banner, "shop/resource_promo_open");
            return root.SceneObject.Add(banner);
        }

        public UISafeGoldBanner AddSafeGoldBanner()
        {
            var banner = new UISafeGoldBanner();
            var (root, body) = canvas.AddBanner("Safe gold banner", "shop/safe_gold_title", "shop/safe", banner);
            body.AddText("shop/safe_gold_hint", TextStyle.Body.Centred).Sized(height: 80);
            banner._bubblePoint = body.AddOpenButton(banner, "shop/safe_gold_open");
            return root.SceneObject.Add(banner);
        }

        /// <summary>A dimmed screen with a panel: a title that closes the banner, a picture, and a column for the offer.</summary>
        /// <param name="title">The title's text; with none, the game writes it.</param>
        private (RectTransform Root, RectTransform Body) AddBanner(string name, string? title, string? picture, UIBanner banner)
        {
            // Hidden at once, so the offer does not flash up while the rest of it is built.
            var root = canvas.AddScrim(name).Hidden();
            // Only the width is fixed. The panel hugs its content, so it takes its height from the
            // rows in it.
            var panel = root.AddPanel("Panel").At(Alignment.MiddleCenter, Width, 0).Hugging()
                .AsColumn(Theme.Gap, Theme.BelowTitle, Alignment.UpperCenter);
            panel.AddTitleBar(title, banner.OnClosePressed);
            // With no picture the icon is still made, under a name that the starter pack banner
            // looks up to fill it later.
            panel.AddIcon("Picture", picture).Sized(Picture, Picture);
            return (root, panel);
        }

        /// <summary>A row with a picture and an amount, hidden until the game finds such a reward.</summary>
        private Label AddReward(string name, string picture)
        {
            // The width is the panel's 800 less a margin on both sides. The row itself is hidden,
            // not the label in it.
            var row = canvas.AddCard(name).Sized(Width - 2 * Theme.Margin, RewardHeight)
                .AsRow(Theme.Gap, new Insets(Theme.Gap, 8), Alignment.MiddleCenter).Hidden();
            row.AddIcon("Picture", picture).Sized(44, 44);
            // The caller gets the label alone. Setting its text does not reveal the reward; the
            // row above it has to be shown as well.
            return row.AddLabel("Amount", TextStyle.Heading).Sized(width: 160, height: 48);
        }

        /// <summary>The buy button, whose caption is the store price.</summary>
        private Label AddBuyButton(UIBanner banner)
        {
            var button = canvas.AddRow("Actions", alignment: Alignment.MiddleCenter)
                .AddButton("Buy", UIButton.ButtonStyle.Green, onClick: banner.OnBuyPressed, icon: "icons/buy").Sized(width: 400);
            // The caption is what the banner needs, to write the price in. The mark after it
            // asserts that AddButton makes a label even though no caption key was given.
            return button._text!;
        }

        // The click goes to OnBuyPressed as with a price button, so the banner's own override or
        // handler decides what it leads to.
        private RectTransform AddOpenButton(UIBanner banner, string key) => canvas.AddRow("Actions", alignment: Alignment.MiddleCenter)
            .AddButton("Buy", UIButton.ButtonStyle.Orange, key, banner.OnBuyPressed, "icons/go").Sized(width: 400).RectTransform;
    }
}
