using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>Offers energy for coins when a run on the map cannot be paid.</summary>
public sealed class UIPurchaseEnergyDialog : UIPurchaseOfferDialog<IShopItem_Energy>
{
    public void SetData(IShopItem_Energy? item, long lacksAmount) => SetOffer(item, lacksAmount);

    protected override long AmountOf(IShopItem_Energy item) => item.Consumable.Amount;

    protected override Sprite PictureOf(IShopItem_Energy item) => item.SpriteAssetReference;

    protected override (string Title, string SubTitle) Titles() =>
        (Texts.Get("bubbles/not_enough_energy"), Texts.Get("ui/buy_energy"));
}
