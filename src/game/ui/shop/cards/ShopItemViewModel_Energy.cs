/*
 * Supplies a stock card with an energy pack's amount, picture and header. The base constructor
 * already runs these overrides through Initialize, so they rely on nothing but Model.
 */
using PlayerCurrencies;
using Talmora.Engine.UI;

namespace Talmora.Shops;

public sealed class ShopItemViewModel_Energy(IShopItem_Energy model, UIShopItemView view, IShopPriceSpriteProvider priceSpriteProvider)
    : ShopItemViewModel_Stock<IShopItem_Energy>(model, view, priceSpriteProvider)
{
    private protected override long Amount => Model.Consumable.Amount;

    private protected override Sprite Picture => Model.SpriteAssetReference;

    protected override void UpdateHeader() => View.SetHeader(CurrencyHelper.GetEnergyName(Model.Consumable.Amount, "{0:N0} {1}"));
}
