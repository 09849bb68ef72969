/*
 * Supplies a stock card with a currency pack's amount, picture and header. The base constructor
 * calls these overrides, so they read only Model; the header joins the counted amount and the
 * currency's name.
 */
using PlayerCurrencies;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Shops;

public sealed class ShopItemViewModel_Resource(IShopItem_Resource model, UIShopItemView view, IShopPriceSpriteProvider priceSpriteProvider)
    : ShopItemViewModel_Stock<IShopItem_Resource>(model, view, priceSpriteProvider)
{
    private protected override long Amount => Model.Consumable.Amount;

    private protected override Sprite Picture => Model.SpriteAssetReference;

    protected override void UpdateHeader()
    {
        var resource = Model.Consumable;
        View.SetHeader($"{Texts.Count(resource.Amount)} {CurrencyHelper.GetCurrencyName(resource.ResourceType, resource.Amount)}");
    }
}
