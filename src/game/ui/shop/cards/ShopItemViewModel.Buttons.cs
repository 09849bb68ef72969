using Template.ShopImpl;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Shops;

public abstract partial class ShopItemViewModel<TShopItem>
{
    /// <summary>Adverts pay in teal; money, coins and gifts in green.</summary>
    protected static ButtonStyle StyleOf(IShopItemPrice price) =>
        price is IShopItemPrice_IAP or ShopItemPrice_Free or IInGameResourcePrice ? ButtonStyle.Green : ButtonStyle.Teal;

    /// <summary>The button of an offer that is bought once and then says so.</summary>
    protected void SetPurchasableOnce(bool isPurchased)
    {
        if (isPurchased)
            View.SetButton(IsAllowed, PurchasedText, ButtonStyle.Green);
        else
            View.SetButton(IsAllowed, PriceText, ButtonStyle.Green);
    }

    /// <summary>Always active, styled by the kind of price.</summary>
    protected void SetStyledByPrice() => View.SetButton(true, PriceText, StyleOf(Model.Price));
}
