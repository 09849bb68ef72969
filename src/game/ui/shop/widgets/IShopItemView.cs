using Talmora.Engine.UI;

namespace Template.ShopImpl.UI;

/// <summary>Whatever stands for one shop item on a screen.</summary>
public interface IShopItemView
{
    RectTransform RectTransform { get; }
}
