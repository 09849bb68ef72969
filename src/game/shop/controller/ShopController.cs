using PlayerCurrencies;
using Talmora.GameFlow;
using Template.ObservableList;
using Template.Purchasing;
using Template.ShopBase;
using Template.ShopImpl;
using Tools;

namespace Talmora.Shops;

/// <summary>The game's shop and its offers. It lives as long as the game does.</summary>
public sealed partial class ShopController : ComponentSingleton<ShopController>
{
    /// <summary>Asked in this order whether they claim a catalogue entry.</summary>
    [Authored] internal ShopControllerFeature[] _features = [];

    [Authored] internal StarterPackPurchaseController _starterPackController = null!;
    [Authored] internal NoAdsPurchaseController _noAdsPurchaseController = null!;
    [Authored] internal PromoPacksController _promoPacksController = null!;
    [Authored] internal DailyGoldPurchaseController _dailyGoldController = null!;
    [Authored] internal ResourcePromoController _resourcePromoController = null!;
    [Authored] internal BackpackCapacityPurchaseController _backpackCapacityController = null!;
    [Authored] internal PlayerProgress _playerProgress = null!;
    [Authored] internal PlayerEnergy _playerEnergy = null!;

    private IReadOnlyList<IShopItemData_Survival> _descriptions = [];
    private IPurchasing _purchasing = null!;
    private ShopTransactionImpl_Survival _transactionImpl = null!;
    private Action<ShopItemPrice_IAP>? _setBackupPrice;

    public event Action<ShopController>? OnNotificationCountChanged;

    /// <summary>Made by <see cref="Init"/>, which runs before the first game state.</summary>
    public Shop Shop { get; private set; } = null!;

    public StarterPackPurchaseController StarterPackController => _starterPackController;
    public NoAdsPurchaseController NoAdsPurchaseController => _noAdsPurchaseController;
    public PromoPacksController PromoPacksController => _promoPacksController;
    public DailyGoldPurchaseController DailyGoldController => _dailyGoldController;
    public ResourcePromoController ResourcePromoController => _resourcePromoController;
    public BackpackCapacityPurchaseController BackpackCapacityPurchase => _backpackCapacityController;
    public FirstBuyPurchaseController FirstBuyPurchaseController { get; } = new();

    /// <summary>The store, once <see cref="Init"/> has run.</summary>
    public IPurchasing? Purchasing => _purchasing;

    /// <summary>How many items want the player's attention.</summary>
    public int NotificationsCount { get; private set; }

    /// <summary>Builds the shop; the routine ends within its first step.</summary>
    /// <param name="setBackupPrice">Called for a store price that the store could not give.</param>
    public IEnumerator Init(IPurchasing purchasing, ShopDataSource shopDataSource, Action<ShopItemPrice_IAP>? setBackupPrice = null)
    {
        (_purchasing, _descriptions, _setBackupPrice) = (purchasing, shopDataSource.ShopData.ItemDescriptions, setBackupPrice);
        StartOffers();
        CreateShop();
        ListCatalogue();
        if (!purchasing.IsInitialized)
            StartRoutine(PriceWhenStoreIsReady());
        RecountNotifications();
        purchasing.RunningTransactions.ApplyToAllFutureElements(
            filter: static transaction => transaction.IsRestoredTransaction,
            onAdd: transaction => StartRoutine(HandleRestoredTransaction(transaction)));
        yield break;
    }

    /// <summary>
    /// Names the purse that is being saved, or null as soon as its saving stops. While there is none, paid goods are held back
    /// and their purchases stay pending at the store.
    /// </summary>
    public void Setup(PlayerCurrency? playerCurrency) => _transactionImpl.Setup(playerCurrency);

    private static void Trace(string message) => Log.Info($"<color=yellow>[ShopController]</color> {message}");

    private void StartOffers()
    {
        _noAdsPurchaseController.NoAdsStatusChangedEvent += OnNoAdsStatusChanged;
        _noAdsPurchaseController.Initialize();
        _promoPacksController.Initialize(_descriptions.OfType<ShopItemData_ItemsPack>());
        _dailyGoldController.Initialize();
        foreach (var feature in _features)
            feature.ShopItemAllowChanged += OnShopItemAllowChanged;
    }

    private void CreateShop()
    {
        _transactionImpl = new ShopTransactionImpl_Survival(
            _purchasing,
            _playerEnergy,
            _starterPackController,
            _noAdsPurchaseController,
            _promoPacksController,
            _dailyGoldController,
            _resourcePromoController,
            _backpackCapacityController);
        Shop = new Shop(this, _transactionImpl);
        Shop.TransactionFinishedEvent += PurchaseAnalytics.Report;
    }

    private void OnNotificationChanged(IShopItemWithNotification item) => RecountNotifications();

    private void RecountNotifications()
    {
        var count = Shop.ShopItems.Count(static item => item is IShopItemWithNotification { IsNotificationActive: true });
        if (count == NotificationsCount)
            return;

        NotificationsCount = count;
        OnNotificationCountChanged?.Invoke(this);
    }
}
