using Talmora.Engine.UI;

namespace Template.ShopImpl.UI;

/// <summary>One section of the shop's scroll, holding the views of its items.</summary>
public interface IShopSectionView
{
    string Key { get; }

    RectTransform RectTransform { get; }

    /// <summary>Where the section's item views go.</summary>
    RectTransform ContentHolder { get; }
}
