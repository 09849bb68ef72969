/*
 * Checks at run time that a loosely typed consumable is of the view's own kind, stores it with its
 * shop item, and then has the subclass redraw through UpdateViewFromData.
 */
using Template.ShopBase;

namespace Template.ShopImpl.UI;

/// <summary>A consumable view that takes only its own kind of consumable.</summary>
public abstract class UIShopItemConsumable<TConsumable> : UIShopItemConsumable where TConsumable : class, IShopItemConsumable
{
    public TConsumable? Data { get; private set; }

    public IShopItem? ShopItemContext { get; private set; }

    public override void SetData(IShopItemConsumable data, IShopItem shopItemContext)
    {
        // Null fails this test too, so it throws instead of clearing the view.
        if (data is not TConsumable typed)
            throw WrongData.Of<TConsumable>(data);
        SetData(typed, shopItemContext);
    }

    public void SetData(TConsumable data, IShopItem shopItemContext)
    {
        (Data, ShopItemContext) = (data, shopItemContext);
        UpdateViewFromData();
    }

    protected abstract void UpdateViewFromData();
}
