/*
 * Rebuilds the scroll in one pass: running scrolls end, old views go back to the adapter, and each
 * group of items gets a section with its item views inside. Layout components are then switched
 * on, and a delayed measuring records where the sections lie and switches them off again. The view
 * dictionaries and the separator list are shared with the scrolling and measuring code of the
 * class, which finds sections by key and pairs them with separators by position. Set has to come
 * first, since a rebuild needs both the shop and the adapter.
 */
using Talmora.Engine.UI;
using Template.ObservableList;
using Template.ShopBase;
using Template.Tools;

namespace Template.ShopImpl.UI;

/// <summary>
/// The shop's items in sections inside one scroll view. The screen's adapter groups and orders them and makes every view;
/// any change of the shop's item list builds them all again.
/// </summary>
public sealed partial class UIShopSectionScroll : RectComponent
{
    [Authored] internal ScrollView _scrollView = null!;
    [Authored] internal RectTransform _sectionsContainer = null!;
    [Authored] internal SceneObject? loadingCircle = null;

    private readonly Dictionary<string, IShopSectionView> _sectionViews = [];
    private readonly Dictionary<IShopItem, IShopItemView> _shopItemViews = [];
    private readonly List<SceneObject> _separators = [];
    private Func<IShopItem, bool> _canShowShopItem = static _ => true;

    public ScrollView ScrollView => _scrollView;

    public IShop? Shop { get; private set; }

    public IShopSectionScrollAdapter? ViewProvider { get; private set; }

    /// <summary>In section order.</summary>
    public IReadOnlyDictionary<string, IShopSectionView> SectionViews => _sectionViews;

    public IReadOnlyDictionary<IShopItem, IShopItemView> ShopItemViews => _shopItemViews;

    public void Set(IShop shop, IShopSectionScrollAdapter viewProvider, Func<IShopItem, bool> canShowShopItem)
    {
        // Unsubscribing before subscribing keeps a single handler when the same shop is set twice.
        Shop?.ShopItems.ListChangedEvent -= OnShopChanged;
        (Shop, ViewProvider, _canShowShopItem) = (shop, viewProvider, canShowShopItem);
        shop.ShopItems.ListChangedEvent += OnShopChanged;
        UpdateSectionsAndView();
    }

    /// <summary>
    /// The view leaves the dictionary before it is disposed, so a later rebuild cannot give it back
    /// a second time; an item without a view is ignored.
    /// </summary>
    public void DisposeShopItemView(IShopItem shopItem)
    {
        if (!_shopItemViews.Remove(shopItem, out var view))
            return;
        ViewProvider!.ShopItemViewProvider.DisposeView(view);
    }

    protected override void OnEnabled()
    {
        if (Shop is null)
            loadingCircle?.SetActive(true);
        // A rebuild made while inactive could not start its measuring, so it starts here.
        StartLayoutRebuild();
    }

    protected override void OnDisabled()
    {
        EndScrollToSection();
        IsRebuildingLayout = false;
    }

    protected override void OnDestroyed()
    {
        // Has to run while ViewProvider is still set, because views are given back through it.
        DisposeAllViews();
        Shop?.ShopItems.ListChangedEvent -= OnShopChanged;
        (Shop, ViewProvider) = (null, null);
    }

    private void OnShopChanged(IEnumerable<IObservableListChange<IShopItem>> changes) => UpdateSectionsAndView();

    private void UpdateSectionsAndView()
    {
        DisposeAllViews();
        loadingCircle?.SetActive(false);
        var adapter = ViewProvider!;
        foreach (var group in GroupedItems(adapter))
        {
            // Three sections get two separators, so separator 0 stands between sections 0 and 1;
            // the measuring counts on this.
            if (_sectionViews.Count > 0 && adapter.SectionSeparatorProvider is { } separators)
                _separators.Add(separators.CreateView(_sectionsContainer));
            var section = adapter.SectionViewProvider.CreateView(group.Key, _sectionsContainer);
            _sectionViews.Add(group.Key, section);
            // The filter runs after grouping, so a section whose items are all refused is still
            // built, only empty. An item listed twice makes Add throw.
            foreach (var item in group.Where(_canShowShopItem))
                _shopItemViews.Add(item, adapter.ShopItemViewProvider.CreateView(item, section.ContentHolder));
            this.UpdateLayout(section.RectTransform);
        }

        // The last measuring left the layouts off, and new views would not be arranged without
        // them.
        EnableLayouts(true);
        StartLayoutRebuild();
    }

    /// <summary>Sections keep the order in which their keys first occur among equal order values.</summary>
    private IEnumerable<IGrouping<string, IShopItem>> GroupedItems(IShopSectionScrollAdapter adapter) => Shop!.ShopItems
        .OfType<IShopItem>()
        .GroupBy(adapter.GroupShopItemBySection)
        .OrderBy(group => adapter.SectionOrder(group.Key));

    private void DisposeAllViews()
    {
        EndScrollToSection();
        if (ViewProvider is { } adapter)
        {
            // Items go back before the sections whose holders they were created in.
            foreach (var view in _shopItemViews.Values)
                adapter.ShopItemViewProvider.DisposeView(view);
            foreach (var section in _sectionViews.Values)
                adapter.SectionViewProvider.DisposeView(section);
            foreach (var separator in _separators)
                adapter.SectionSeparatorProvider?.DisposeView(separator);
        }

        _shopItemViews.Clear();
        _sectionViews.Clear();
        _separators.Clear();
        _sectionPositions01Cache.Clear();
    }
}
