/*
 * Drives the card of a backpack enlargement that is bought once. Initialize attaches the events
 * and fills the button, then the constructor gives the view its slot count.
 */
namespace Talmora.Shops;

public sealed class ShopItemViewModel_BackpackCapacity : ShopItemViewModel<IShopItem_BackpackCapacity>
{
    public ShopItemViewModel_BackpackCapacity(IShopItem_BackpackCapacity model, UIShopItemView_BackpackCapacity view)
        : base(model, view)
    {
        Initialize();
        view.SetSlotsAmount(model.Consumable.SlotsAmount);
    }

    /// <summary>
    /// Left empty, like the amount and picture steps, so the card keeps what its blueprint holds
    /// there.
    /// </summary>
    protected override void UpdateHeader()
    {
    }

    protected override void UpdateAmount()
    {
    }

    protected override void UpdateImage()
    {
    }

    protected override void UpdateButton() => SetPurchasableOnce(Model.IsPurchased);

    protected override void Subscribe()
    {
        base.Subscribe();
        Model.IsPurchasedChangedEvent += UpdateButton;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Model.IsPurchasedChangedEvent -= UpdateButton;
    }
}
