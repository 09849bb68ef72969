/*
 * Drives the card of an item bundle that is bought once. Initialize fills the header and button,
 * then the constructor hands over items and picture through the specific view type; later state
 * changes redo only the button.
 */
using Talmora.Engine.Localisation;

namespace Talmora.Shops;

public sealed class ShopItemViewModel_ItemsPack : ShopItemViewModel<IShopItem_ItemsPack>
{
    public ShopItemViewModel_ItemsPack(IShopItem_ItemsPack model, UIShopItemView_ItemsPack view)
        : base(model, view)
    {
        Initialize();
        view.SetItems(model.Consumable.Items);
        view.SetImage(model.Sprite);
    }

    /// <summary>
    /// The item's key doubles as its text key: a key of "abc" looks up "shop/abc".
    /// </summary>
    protected override void UpdateHeader() => View.SetHeader(Texts.Get("shop/" + Model.Key));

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
        Model.StateChangedEvent += OnStateChanged;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Model.StateChangedEvent -= OnStateChanged;
    }

    private void OnStateChanged(IShopItem_ItemsPack item) => UpdateButton();
}
