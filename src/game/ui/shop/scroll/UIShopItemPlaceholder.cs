using Talmora.Engine.UI;

namespace Template.ShopImpl.UI;

/// <summary>An empty slot of a given size in a section, for screens laid out by hand.</summary>
public sealed class UIShopItemPlaceholder : RectComponent, IShopItemView
{
    public enum ShopItemLayout
    {
        Small,
        Vertical_2in1,
        Vertical_3in1,
    }

    [Authored] internal ShopItemLayout _layoutType = ShopItemLayout.Small;
    [Authored] internal RectTransform? _placeholder = null;
    [Authored] internal RectTransform _contentHolder = null!;

    public ShopItemLayout LayoutType => _layoutType;

    public RectTransform ContentHolder => _contentHolder;

    public void EnablePlaceholder(bool enable) => _placeholder?.SceneObject.SetActive(enable);
}
