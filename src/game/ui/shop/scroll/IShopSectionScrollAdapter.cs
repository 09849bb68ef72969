using Template.ShopBase;

namespace Template.ShopImpl.UI;

/// <summary>What the section scroll asks of the screen that shows it: how items group and order, and every view.</summary>
public interface IShopSectionScrollAdapter
{
    string GroupShopItemBySection(IShopItem shopItem);

    IProvideView<string, IShopSectionView> SectionViewProvider { get; }

    IProvideView<IShopItem, IShopItemView> ShopItemViewProvider { get; }

    /// <summary>With none, sections follow each other without separators.</summary>
    IProvideView<SceneObject>? SectionSeparatorProvider { get; }

    /// <summary>Sections are shown by this number, lowest first.</summary>
    int SectionOrder(string sectionKey);
}
