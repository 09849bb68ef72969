/*
 * Drives the card of the advert-free offer, which is bought once. The constructor runs Initialize,
 * then gives the view its reward as a resource pack; a state change or a new language rewrites the
 * button, which shows either the price or the purchased text.
 */
namespace Talmora.Shops;

public sealed class ShopItemViewModel_NoAds : ShopItemViewModel<IShopItem_NoAds>
{
    public ShopItemViewModel_NoAds(IShopItem_NoAds model, UIShopItemView_NoAds view)
        : base(model, view)
    {
        Initialize();
        view.SetReward(model.Consumable.ToResourcePack());
    }

    protected override void UpdateHeader()
    {
    }

    protected override void UpdateAmount()
    {
    }

    protected override void UpdateImage()
    {
    }

    protected override void UpdateButton() => SetPurchasableOnce(Model.IsNoAdsPurchased);

    protected override void Subscribe()
    {
        base.Subscribe();
        Model.StateChangedEvent += OnStateChanged;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Model.StateChangedEvent -= OnStateChanged;
    }

    private void OnStateChanged(IShopItem_NoAds item) => UpdateButton();
}
