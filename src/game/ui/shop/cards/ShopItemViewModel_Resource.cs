using PlayerCurrencies;

namespace Talmora.Shops;

public sealed class ShopItemViewModel_Resource : ShopItemViewModel<IShopItem_Resource>
{
    private readonly IShopPriceSpriteProvider _priceSpriteProvider;

    public ShopItemViewModel_Resource(IShopItem_Resource model, UIShopItemView view, IShopPriceSpriteProvider priceSpriteProvider)
        : base(model, view)
    {
        _priceSpriteProvider = priceSpriteProvider;
        Initialize();
    }

    public IShopPriceSpriteProvider PriceSpriteProvider => _priceSpriteProvider;

    protected override void UpdateHeader()
    {
        var resource = Model.Consumable;
        View.SetHeader($"{resource.Amount:N0} {CurrencyHelper.GetCurrencyName(resource.ResourceType, resource.Amount)}");
    }

    protected override void UpdateAmount() => View.SetAmount($"{Model.Consumable.Amount:N0}");

    protected override void UpdateImage() => View.SetImage(Model.SpriteAssetReference);

    protected override void UpdateButton() => SetStyledByPrice();

    protected override void UpdateBadge() => View.SetBadge(false, true);
}
