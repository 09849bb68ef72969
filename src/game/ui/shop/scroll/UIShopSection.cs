using Talmora.Engine.UI;
using Template.Tools;

namespace Template.ShopImpl.UI;

/// <summary>The stock section view: a key and a holder for the section's items.</summary>
public sealed class UIShopSection : RectComponent, IShopSectionView
{
    [Authored] internal RectTransform _contentHolder = null!;

    public string Key { get; private set; } = "";

    public RectTransform ContentHolder => _contentHolder;

    /// <summary>Empties the holder, so that a reused section starts bare.</summary>
    public UIShopSection Set(string sectionKey)
    {
        Key = sectionKey;
        _contentHolder.DestroyChildren();
        return this;
    }
}
