/*
 * Stands in for both the shop and the adapter that a section scroll asks for its views, so that
 * scroll tests run without real goods. The scroll reads the goods, groups and orders them by the
 * first letter of their keys, and gets section, item and separator views from the CreateView
 * overloads. Views handed back all end in Take, which notes their names in Disposed before
 * destroying them. Changing Goods after the scroll is set is how tests provoke a rebuild.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Template.ObservableList;
using Template.ShopBase;
using Template.ShopImpl.UI;
using Template.Tools;

namespace Talmora.Tests.UI.Shops;

/// <summary>A shop of plain goods, each 600 units wide, and an adapter that counts what it makes and takes back.</summary>
public sealed class Shelf : IShop, IShopSectionScrollAdapter,
    IProvideView<string, IShopSectionView>, IProvideView<IShopItem, IShopItemView>, IProvideView<SceneObject>
{
    public const float GoodsWidth = 600;

    private static readonly string[] Order = ["A", "B", "C", "D"];

    public Shelf(params string[] goods) => Goods.Set(goods.Select(Of));

    /// <summary>
    /// Subscribers are accepted and dropped, as no update or transaction ever happens on the shelf.
    /// </summary>
    public event Action<IShop>? UpdatingChangedEvent { add { } remove { } }
    public event Action<IShopItem, IPurchaseArguments?>? TransactionStartedEvent { add { } remove { } }
    public event Action<IShopItem, ITransactionResult>? TransactionFinishedEvent { add { } remove { } }

    public ObservableList<IShopItem> Goods { get; } = [];
    public bool WithSeparators { get; set; } = true;
    public List<string> Disposed { get; } = [];

    public IObservableList<IShopItem> ShopItems => Goods;
    public bool IsUpdating => false;

    public IProvideView<string, IShopSectionView> SectionViewProvider => this;
    public IProvideView<IShopItem, IShopItemView> ShopItemViewProvider => this;
    /// <summary>
    /// Null tells the scroll to put nothing between sections. The flag is read at each call, so a
    /// test sets it before it hands the shelf over.
    /// </summary>
    public IProvideView<SceneObject>? SectionSeparatorProvider => WithSeparators ? this : null;

    /// <summary>"b2" is a good of section B.</summary>
    public static IShopItem Of(string key) => new Good(key);

    public Task<ITransactionResult> StartTransaction(IShopItem item, IPurchaseArguments? arguments = null) =>
        throw new NotSupportedException("The shelf sells nothing");

    /// <summary>
    /// The first letter in upper case is the section, so "b2" falls under "B". A key must have at
    /// least one character, or the range throws.
    /// </summary>
    public string GroupShopItemBySection(IShopItem shopItem) => shopItem.Key[..1].ToUpperInvariant();

    /// <summary>
    /// A letter outside Order gives -1, which is lower than the 0 of "A".
    /// </summary>
    public int SectionOrder(string sectionKey) => Array.IndexOf(Order, sectionKey);

    public IShopSectionView CreateView(string model, RectTransform root)
    {
        var section = ShopScroll.LineSection.Instantiate(root).Set(model);
        // The section's key becomes the object's name, which is what the tests read from the
        // content and from Disposed.
        section.SceneObject.Name = model;
        return section;
    }

    public IShopItemView CreateView(IShopItem model, RectTransform root)
    {
        var rect = root.AddRect(model.Key).Sized(GoodsWidth, ShopCards.SmallHeight);
        rect.SizeDelta = new Vector2(GoodsWidth, ShopCards.SmallHeight);
        return rect.SceneObject.Add(new UIShopItemPlaceholder { _contentHolder = rect });
    }

    public SceneObject CreateView(RectTransform root) => ShopScroll.SectionSeparator.Instantiate(root).SceneObject;

    public void DisposeView(IShopSectionView view) => Take(view.RectTransform.SceneObject);

    public void DisposeView(IShopItemView view) => Take(view.RectTransform.SceneObject);

    public void DisposeView(SceneObject view) => Take(view);

    private void Take(SceneObject view)
    {
        // The name is noted first, while the view still exists; the list keeps the order in which
        // views come back.
        Disposed.Add(view.Name);
        view.Destroy();
    }

    /// <summary>
    /// As a record it is equal to any other good with the same key.
    /// </summary>
    private sealed record Good(string Key) : IShopItem
    {
        public event Action<IShopItem, IPurchaseArguments?>? TransactionStartedEvent { add { } remove { } }
        public event Action<IShopItem, ITransactionResult>? TransactionFinishedEvent { add { } remove { } }
    }
}
