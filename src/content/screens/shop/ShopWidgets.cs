/*
 * Builds the price faces and the countdown that shop cards show. The three price methods share
 * AddPriceFace, which gives a coloured plate with a centred label, then add what sets them apart
 * and put the matching price component on the plate. The coin and advert prices also move the
 * label aside to make room for an icon.
 */
using Talmora.Engine.UI;
using Template.ShopImpl.UI;

namespace Talmora.Content.Screens;

/// <summary>The shop card's parts that a screen builds from: its price views and its countdown.</summary>
public static class ShopWidgets
{
    private const float PriceWidth = 240;

    extension(RectTransform parent)
    {
        /// <summary>A countdown with a clock before it.</summary>
        public UIShopTimer AddShopTimer(string name = "Timer")
        {
            // The clock of 28, the gap of 8 and the text of 160 make 196, which leaves 22 free on
            // either side of the centred row.
            var row = parent.AddRect(name).At(Alignment.MiddleCenter, PriceWidth, 40).Sized(PriceWidth, 40).AsRow(8, default, Alignment.MiddleCenter);
            row.AddIcon("Clock", "inline/ClockIcon").Sized(28, 28);
            var text = row.AddLabel("Time", TextStyle.Strong).Sized(width: 160, height: 40);
            return row.SceneObject.Add(new UIShopTimer { _timerText = text });
        }

        public UIShopItemPrice_IAP AddStorePrice()
        {
            // The component writes the store's price into the label, so no text is set here.
            var (face, text) = parent.AddPriceFace("Store price", "ui/button-green", Theme.Text);
            return face.SceneObject.Add(new UIShopItemPrice_IAP { _priceText = text });
        }

        public UIShopItemPrice_InGameCurrency AddCoinPrice()
        {
            var (face, text) = parent.AddPriceFace("Coin price", "ui/button-green", Theme.Text);
            // Made without a sprite, because the currency is not known here; the component holds
            // the icon and can set it.
            var icon = face.AddIcon("Icon", null).At(Alignment.MiddleLeft, 36, 36, Theme.Gap);
            // Replaces the full-width placement from AddPriceFace. The 44 is the icon's 36 plus 8
            // of air, so a long amount does not run under the icon.
            text.Filling(new Insets(Theme.Gap + 44, 0, Theme.Gap, 3));
            return face.SceneObject.Add(new UIShopItemPrice_InGameCurrency { AmountText = text, Icon = icon });
        }

        /// <summary>An advert's price says so itself: a screen in the advert's colour, and "free".</summary>
        public UIShopItemPrice_ViewAds AddAdvertPrice()
        {
            var (face, text) = parent.AddPriceFace("Advert price", "ui/button-teal", Theme.Text);
            face.AddIcon("Icon", "inline/Ads").At(Alignment.MiddleLeft, 36, 36, Theme.Gap);
            text.Filling(new Insets(Theme.Gap + 44, 0, Theme.Gap, 3));
            // The word comes from the text component on the label, so the price component below
            // needs no reference to the label.
            text.SceneObject.Add(new LocalisedText { Key = "shop/free" });
            return face.SceneObject.Add(new UIShopItemPrice_ViewAds());
        }

        private (RectTransform Face, Label Text) AddPriceFace(string name, string sprite, Color ink)
        {
            var face = parent.AddImage(name, sprite).At(Alignment.MiddleCenter, PriceWidth, Theme.ControlHeight)
                .Sized(PriceWidth, Theme.ControlHeight).RectTransform;
            // The inset of 3 at the bottom lifts the text a little above the plate's true middle.
            var text = face.AddLabel("Price", TextStyle.Strong.Centred with { Color = ink }).Filling(new Insets(Theme.Gap, 0, Theme.Gap, 3));
            return (face, text);
        }
    }
}
