using Talmora.Engine.UI;
using Template.ShopBase;

namespace Template.ShopImpl.UI;

/// <summary>Shows one kind of price on a shop card.</summary>
public abstract class UIShopItemPrice : RectComponent
{
    public abstract void SetData(IShopItemPrice data, IShopItem shopItemContext);
}
