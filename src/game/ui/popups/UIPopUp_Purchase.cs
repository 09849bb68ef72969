/*
 * Fills in an offer in one of two forms, told apart by the third argument: a price gives a green
 * button with a coin sprite and the number, a text gives a teal button with that caption. Both go
 * through Offer, which returns the popup for further calls.
 */
namespace Korvane.Common.UI;

/// <summary>Offers something for coins or for watching an advert.</summary>
public sealed class UIPopUp_Purchase : UIPopUp
{
    public UIPopUp_Purchase Set(string title, string description, int price, Action? onBuy) =>
        Offer(title, description, $"<sprite=\"Gold_coin\" index=1>{price}", UIButton.ButtonStyle.Green, onBuy);

    public UIPopUp_Purchase Set(string title, string description, string buttonName, Action? onAds) =>
        Offer(title, description, buttonName, UIButton.ButtonStyle.Teal, onAds);

    private UIPopUp_Purchase Offer(string title, string description, string caption, UIButton.ButtonStyle style, Action? onClick)
    {
        SetTexts(title, description);
        button.SetText(caption);
        button.SetStyle(style);
        button.SetClickAction(onClick);
        return this;
    }
}
