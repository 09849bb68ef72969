using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>
/// A card of a pack from the shop's standing range: it shows the pack's amount and picture, its button is always active
/// and coloured by the kind of price, and it never carries a badge.
/// </summary>
public abstract class ShopItemViewModel_Stock<TShopItem> : ShopItemViewModel<TShopItem> where TShopItem : IShopItem_Survival
{
    private protected ShopItemViewModel_Stock(TShopItem model, UIShopItemView view, IShopPriceSpriteProvider priceSpriteProvider)
        : base(model, view)
    {
        PriceSpriteProvider = priceSpriteProvider;
        Initialize();
    }

    public IShopPriceSpriteProvider PriceSpriteProvider { get; }

    /// <summary>How much of its goods the pack holds.</summary>
    private protected abstract long Amount { get; }

    private protected abstract Sprite Picture { get; }

    protected override void UpdateAmount() => View.SetAmount(Texts.Count(Amount));

    protected override void UpdateImage() => View.SetImage(Picture);

    protected override void UpdateButton() => SetStyledByPrice();

    protected override void UpdateBadge() => View.SetBadge(false, true);
}
