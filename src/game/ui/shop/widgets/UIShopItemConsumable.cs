using Talmora.Engine.UI;
using Template.ShopBase;

namespace Template.ShopImpl.UI;

/// <summary>Shows what a shop item gives.</summary>
public abstract class UIShopItemConsumable : RectComponent
{
    public abstract void SetData(IShopItemConsumable data, IShopItem shopItemContext);
}
