/*
 * Narrows a loosely typed price to the view's own kind, stores it with its shop item, and then
 * calls the subclass to redraw.
 */
using Template.ShopBase;

namespace Template.ShopImpl.UI;

/// <summary>A price view that takes only its own kind of price.</summary>
public abstract class UIShopItemPrice<TPrice> : UIShopItemPrice where TPrice : class, IShopItemPrice
{
    public TPrice? Data { get; private set; }

    public IShopItem? ShopItemContext { get; private set; }

    public override void SetData(IShopItemPrice data, IShopItem shopItemContext)
    {
        if (data is not TPrice typed)
            throw WrongData.Of<TPrice>(data);
        SetData(typed, shopItemContext);
    }

    public void SetData(TPrice data, IShopItem shopItemContext)
    {
        (Data, ShopItemContext) = (data, shopItemContext);
        // Runs after both properties are stored, so the redraw can read the price and its item.
        UpdateViewFromData();
    }

    protected abstract void UpdateViewFromData();
}
