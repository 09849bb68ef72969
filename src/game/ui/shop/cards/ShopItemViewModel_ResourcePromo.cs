/*
 * Fills a promo card: title, currency given, picture, price button and benefit. Initialize runs
 * the shared steps, some of them emptied here, and the constructor then sets the benefit, which a
 * language change doesn't repeat.
 */
using PlayerCurrencies;
using Talmora.Engine.Localisation;

namespace Talmora.Shops;

/// <summary>A promo of a currency; its amount line shows the currency it gives.</summary>
public sealed class ShopItemViewModel_ResourcePromo : ShopItemViewModel<IShopItem_ResourcePromo>
{
    private readonly IShopPriceSpriteProvider priceSpriteProvider;

    public ShopItemViewModel_ResourcePromo(
        IShopItem_ResourcePromo model, UIShopItemView_Promo view, IShopPriceSpriteProvider priceSpriteProvider)
        : base(model, view)
    {
        this.priceSpriteProvider = priceSpriteProvider;
        Initialize();
        view.SetBenefit(model.Benefit);
        UpdateHeader();
    }

    public IShopPriceSpriteProvider PriceSpriteProvider => priceSpriteProvider;

    protected override void UpdateHeader() => View.SetHeader(Texts.Get(Model.PromoTitleKey));

    protected override void UpdateAmount()
    {
        var resource = Model.Consumable;
        View.SetAmount(CurrencyHelper.GetCurrencyName(resource.ResourceType, resource.Amount, "{0:N0} {1}"));
    }

    protected override void UpdateImage() => View.SetImage(Model.SpriteAssetReference);

    /// <summary>
    /// Active in every state, since this kind of item has no purchased look; the price decides
    /// between green and teal.
    /// </summary>
    protected override void UpdateButton() => SetStyledByPrice();

    /// <summary>
    /// Empty rather than hiding the sticker, so the blueprint's state stands. Badge, profitable and
    /// popular flags are left alone likewise, but the profit flag is still set by the base class.
    /// </summary>
    protected override void UpdateSticker()
    {
    }

    protected override void UpdateBadge()
    {
    }

    protected override void UpdateProfitableFlag()
    {
    }

    protected override void UpdatePopularFlag()
    {
    }
}
