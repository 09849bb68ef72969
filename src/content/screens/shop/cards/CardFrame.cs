/*
 * Builds the frame that shop cards share and fills the fields of the item view it is given. Build
 * sets the title at the top, the price button at the bottom with the amount above it, and the
 * picture in the body between them, then adds the badge, flags and reward strip. It returns the
 * root and the body, on which a card can then call AddSticker, AddBenefitRibbon or AddTopPanel for
 * extras. CardParts holds the pieces that hang on the card's edges; they start inactive, and the
 * view gets references to switch them.
 */
using Korvane.Common.UI;
using Talmora.Engine.UI;
using Talmora.Shops;

namespace Talmora.Content.Screens;

/// <summary>What every shop card has: a plate with a title, a picture, an amount, a buy button, a badge and flags.</summary>
internal sealed record CardFrame(RectTransform Root, RectTransform Body)
{
    private const float HeaderHeight = 56;
    private const float AmountHeight = 48;

    /// <summary>
    /// A small card has little height between its title and its amount, so its picture reaches up into the blank
    /// margin under the title's letters and down to just above the amount's.
    /// </summary>
    private const float SmallPictureRise = 14, SmallPictureDrop = 6;

    /// <summary>
    /// The view must exist already, as the buy button is bound to its OnButtonPressed. Build fills
    /// the view's fields but does not add it to the card; that is left to the caller.
    /// </summary>
    public static CardFrame Build(string name, (float Width, float Height) size, string? picture, UIShopItemView view)
    {
        var root = RectTransform.Create(name).Sized(size.Width, size.Height);
        root.SizeDelta = new Vector2(size.Width, size.Height);
        root.Surface("ui/rounded", Theme.Raised);
        var header = root.AddLabel("Header", TextStyle.Strong.Centred).AlongTop(HeaderHeight, new Insets(Theme.Gap, Theme.Gap, Theme.Gap, 0));
        header.Wraps = false;
        var buy = root.AddRect("Price").AlongBottom(Theme.ControlHeight, new Insets(Theme.Gap));
        var button = buy.AddButton("Buy button", UIButton.ButtonStyle.Green, onClick: view.OnButtonPressed).Filling();
        // The bottom inset clears the price button: its gap, its height and 8 more.
        var amount = root.AddLabel("Amount", TextStyle.Title.Centred with { Color = Theme.Accent })
            .AlongBottom(AmountHeight, new Insets(Theme.Gap, 0, Theme.Gap, Theme.Gap + Theme.ControlHeight + 8));
        // The body gets what the other parts leave. From the bottom up that is a gap, the button,
        // 8 and the amount's 48. The offset of the bottom reward strip repeats this sum, so the
        // strip begins where the amount ends.
        var (top, bottom) = (HeaderHeight + Theme.Gap, Theme.Gap + Theme.ControlHeight + AmountHeight + 8);
        var body = root.AddRect("Body").Filling(new Insets(0, top, 0, bottom));
        // Takes the body's height as a number worked out from the card's size, so it does not
        // depend on a layout pass having run.
        var image = PlacePicture(body.AddIcon("Picture", picture), size, size.Height - top - bottom);
        (view._headerText, view._amountText, view._contentImage, view._buyButton) = (header, amount, image, button);
        // The badge, flags and strip are added after the body, so they are drawn over the picture.
        view._badge = root.AddBadge();
        (view._popularFlag, view._profitableFlag) = (root.AddFlag("Popular", "shop/flag.popular"), root.AddFlag("Profitable", "shop/flag.profitable"));
        (view._profitFlag, view._profitAmountText) = root.AddProfitFlag();
        (view._bottomRewardPanel, view._bottomRewardPanelText) = root.AddPanelStrip("Bottom reward", Alignment.LowerCenter,
            Theme.Gap + Theme.ControlHeight + AmountHeight + 8);
        return new CardFrame(root, body);
    }

    /// <param name="room">The body's height, between the title and the amount.</param>
    private static Image PlacePicture(Image image, (float Width, float Height) size, float room)
    {
        // Leaves two gaps free on each side of the picture.
        var width = size.Width - (4 * Theme.Gap);
        if (size.Height > ShopCards.SmallHeight)
        {
            // The shorter of the two lengths decides, so the square fits both ways, and a fifth of
            // it is left as air. A width of 300 and a room of 200 give a side of 160.
            var side = MathF.Min(width, room) * 0.8f;
            return image.At(Alignment.MiddleCenter, side, side);
        }

        // The picture may outgrow the body by 14 + 6 = 20. With a room of 100 and width to spare
        // it is 120 high: it starts 14 above the body and ends 6 below it. On a narrow card the
        // width limits it, and it ends higher.
        var small = MathF.Min(width, room + SmallPictureRise + SmallPictureDrop);
        return image.At(Alignment.UpperCenter, small, small, 0, SmallPictureRise);
    }

    public UISticker AddSticker()
    {
        // Hangs from the left edge just under the title, which is 56 high, and so covers a corner
        // of the picture.
        var disc = Root.AddImage("Sticker", "ui/disc", Theme.Accent).RectTransform.At(Alignment.UpperLeft, 100, 100, Theme.Gap, -HeaderHeight);
        // The word sits just above the middle, where the disc is widest; the short value goes below it.
        var column = disc.AddColumn("Texts", 0).Filling(new Insets(8, 30, 8, 18));
        // The two labels fill the column exactly: 24 + 28 = 52, which is the disc's 100 less the
        // insets of 30 and 18. A bigger label needs smaller insets.
        var text = column.AddLabel("Text", TextStyle.Caption.Centred with { Color = Theme.Ink, Size = 20 }).Sized(height: 24);
        var value = column.AddLabel("Value", TextStyle.Strong.Centred with { Color = Theme.Ink }).Sized(height: 28);
        (text.Wraps, value.Wraps) = (false, false);
        var sticker = disc.SceneObject.Add(new UISticker { _stickerText = text, _stickerValueText = value });
        // Off until the sticker has something to say. The sticker is returned for the card's view
        // to keep.
        disc.SceneObject.SetActive(false);
        return sticker;
    }

    public Label AddBenefitRibbon()
    {
        // Placed a gap below the title at the right edge, across from the sticker. Unlike the
        // sticker it is left active.
        var ribbon = Root.AddImage("Benefit", "ui/pill", Theme.Accent).RectTransform.At(Alignment.UpperRight, 120, 44, -Theme.Gap, -HeaderHeight - Theme.Gap);
        return ribbon.AddLabel("Percent", TextStyle.Strong.Centred with { Color = Theme.Ink });
    }

    /// <summary>
    /// The offset is the body's top, so the strip begins right under the title.
    /// </summary>
    public (SceneObject, Label) AddTopPanel() => Root.AddPanelStrip("Top description", Alignment.UpperCenter, HeaderHeight + Theme.Gap);
}

internal static class CardParts
{
    private const float BadgeSize = 40;

    /// <summary>Flags sit astride the card's top edge, half above it, within the gap between two rows.</summary>
    private const float FlagHeight = 28;

    extension(RectTransform root)
    {
        /// <summary>Sits over the card's top right corner.</summary>
        public CounterLabel AddBadge()
        {
            // The positive offsets push the badge 10 out past the card's top and right edges.
            var badge = root.AddCounterLabel("Badge").At(Alignment.UpperRight, BadgeSize, BadgeSize, 10, 10);
            badge.SceneObject.SetActive(false);
            return badge;
        }

        public SceneObject AddFlag(string name, string key)
        {
            // The flag hangs from the card's top edge and is raised by half its height, 14 of 28,
            // which puts its middle on the edge.
            var flag = root.AddImage(name, "ui/pill", Theme.Accent).RectTransform.At(Alignment.UpperCenter, 176, FlagHeight, 0, FlagHeight / 2);
            flag.AddText(key, TextStyle.Caption.Centred with { Color = Theme.Ink, Font = Font.Bold });
            flag.SceneObject.SetActive(false);
            return flag.SceneObject;
        }

        public (SceneObject, Label) AddProfitFlag()
        {
            // The same height and rise as the other flags, but at the right, with a label for the
            // percentage in place of a fixed text.
            var flag = root.AddImage("Profit", "ui/pill", Theme.Good).RectTransform.At(Alignment.UpperRight, 104, FlagHeight, -Theme.Gap, FlagHeight / 2);
            var label = flag.AddLabel("Percent", TextStyle.Strong.Centred with { Color = Theme.Ink });
            flag.SceneObject.SetActive(false);
            return (flag.SceneObject, label);
        }

        // The offset is a positive distance inwards from the named edge. It is negated for the
        // top, where inwards means down.
        public (SceneObject, Label) AddPanelStrip(string name, Alignment side, float offset)
        {
            var strip = root.AddImage(name, "ui/pill", Theme.Sunken.WithAlpha(0.85f)).RectTransform
                .At(side, 0, 44, 0, side == Alignment.UpperCenter ? -offset : offset);
            // Stretches the strip between the card's sides. From then on the width in SizeDelta
            // counts relative to the card, so -2 gaps leaves one gap at either side, whatever the
            // card's width.
            strip.SetAnchors(Axis.Horizontal, 0, 1);
            strip.SizeDelta = new Vector2(-2 * Theme.Gap, 44);
            var text = strip.AddLabel("Text", TextStyle.Caption.Centred with { Color = Theme.Text });
            // Returned inactive together with its label, so the owner can write the text and then
            // switch the strip on.
            strip.SceneObject.SetActive(false);
            return (strip.SceneObject, text);
        }
    }
}
