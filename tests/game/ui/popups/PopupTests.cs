using Korvane.Common.UI;
using Talmora.Content.Screens;

namespace Talmora.Tests.UI;

public sealed class PopupTests : PiecesFixture
{
    [Fact]
    public void A_popup_that_is_shown_while_it_closes_stays_open()
    {
        var popup = Add(holder => holder.AddInformationPopup("Popup").Set("Title", "Description"));
        popup.Show();
        Game.Wait(0.3f).Click("Popup/Close");

        popup.Show();

        Assert.True(Game.Wait(1).IsShown("Popup"));
        Assert.False(Game.Click("Popup/Close").Wait(0.3f).IsShown("Popup"));
    }

    [Fact]
    public void A_popup_whose_screen_closes_while_it_hides_is_gone_when_the_screen_opens_again()
    {
        var popup = Add(holder => holder.AddInformationPopup("Popup").Set("Title", "Description"));
        popup.Show();
        Game.Wait(0.3f).Click("Popup/Close").Step();
        var screen = popup.Transform.Parent!.SceneObject;

        screen.SetActive(false);
        Game.Step();
        screen.SetActive(true);

        Assert.False(Game.Wait(1).IsShown("Popup"));
        Assert.False(popup.SceneObject.IsActiveSelf);
    }

    [Theory]
    [InlineData(1000, UIButton.ButtonStyle.Green)]
    [InlineData(null, UIButton.ButtonStyle.Teal)]
    public void A_purchase_offers_coins_or_an_advert_on_its_one_button(int? price, UIButton.ButtonStyle style)
    {
        var offers = 0;
        var popup = Add(holder => holder.AddPopup("Popup", new UIPopUp_Purchase()));
        if (price is { } coins)
            popup.Set("Title", "Description", coins, onBuy: () => offers++);
        else
            popup.Set("Title", "Description", "Watch", onAds: () => offers++);
        popup.Show();

        Game.Wait(0.3f).Click("Confirm").Click("Confirm");

        Assert.Equal(price is null ? "Watch" : "<sprite=\"Gold_coin\" index=1>1000", Game.TextOf("Confirm"));
        var button = popup.button;
        Assert.Equal((2, button._styleCatalog.GetButtonStyle(style).Background), (offers, button._background.Sprite));
    }
}
