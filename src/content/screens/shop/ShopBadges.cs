/*
 * Builds the small cards that advertise offers in the lobby, and a round counter that other
 * buttons and cards wear. A lobby badge starts as a bare component; AddBadge then builds the
 * common card, whose click calls back into that component, and returns the parts that differ from
 * badge to badge. The method fills the component's fields from those parts, adds extra lines to
 * the text column, and puts the component on the card last. Markers and the counter's plus start
 * inactive, and the components receive references through which they can be switched.
 */
using Talmora.Engine.UI;
using Talmora.Shops;

namespace Talmora.Content.Screens;

/// <summary>The lobby's offer badges and the counter that buttons and cards wear.</summary>
public static class ShopBadges
{
    private const float BadgeWidth = 400;
    private const float BadgeHeight = 120;
    private const float Picture = 88;
    /// <summary>
    /// The starting size. Callers may place the counter again: the shop's tabs make it 36 wide.
    /// </summary>
    private const float CounterSize = 40;

    extension(RectTransform parent)
    {
        /// <summary>A count in an amber disc, or a plus in its place.</summary>
        public CounterLabel AddCounterLabel(string name = "Counter")
        {
            // The count and the plus fill the disc by insets instead of fixed sizes, so they
            // follow when a caller resizes it.
            var disc = parent.AddImage(name, "ui/disc", Theme.Accent).At(Alignment.MiddleCenter, CounterSize, CounterSize).Sized(CounterSize, CounterSize);
            var rect = disc.RectTransform;
            // The bottom inset is 2 more than the top one, which lifts the middle of the digits by
            // 1.
            var count = rect.AddLabel("Count", TextStyle.Figure.Centred with { Color = Theme.Ink, HasShadow = false }).Filling(new Insets(2, 2, 2, 4));
            var plus = rect.AddIcon("Plus", "icons/plus", Theme.Ink).Filling(9);
            // The count and the plus lie over each other, so one of them has to be off; a new
            // counter starts with the count.
            plus.SceneObject.SetActive(false);
            return disc.SceneObject.Add(new CounterLabel { countLabel = count, plusIcon = plus.SceneObject });
        }

        public UILobbyGoldSafeBadge AddGoldSafeBadge()
        {
            // Created before the card because the click action captures it. The other badges keep
            // the same order for the same reason.
            var badge = new UILobbyGoldSafeBadge();
            var (card, text, picture, title) = parent.AddBadge("Gold safe badge", "shop/safe", "shop/gold_safe_badge", () => badge.OnClick());
            var pill = text.AddImage("Value", "ui/pill", Theme.Text).Sized(height: 40);
            badge._goldValue = pill.RectTransform.AddLabel("Amount", TextStyle.Strong.Centred with { Color = Theme.Ink }).Filling(new Insets(Theme.Gap, 2));
            // The field gets the picture's object and not the card's, so switching _panel leaves
            // the card, its texts and its marker as they are.
            badge._panel = picture.SceneObject;
            badge.markerIcon = card.AddMarker();
            return card.SceneObject.Add(badge);
        }

        public UILobbyDailyGiftBadge AddDailyGiftBadge()
        {
            var badge = new UILobbyDailyGiftBadge();
            var (card, text, picture, title) = parent.AddBadge("Daily gift badge", "shop/gift", "shop/daily_gift_badge", () => badge.OnClick());
            // A fixed text by key, so the component needs no reference to it.
            text.AddText("shop/daily_gift_hint", TextStyle.Caption);
            badge.markerIcon = card.AddMarker();
            return card.SceneObject.Add(badge);
        }

        public UILobbyProgressionBadge AddProgressionBadge()
        {
            var badge = new UILobbyProgressionBadge();
            var (card, text, picture, title) = parent.AddBadge("Progression badge", "inline/Exp_star", "shop/progression_badge", () => badge.OnClick());
            text.AddText("shop/progression_hint", TextStyle.Caption);
            badge.markerIcon = card.AddMarker();
            return card.SceneObject.Add(badge);
        }

        public UILobbyBadge_ResourcePromo AddResourcePromoBadge()
        {
            var badge = new UILobbyBadge_ResourcePromo();
            var (card, text, picture, title) = parent.AddBadge("Resource promo badge", "shop/coins-3", null, () => badge.OnBadgePressed());
            badge.titleText = title;
            badge.benefitText = text.AddBenefit();
            // Names the sprite that AddBadge has just been given, so that the component's record
            // agrees with what is on screen. Change both together.
            badge._currentSpriteReference = new Sprite("shop/coins-3");
            return card.SceneObject.Add(badge);
        }

        public UILobbyBadge_StarterPack AddStarterPackBadge()
        {
            var badge = new UILobbyBadge_StarterPack();
            // Neither a picture nor a title is given, as both depend on the pack; the component
            // gets the image and the label and fills them itself.
            var (card, text, picture, title) = parent.AddBadge("Starter pack badge", null, null, () => badge.OnBadgePressed());
            badge._itemImage = picture;
            badge._headerText = title;
            badge._valueText = text.AddBenefit();
            return card.SceneObject.Add(badge);
        }

        /// <summary>A card that takes the pointer: a picture on the left, a title and what follows it on the right.</summary>
        /// <param name="title">The title's text; with none, the game writes it.</param>
        private (RectTransform Card, RectTransform Text, Image Picture, Label Title) AddBadge(string name, string? picture, string? title, Action onClick)
        {
            var surface = parent.AddRect(name).At(Alignment.MiddleCenter, BadgeWidth, BadgeHeight).Sized(BadgeWidth, BadgeHeight).Surface("ui/rounded", Theme.Panel.WithAlpha(0.92f));
            var card = surface.RectTransform;
            // The button sits on the card and targets its surface, so hovering tints the plate and
            // not the picture or the texts.
            surface.SceneObject.Add(new Button { Target = surface, Tints = new Tints { Hovered = Color.White.Shaded(1.12f) } }).Clicked.Bind(onClick);
            // The strip is 120 - 32 = 88 high, the same as the picture beside it.
            card.AddImage("Accent", null, Theme.Accent).At(Alignment.MiddleLeft, 4, BadgeHeight - 32, 0);
            // The extra 4 is the width of the accent strip, which keeps a full gap between the
            // strip and the picture.
            var image = card.AddIcon("Picture", picture).At(Alignment.MiddleLeft, Picture, Picture, Theme.Gap + 4);
            // The left inset adds up what stands before the text: the strip of 4, a gap, the
            // picture of 88 and another gap. It has to change along with any of them.
            var text = card.AddColumn("Text", 4).Filling(new Insets(Picture + 2 * Theme.Gap + 4, Theme.Gap, Theme.Gap, Theme.Gap));
            // A key gives a text that AddText looks up; without one a plain label waits for its
            // text. Both are 40 high, so what follows starts at the same place.
            var heading = (title is null ? text.AddLabel("Title", TextStyle.Heading) : text.AddText(title, TextStyle.Heading)).Sized(height: 40);
            return (card, text, image, heading);
        }

        // The receiver is a badge's text column, so the benefit lands under the title.
        private Label AddBenefit() =>
            parent.AddLabel("Benefit", TextStyle.Strong with { Color = Theme.Accent }).Sized(height: 36);

        /// <summary>A dot on the corner that says something waits.</summary>
        private SceneObject AddMarker()
        {
            // The negative offsets move the dot left and down from the corner, so it stays inside
            // the card.
            var marker = parent.AddImage("Marker", "ui/disc", Theme.Bad).At(Alignment.UpperRight, 24, 24, -10, -10);
            // Off until the badge's component, which gets this object as markerIcon, turns it on.
            marker.SceneObject.SetActive(false);
            return marker.SceneObject;
        }
    }
}
