using Korvane.Common.UI;
using Talmora.Engine.UI;
using Template.ObservableList;
using Template.Purchasing;
using Template.ShopBase;
using Template.ShopImpl.UI;
using Template.Tools;
using Template.UIBubbles;

namespace Talmora.Shops;

/// <summary>
/// The game's shop screen. It groups the shop's items into Promo, Coins and Energy for the section scroll, makes every
/// section, separator and card, runs the purchase behind a card's button and shows how it ended.
/// </summary>
public sealed partial class UIShop_Survival : RectComponent, IShopSectionScrollAdapter,
    IProvideView<string, IShopSectionView>, IProvideView<IShopItem, IShopItemView>, IProvideView<SceneObject>
{
    [Authored] internal UIPurchaseReward purchaseRewardScreen = null!;
    [Authored] internal UIFloatingMessagesManager floatingMessagesManager = null!;
    [Authored] internal UIShopSectionScroll _sectionScroll = null!;
    [Authored] internal UIShopBottomPanel _bottomPanel = null!;
    [Authored] internal Label? _altPayWarning = null;
    [Authored] internal UIBubble _uiBubble = null!;
    [Authored] internal Blueprint<UIShopSection> _gridSectionBlueprint = null!;
    [Authored] internal Blueprint<UIShopSection> _lineSectionBlueprint = null!;
    [Authored] internal Blueprint<RectTransform> _sectionSeparatorBlueprint = null!;
    [Authored] internal UIShopCollection _shopCollection = null!;

    private readonly List<IShopItemViewModel> _viewModels = [];
    private IShop? _shop;
    private PurchaseScenarioAdapter_Survival? _purchaseAdapter;

    public bool IsSet { get; private set; }

    /// <summary>One for each card, in the order in which the cards were made.</summary>
    public IReadOnlyList<IShopItemViewModel> ViewModels => _viewModels;

    public UIShopSectionScroll SectionScroll => _sectionScroll;

    public IProvideView<string, IShopSectionView> SectionViewProvider => this;
    public IProvideView<IShopItem, IShopItemView> ShopItemViewProvider => this;
    public IProvideView<SceneObject> SectionSeparatorProvider => this;

    public void Set(IShop shop, PurchaseScenarioAdapter_Survival purchaseAdapter, bool showAltPayWarning)
    {
        if (_shop is not null)
            _shop.ShopItems.ListChangedEvent -= OnShopItemsChanged;
        (_shop, _purchaseAdapter) = (shop, purchaseAdapter);
        _sectionScroll.Set(shop, this, CanShowItemInShop);
        _bottomPanel.Set(shop);
        IsSet = true;
        _altPayWarning?.SceneObject.SetActive(showAltPayWarning);
        RemoveUnnecessaryPremiumViews();
        // The section scroll listens first, so that it has rebuilt the cards before the premium ones are pruned.
        shop.ShopItems.ListChangedEvent += OnShopItemsChanged;
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Jumps, without animation, to the section.</summary>
    public void GoToResource(ShopSectionKeys shopSection) => _sectionScroll.SetScrollToSection(shopSection.ToString());

    public string GroupShopItemBySection(IShopItem shopItem) => ((IShopItem_Survival)shopItem).ShopSectionKey.ToString();

    public int SectionOrder(string sectionKey) => (int)Enum.Parse<ShopSectionKeys>(sectionKey);

    public IShopSectionView CreateView(string sectionKey, RectTransform root) =>
        (sectionKey is nameof(ShopSectionKeys.Promo) or nameof(ShopSectionKeys.Energy) ? _lineSectionBlueprint : _gridSectionBlueprint)
            .Instantiate(root).Set(sectionKey);

    public void DisposeView(IShopSectionView section) => section.RectTransform.SceneObject.Destroy();

    public SceneObject CreateView(RectTransform root) => _sectionSeparatorBlueprint.Instantiate(root).SceneObject;

    public void DisposeView(SceneObject separator) => separator.Destroy();

    public static bool CanShowItemInShop(IShopItem? item) => item switch
    {
        null => true,
        ShopItem_NoAds noAds => noAds.IsAvailableToBuy,
        ShopItem_Premium_Renew renewal => renewal.IsAvailableToBuy,
        ShopItem_SafeGold => false,
        _ => true,
    };

    /// <summary>The store's text for the product, once the store is up; an empty text for a product it does not list.</summary>
    public static Task<string> ProvidePriceString(string iapKey) => new(context => DeliverPrice(context, iapKey));

    protected override void OnDestroyed()
    {
        if (_shop is not null)
            _shop.ShopItems.ListChangedEvent -= OnShopItemsChanged;
        _shop = null;
    }

    private static IEnumerator DeliverPrice(ITaskContext<string> context, string iapKey)
    {
        IPurchasing? Store() => ShopController.Instance is { Purchasing: { } purchasing } ? purchasing : null;
        while (Store() is not { IsInitialized: true })
            yield return null;
        context.SetResult(Store()!.TryGetProduct(iapKey, out var product) ? product.LocalizedPrice : "");
    }

    private void OnShopItemsChanged(IEnumerable<IObservableListChange<IShopItem>> changes) => RemoveUnnecessaryPremiumViews();

    /// <summary>One card shows every duration of premium on sale.</summary>
    private void RemoveUnnecessaryPremiumViews()
    {
        var premiums = _shop!.ShopItems.OfType<ShopItem_Premium>().ToList();
        foreach (var extra in premiums.Skip(1))
            _sectionScroll.DisposeShopItemView(extra);
        if (_viewModels.OfType<ShopItemViewModel_Premium>().FirstOrDefault() is { } first)
            first.SetPremiumDays([.. premiums]);
    }
}
