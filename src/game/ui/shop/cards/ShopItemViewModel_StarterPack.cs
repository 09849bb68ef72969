using PlayerCurrencies;
using Talmora.Engine.Localisation;

namespace Talmora.Shops;

/// <summary>A starter pack; its amount line shows the coins that come with it.</summary>
public sealed class ShopItemViewModel_StarterPack : ShopItemViewModel<IShopItem_StarterPack>
{
    public ShopItemViewModel_StarterPack(IShopItem_StarterPack model, UIShopItemView_Promo view)
        : base(model, view)
    {
        Initialize();
        view.SetImage(model.ImageReference);
        view.SetBenefit(model.ValuePercent);
    }

    /// <summary>Also on a change of language, so the title never stays in the old one.</summary>
    protected override void UpdateHeader() => View.SetHeader(Texts.Get(Model.PromoTitleKey));

    protected override void UpdateAmount() => View.SetAmount(CurrencyHelper.GetPriceText(Model.Consumable.ToResourcePack()));

    protected override void UpdateImage()
    {
    }

    protected override void UpdateSticker()
    {
    }

    protected override void UpdateButton() => SetPurchasableOnce(Model.IsPurchased);

    protected override void Subscribe()
    {
        base.Subscribe();
        Model.PurchasedStatusChangedEvent += OnPurchasedStatusChanged;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Model.PurchasedStatusChangedEvent -= OnPurchasedStatusChanged;
    }

    private void OnPurchasedStatusChanged(IShopItem_StarterPack item)
    {
        UpdateButton();
        UpdateBadge();
    }
}
