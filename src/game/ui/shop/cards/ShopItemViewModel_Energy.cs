using PlayerCurrencies;

namespace Talmora.Shops;

public sealed class ShopItemViewModel_Energy : ShopItemViewModel<IShopItem_Energy>
{
    private readonly IShopPriceSpriteProvider _priceSpriteProvider;

    public ShopItemViewModel_Energy(IShopItem_Energy model, UIShopItemView view, IShopPriceSpriteProvider priceSpriteProvider)
        : base(model, view)
    {
        _priceSpriteProvider = priceSpriteProvider;
        Initialize();
    }

    public IShopPriceSpriteProvider PriceSpriteProvider => _priceSpriteProvider;

    protected override void UpdateHeader() => View.SetHeader(CurrencyHelper.GetEnergyName(Model.Consumable.Amount, "{0:N0} {1}"));

    protected override void UpdateAmount() => View.SetAmount($"{Model.Consumable.Amount:N0}");

    protected override void UpdateImage() => View.SetImage(Model.SpriteAssetReference);

    protected override void UpdateButton() => SetStyledByPrice();

    protected override void UpdateBadge() => View.SetBadge(false, true);
}
