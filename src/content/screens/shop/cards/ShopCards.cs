/*
 * Defines the shop's cards as static blueprints, each holding a delegate that Card makes. When
 * run, the delegate creates a view, has CardFrame lay out the common parts for it, adds the
 * optional title and sticker, and then calls the card's own build step for whatever is particular
 * to it. Build steps fill fields of the view with the labels and objects they add, so they depend
 * on the frame being built first. The view joins the frame's scene object last, with those fields
 * already set.
 */
using Talmora.Engine.UI;
using Talmora.Shops;

namespace Talmora.Content.Screens;

/// <summary>
/// The shop's cards, one blueprint for each kind of offer and size of tile. A small tile is a third of the scroll's
/// height, a tall one two thirds and a special offer twice as wide; cards set only the pictures that their items do not.
/// </summary>
public static class ShopCards
{
    public const float SmallWidth = 312, SmallHeight = 296;
    /// <summary>
    /// Two small cards and the gap between them are exactly as high as one tall card: 2 x 296 =
    /// 592, plus Theme.Gap. The grid in ShopScroll spaces its cells by the same gap, so the two
    /// must change together.
    /// </summary>
    public const float TallHeight = (SmallHeight * 2) + Theme.Gap;
    public const float SpecialWidth = (SmallWidth * 2) + Theme.Gap;

    /// <summary>Leaves room below for the row of what the pack holds.</summary>
    private const float PackPicture = 232;

    /// <summary>Leaves room below for the lines of what premium gives.</summary>
    private const float PremiumPicture = 176;

    /// <summary>
    /// The coins, silver and resource cards differ only in name and tile. They have no build step;
    /// the sticker is all that Card adds to their frame.
    /// </summary>
    public static Blueprint<UIShopItemView> GoldSmallBlueprint { get; } = Card<UIShopItemView>("Coins card", Tile.Small, sticker: true);
    public static Blueprint<UIShopItemView> GoldTallBlueprint { get; } = Card<UIShopItemView>("Tall coins card", Tile.Tall, sticker: true);
    public static Blueprint<UIShopItemView> SilverSmallBlueprint { get; } = Card<UIShopItemView>("Silver card", Tile.Small, sticker: true);
    public static Blueprint<UIShopItemView> SilverTallBlueprint { get; } = Card<UIShopItemView>("Tall silver card", Tile.Tall, sticker: true);
    public static Blueprint<UIShopItemView> ResourceSmallBlueprint { get; } = Card<UIShopItemView>("Resource card", Tile.Small, sticker: true);
    public static Blueprint<UIShopItemView> ResourceTallBlueprint { get; } = Card<UIShopItemView>("Tall resource card", Tile.Tall, sticker: true);
    public static Blueprint<UIShopItemView_Promo> PromoResources { get; } = Card<UIShopItemView_Promo>("Resource promo card", Tile.Special, build: Promo);
    public static Blueprint<UIShopItemView_Promo> StarterPackBlueprint { get; } = Card<UIShopItemView_Promo>("Starter pack card", Tile.Special, build: Promo);

    public static Blueprint<UIShopItemView_NoAds> NoAdsBlueprint { get; } =
        Card<UIShopItemView_NoAds>("No adverts card", Tile.Tall, "shop/noads", NoAdsReward, title: "shop/card.noads");

    public static Blueprint<UIShopItemView_ItemsPack> ItemsPackBlueprint { get; } =
        Card<UIShopItemView_ItemsPack>("Items pack card", Tile.Special, build: PackContents);

    public static Blueprint<UIShopItemView> UnlimitedResourceBlueprint { get; } =
        Card<UIShopItemView>("Unlimited card", Tile.Tall, "shop/unlimited", build: TopPanel);

    public static Blueprint<UIShopItemView> DailyGoldBlueprint { get; } =
        Card<UIShopItemView>("Daily coins card", Tile.Small, "shop/daily", AdvertCounter);

    public static Blueprint<UIShopItemView_Premium> PremiumBlueprint { get; } =
        Card<UIShopItemView_Premium>("Premium card", Tile.Tall, "shop/premium", PremiumLines, title: "shop/card.premium");

    public static Blueprint<UIShopItemView_BackpackCapacity> BackpackCapacity { get; } =
        Card<UIShopItemView_BackpackCapacity>("Backpack card", Tile.Tall, "shop/backpack", SlotsLine, title: "shop/card.backpack");

    private enum Tile
    {
        Small,
        Tall,
        Special,
    }

    /// <param name="title">The title's text key, for the cards whose items give none.</param>
    private static Blueprint<T> Card<T>(
        string name, Tile tile, string? picture = null, Action<T, CardFrame>? build = null, bool sticker = false, string? title = null)
        where T : UIShopItemView, new() => new(() =>
    {
        var view = new T();
        // Build is handed the view because the steps after it use parts such as _headerText and
        // _contentImage, which must exist by then.
        var frame = CardFrame.Build(name, Size(tile), picture, view);
        if (title is not null)
            view._headerText.SceneObject.Add(new LocalisedText { Key = title });
        // Without a sticker, _uiSticker stays as the constructor left it, even on cards of the
        // same view type, such as the daily coins card.
        if (sticker)
            view._uiSticker = frame.AddSticker();
        build?.Invoke(view, frame);
        // Attached last, so that the view's fields are filled before it becomes part of the scene
        // object. Add hands the view back as the blueprint's result.
        return frame.Root.SceneObject.Add(view);
    });

    /// <summary>
    /// The last arm serves Special, and would also catch a new tile that has no arm of its own.
    /// </summary>
    private static (float Width, float Height) Size(Tile tile) => tile switch
    {
        Tile.Small => (SmallWidth, SmallHeight),
        Tile.Tall => (SmallWidth, TallHeight),
        _ => (SpecialWidth, TallHeight),
    };

    private static void Promo(UIShopItemView_Promo view, CardFrame frame) => view.benefitText = frame.AddBenefitRibbon();

    private static void NoAdsReward(UIShopItemView_NoAds view, CardFrame frame)
    {
        var row = frame.Body.AddRow("Reward", 8, Alignment.MiddleCenter).AlongBottom(56, new Insets(Theme.Gap, 0, Theme.Gap, 0));
        row.AddIcon("Coin", "inline/Gold_coin").Sized(40, 40);
        view._currencyAmount = row.AddLabel("Coins", TextStyle.Title with { Color = Theme.Accent });
        // A fixed width keeps the coin still whatever the amount: 40 for the icon, 8 for the gap
        // and 120 for the label make a centred group 168 wide.
        view._currencyAmount.RectTransform.Sized(width: 120);
        view._currencyAmount.Wraps = false;
    }

    private static void PackContents(UIShopItemView_ItemsPack view, CardFrame frame)
    {
        var holder = frame.Body.AddRect("Contents").AlongBottom(88, new Insets(Theme.Gap, 0, Theme.Gap, 0));
        view.consumabls = holder.AddItemConsumables("Items").Filling();
        // Pins the picture again, over the place the frame gave it. The negative y moves it down
        // from the top edge.
        view._contentImage.At(Alignment.UpperCenter, PackPicture, PackPicture, 0, -Theme.Gap);
        view.benefitText = frame.AddBenefitRibbon();
        // The label's parent is switched off, not the label, so whatever shows the benefit must
        // activate that parent. Promo leaves its ribbon as the frame made it.
        view.benefitText.SceneObject.Parent!.SetActive(false);
    }

    private static void TopPanel(UIShopItemView view, CardFrame frame) => (view._topDescriptionPanel, view._topDescriptionPanelText) = frame.AddTopPanel();

    private static void AdvertCounter(UIShopItemView view, CardFrame frame)
    {
        // Hangs on the root and not on the body, a gap in from the top left corner.
        var counter = frame.Root.AddImage("Adverts left", "ui/pill", Theme.Sunken.WithAlpha(0.8f)).RectTransform
            .At(Alignment.UpperLeft, 88, 40, Theme.Gap, -Theme.Gap);
        view._goldForAdsCounter = counter.SceneObject;
        view._goldForAdsCounterText = counter.AddLabel("Count", TextStyle.Strong.Centred);
        // The label is a child of the pill, so the one switch hides and shows both. The counter
        // stays hidden until _goldForAdsCounter is activated.
        counter.SceneObject.SetActive(false);
    }

    private static void PremiumLines(UIShopItemView_Premium view, CardFrame frame)
    {
        var lines = frame.Body.AddColumn("Benefits", 4).AlongBottom(168, new Insets(Theme.Gap, 0, Theme.Gap, 0));
        view._contentImage.At(Alignment.UpperCenter, PremiumPicture, PremiumPicture, 0, -Theme.Gap);
        // Adds to the column, so the order of the calls below is the order of the lines from the
        // top.
        Label Line(string name, TextStyle style) => lines.AddLabel(name, style.Centred).Sized(height: 32);
        view.premiumDays = Line("Days", TextStyle.Title with { Color = Theme.Accent });
        view.bonusText = Line("Bonus", TextStyle.Caption);
        view.energyText = Line("Energy", TextStyle.Caption);
        view.silverText = Line("Silver", TextStyle.Caption);
        view.expText = Line("Experience", TextStyle.Caption);
    }

    /// <summary>
    /// AlongBottom replaces the stretch that AddLabel gives and returns the same label, which is
    /// why the whole chain can be assigned to the field.
    /// </summary>
    private static void SlotsLine(UIShopItemView_BackpackCapacity view, CardFrame frame) =>
        view._slotsAmountText = frame.Body.AddLabel("Slots", TextStyle.Strong.Centred with { Color = Theme.Accent })
            .AlongBottom(48, new Insets(Theme.Gap, 0, Theme.Gap, 0));
}
