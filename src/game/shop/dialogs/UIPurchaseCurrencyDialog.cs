/*
 * Fills the offer dialog for a currency shortfall: SetData records the wanted currency and the
 * pack, and Show in the base class then asks for the amount, picture and titles. Coins are the one
 * currency supported.
 */
using PlayerCurrencies;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>Offers a coin pack when the player's coins fall short.</summary>
public sealed class UIPurchaseCurrencyDialog : UIPurchaseOfferDialog<IShopItem_Resource>
{
    internal CurrencyType resourceType;

    public void SetData(CurrencyType resourceType, IShopItem_Resource? item, long lacksAmount)
    {
        this.resourceType = resourceType;
        SetOffer(item, lacksAmount);
    }

    protected override long AmountOf(IShopItem_Resource item) => item.Consumable.Amount;

    protected override Sprite PictureOf(IShopItem_Resource item) => item.Consumable.ResourceType == CurrencyType.Coin
        ? item.SpriteAssetReference
        : throw new NotImplementedException($"A pack of {item.Consumable.ResourceType} has no picture");

    /// <summary>
    /// Also runs when there is no pack, so the requested currency decides the text, not the item.
    /// </summary>
    protected override (string Title, string SubTitle) Titles() => resourceType == CurrencyType.Coin
        ? (Texts.Get("bubbles/not_enough_coins"), Texts.Get("ui/buy_coins"))
        : throw new NotImplementedException($"There is no offer of {resourceType}");
}
