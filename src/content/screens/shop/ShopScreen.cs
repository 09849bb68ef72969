using Korvane.Common.UI;
using Talmora.Engine.UI;
using Talmora.Shops;
using Template.ShopImpl.UI;

namespace Talmora.Content.Screens;

/// <summary>
/// The shop: a panel under the coins and energy counters, with the sideways scroll of cards, the section tabs beneath
/// it, and the bubble, floating texts and reward popup of its purchases.
/// </summary>
public static class ShopScreen
{
    /// <summary>Named objects, for whoever looks for them.</summary>
    public const string Name = "Shop", Tabs = "Shop tabs";

    /// <summary>Leaves the header's counters in view above the panel.</summary>
    private const float HeaderRoom = Theme.Margin + Theme.ControlHeight + Theme.Gap;

    public const float ButtonSize = 96;
    private const float TabWidth = 280, TabHeight = 72;
    private const float TabIcon = 40;

    /// <summary>Seconds before a loading shop offers to be closed.</summary>
    private const float LoadingCloseDelay = 15;

    private static readonly (ShopSectionKeys Section, string Key, string Icon)[] Sections =
    [
        (ShopSectionKeys.Promo, "shop/tab.promo", "inline/Exp_star"),
        (ShopSectionKeys.Coins, "shop/coins", "inline/Gold_coin"),
        (ShopSectionKeys.Energy, "shop/tab.energy", "inline/Energy"),
    ];

    extension(RectTransform canvas)
    {
        /// <summary>Adds the shop, hidden. Put it before the header, which then stays in view above it.</summary>
        public UIShop_Survival AddShopScreen()
        {
            var root = canvas.AddScrim(Name);
            var panel = root.AddPanel("Panel").Filling(new Insets(Theme.Margin, HeaderRoom, Theme.Margin, Theme.Margin));
            var shop = new UIShop_Survival();
            panel.AddTitleBar("shop/title", shop.Hide);
            var body = panel.AddRect("Body").Stretch(new Insets(0, Theme.TitleHeight + Theme.Gap, 0, Theme.Gap));
            var shelves = body.AddRect("Shelves").Filling(new Insets(0, 0, 0, TabHeight + Theme.Gap));
            var scroll = shelves.AddShelf().AddShopSectionScroll("Shop scroll");
            // The shop's own waiting panel stands in for the scroll's plain ring.
            scroll.loadingCircle!.SetActive(false);
            scroll.loadingCircle = shelves.AddLoadingIndicator().SceneObject;
            var tabs = body.AddBottomPanel(scroll);

            shop.purchaseRewardScreen = root.AddPurchaseReward();
            shop.floatingMessagesManager = root.AddFloatingMessages("Shop rewards");
            shop._uiBubble = root.AddBubble("Shop bubble");
            (shop._sectionScroll, shop._bottomPanel) = (scroll, tabs);
            (shop._gridSectionBlueprint, shop._lineSectionBlueprint, shop._sectionSeparatorBlueprint) =
                (ShopScroll.GridSection, ShopScroll.LineSection, ShopScroll.SectionSeparator);
            shop._shopCollection = root.SceneObject.Add(Collection());
            return root.SceneObject.Add(shop);
        }

        /// <summary>A round button that opens the shop, with a badge while an offer calls. It lies beneath the shop's screen.</summary>
        /// <param name="purchaseHandler">The scene's, which offers coins when they run short.</param>
        public ShopLauncher AddShopButton(UIShop_Survival shop, PurchaseHandler purchaseHandler)
        {
            var button = canvas.AddRect("Shop button").Surface("ui/disc", Theme.Panel.WithAlpha(0.85f)).RectTransform
                .At(Alignment.UpperRight, ButtonSize, ButtonSize, -Theme.Margin, -HeaderRoom);
            // Beneath the open shop, whose close button lies where this one does.
            if (shop.Transform.Parent == button.Transform.Parent)
                button.Transform.SiblingIndex = shop.Transform.SiblingIndex;
            button.AddIcon("Icon", "icons/shop", Theme.Accent).Filling(new Insets(22, 20, 22, 24));
            // On a pill of its own, for it hangs below the disc over whatever the scene shows.
            var pill = button.AddImage("Caption", "ui/pill", Theme.Panel.WithAlpha(0.85f)).At(Alignment.LowerCenter, 120, 32, 0, -36);
            pill.RectTransform.AddText("shop/button", TextStyle.Caption.Centred with { Color = Theme.Text, Size = 20 }).Filling(new Insets(8, 0)).Wraps = false;
            var badge = button.AddCounterLabel("Badge").At(Alignment.UpperRight, 40, 40, 8, 8);
            badge.SceneObject.SetActive(false);
            var launcher = button.SceneObject.Add(new ShopLauncher { _shopView = shop, _purchaseHandler = purchaseHandler });
            button.SceneObject.Add(new Button()).Clicked.Bind(launcher.Show);
            button.SceneObject.Add(new UIShopButton { _badge = badge });
            return launcher;
        }

        /// <summary>A ring, a countdown and, once the wait has been long, a button that gives up.</summary>
        public UIShop_LoadingIndicator AddLoadingIndicator()
        {
            var root = canvas.AddRect("Loading").Stretch();
            root.AddIcon("Ring", "ui/ring", Theme.Accent).At(Alignment.MiddleCenter, 96, 96);
            var timer = root.AddLabel("Countdown", TextStyle.Strong.Centred).At(Alignment.MiddleCenter, 96, 96);
            var close = root.AddButton("Give up", UIButton.ButtonStyle.Gray, "shop/loading_close").At(Alignment.MiddleCenter, 320, Theme.ControlHeight, 0, -120);
            var appear = close.SceneObject.AddTweener(0.3f, Curve.EaseOut, Transitions.Fading(0, 1));
            appear.Delay = LoadingCloseDelay;
            var indicator = root.SceneObject.Add(new UIShop_LoadingIndicator { timerText = timer, closeButtonTweener = appear });
            close.SetClickAction(indicator.OnClosePressed);
            return indicator;
        }

        /// <summary>As high as the tallest card, across the middle of a screen of any shape.</summary>
        private RectTransform AddShelf()
        {
            var shelf = canvas.AddRect("Shelf").At(Alignment.MiddleCenter, 0, ShopScroll.Height);
            shelf.SetAnchors(Axis.Horizontal, 0, 1);
            shelf.SizeDelta = new Vector2(0, ShopScroll.Height);
            return shelf;
        }

        private UIShopBottomPanel AddBottomPanel(UIShopSectionScroll scroll)
        {
            var row = canvas.AddRow(Tabs, Theme.Gap, Alignment.MiddleCenter).AlongBottom(TabHeight);
            var buttons = Sections.Select(section => row.AddTab(section.Section, section.Key, section.Icon)).ToArray();
            return row.SceneObject.Add(new UIShopBottomPanel { _sectionButtons = buttons, _shopScroll = scroll });
        }

        private UIShopBottomPanel_Button AddTab(ShopSectionKeys section, string key, string icon)
        {
            var tab = canvas.AddRect($"{section} tab").Sized(TabWidth, TabHeight);
            var face = tab.Surface("ui/rounded", Theme.Raised);
            var selected = tab.AddImage("Selected", null, Theme.Accent).AlongBottom(4, new Insets(Theme.Gap, 0, Theme.Gap, 6)).SceneObject;
            selected.SetActive(false);
            var line = tab.AddRow("Caption", 12, Alignment.MiddleCenter).Filling(new Insets(Theme.Gap, 0, Theme.Gap, 2));
            line.AddIcon("Icon", icon).Sized(TabIcon, TabIcon);
            var label = line.AddText(key, TextStyle.Strong);
            label.Wraps = false;
            var badge = tab.AddCounterLabel("Badge").At(Alignment.UpperRight, 36, 36, 8, 8);
            badge.SceneObject.SetActive(false);
            var button = new UIShopBottomPanel_Button
            {
                _shopSectionKey = section,
                _image = face,
                _selected = selected,
                _label = label,
                _baseTextColor = Theme.MutedText,
                _selectedTextColor = Theme.Text,
                _badge = badge,
            };
            tab.SceneObject.Add(new Button { Target = face }).Clicked.Bind(button.OnButtonPressed);
            return tab.SceneObject.Add(button);
        }
    }

    private static UIShopCollection Collection() => new()
    {
        _blueFreeButton = new Sprite("ui/button-teal"),
        _greenBuyButton = new Sprite("ui/button-green"),
        _goldSmallBlueprint = ShopCards.GoldSmallBlueprint,
        _goldTallBlueprint = ShopCards.GoldTallBlueprint,
        _silverSmallBlueprint = ShopCards.SilverSmallBlueprint,
        _silverTallBlueprint = ShopCards.SilverTallBlueprint,
        _resourceSmallBlueprint = ShopCards.ResourceSmallBlueprint,
        _resourceTallBlueprint = ShopCards.ResourceTallBlueprint,
        _noAdsBlueprint = ShopCards.NoAdsBlueprint,
        _itemsPackBlueprint = ShopCards.ItemsPackBlueprint,
        _starterPackBlueprint = ShopCards.StarterPackBlueprint,
        _unlimitedResourceBlueprint = ShopCards.UnlimitedResourceBlueprint,
        _dailyGoldBlueprint = ShopCards.DailyGoldBlueprint,
        _premiumBlueprint = ShopCards.PremiumBlueprint,
        _promoResources = ShopCards.PromoResources,
        _backpackCapacity = ShopCards.BackpackCapacity,
    };
}
