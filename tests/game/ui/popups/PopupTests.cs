/*
 * Checks popups: interrupted closing, the single button that serves either coins or an advert, and
 * the list of missing items. Popups are built on the fixture's screen, opened with Show, and
 * worked by clicking named objects while Game.Wait lets their transitions run. Which overload of
 * Set is called decides the button's caption, style and callback.
 */
using Korvane.Common.UI;
using Talmora.Content.Screens;
using Talmora.Engine.Localisation;
using Talmora.Items;
using Talmora.Tests.UI.Buildings;
using Talmora.UI;
using Template.Items;

namespace Talmora.Tests.UI;

public sealed class PopupTests : PiecesFixture
{
    [Fact]
    public void A_popup_that_is_shown_while_it_closes_stays_open()
    {
        var popup = Add(holder => holder.AddInformationPopup("Popup").Set("Title", "Description"));
        popup.Show();
        Game.Wait(0.3f).Click("Popup/Close");

        // No step lies between the click and this call, so Show has to call off a closing that has
        // already been requested.
        popup.Show();

        // A full second is well beyond the 0.3 in which the popup closes below, so a closing that
        // had carried on would show.
        Assert.True(Game.Wait(1).IsShown("Popup"));
        Assert.False(Game.Click("Popup/Close").Wait(0.3f).IsShown("Popup"));
    }

    [Fact]
    public void A_popup_whose_screen_closes_while_it_hides_is_gone_when_the_screen_opens_again()
    {
        var popup = Add(holder => holder.AddInformationPopup("Popup").Set("Title", "Description"));
        popup.Show();
        // The step lets the hiding begin, so that the screen goes inactive in the middle of it.
        Game.Wait(0.3f).Click("Popup/Close").Step();
        var screen = popup.Transform.Parent!.SceneObject;

        screen.SetActive(false);
        Game.Step();
        screen.SetActive(true);

        Assert.False(Game.Wait(1).IsShown("Popup"));
        // The popup's own flag must be off as well; otherwise it would return each time the screen
        // is activated.
        Assert.False(popup.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// A null price selects the advert overload. The button then carries the given caption and the
    /// teal style, where a price gives the coin sprite, the amount and green.
    /// </summary>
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

        // Both clicks must count: buying neither closes the popup nor disables its button, so
        // offers ends at 2.
        Game.Wait(0.3f).Click("Confirm").Click("Confirm");

        Assert.Equal(price is null ? "Watch" : "<sprite=\"Gold_coin\" index=1>1000", Game.TextOf("Confirm"));
        var button = popup.button;
        Assert.Equal((2, button._styleCatalog.GetButtonStyle(style).Background), (offers, button._background.Sprite));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_of_missing_items_shows_what_is_held_of_each_and_offers_them_on_the_one_button(bool forCoins)
    {
        var popup = new UIPopUp_PurchaseItems();
        Add(holder => holder.AddPopup("Popup", popup, addContent: column =>
        {
            // Four cells are built for two needed items, to see what becomes of the spare ones.
            popup._requirements = [.. Enumerable.Range(0, 4).Select(index => RecipeViewsFixture.Requirement(column, index))];
            popup._hintLabel = column.AddLabel("Hint");
        }));
        var cells = popup._requirements;
        var catalogue = ItemDatabase.Instance;
        ISurvivalItem[] held = [(ISurvivalItem)catalogue.Create("wood", 3), (ISurvivalItem)catalogue.Create("wood", 4)];
        SurvivalItemAmountDefinition[] needed =
            [new(catalogue.GetItemDescriptor<SurvivalItemDescriptor>("wood"), 9), new(catalogue.GetItemDescriptor<SurvivalItemDescriptor>("plank"), 2)];

        if (forCoins)
            popup.Set(held, needed, price: 40, onBuy: () => { });
        else
            popup.Set(held, needed, onAds: () => { });

        Assert.Equal([true, true, false, false], cells.Select(cell => cell.SceneObject.IsActiveSelf));
        // The stacks of 3 and 4 wood add up to 7 of the 9 needed, and no plank is held, so both
        // amounts fall short and are coloured. The part before the closing tag is the amount held.
        Assert.Equal(["<color=#fe4b46>7", "<color=#fe4b46>0"], cells.Take(2).Select(cell => cell._amount.Text.Split("</color>")[0]));
        // A spare cell is emptied as well as hidden.
        Assert.Null(cells[2].ItemRequirement);
        Assert.Equal(forCoins, popup._hintLabel.SceneObject.IsActiveSelf);
        var (caption, style) = forCoins
            ? (Texts.Get("ui/yes_buy", ("price", 40)), UIButton.ButtonStyle.Green)
            : (Texts.Get("ui/button_ads_get_resources"), UIButton.ButtonStyle.Teal);
        Assert.Equal(caption, popup.button.GetText());
        // If the text were missing and its key came back instead, the comparison above would pass
        // on two equal keys; this line catches that.
        Assert.DoesNotContain("ui/", caption);
        Assert.Equal(popup.button._styleCatalog.GetButtonStyle(style).Background, popup.button._background.Sprite);
    }
}
