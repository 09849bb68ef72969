/*
 * Sets up a playable shop for tests and offers short ways to buy from it. The constructor builds
 * the scene, Start runs the shop's start-up, EnterScene supplies the purse, and only then can
 * coins be read or goods bought. Saved state passes through the preference store, so it can be
 * picked up again after Restart. StartBuying leaves a purchase open for the test to act on, while
 * Buy sees it through to its result.
 */
using OrbexKit;
using PlayerCurrencies;
using Talmora.Content.Shops;
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Offline;
using Talmora.Shops;
using Talmora.Tests.Playing;
using Template.Ads;
using Template.Purchasing.StoreIAP;
using Template.Saveables;
using Template.ShopBase;
using Template.Tools;

namespace Talmora.Tests.Shops;

/// <summary>The shop with the real services around it, on a real profile. It loads and saves as the game states do.</summary>
internal sealed class ShopGame : IDisposable
{
    public const string Coins500 = "quorith.coins.item01", NoAdverts = "quorith.noads";
    public const string Backpack = "quorith.backpack", SurvivorKit = "quorith.pack.survivor";

    private readonly Action<ShopInitializationData>? _author;
    private readonly bool _hasKit;
    private ShopInitializationData _data = null!;
    private Blank _runner = null!;

    public ShopGame(Action<OfflineServices>? script = null, Action<ShopInitializationData>? author = null, bool hasKit = true)
    {
        (_author, _hasKit) = (author, hasKit);
        // Build reads the two fields set above, so they must be assigned before the play is
        // created.
        Play = Play.In(Build, new PlaySettings { Services = script });
    }

    public Play Play { get; }
    public PlayerEnergy Energy { get; private set; } = null!;
    public PlayerProgress Progress { get; private set; } = null!;
    public PlayerCurrency Purse { get; private set; } = null!;

    public ShopController Controller => ShopController.Instance!;
    public Purchasing_StoreIAP Adapter => _data.Purchasing_StoreIAP;
    public OfflineStore Store => Play.Services.Store;
    public IEnumerable<string> OnSale => Controller.Shop.ShopItems.Select(item => item.Key);

    /// <summary>
    /// Works on the current purse, so EnterScene has to come first.
    /// </summary>
    public long Coins
    {
        get => Purse.CurrencyPack[CurrencyType.Coin].Amount;
        set => Purse.CurrencyPack[CurrencyType.Coin].Amount = value;
    }

    /// <summary>The analytics events so far, as in <c>shop_buy {"id":""}</c>.</summary>
    public IEnumerable<string> Events => Play.Services.Journal.Read(OfflineAnalytics.JournalName)
        .Where(entry => entry.Action == "event")
        .Select(entry => $"{entry.Data!["name"]} {entry.Data["data"]!.AsObject().First().Key}");

    /// <summary>Replaces the game's catalogue.</summary>
    public static Action<ShopInitializationData> Selling(params IShopItemData_Survival[] entries) => data =>
        data._shopDataSource_Store = new ShopDataSource { _shopData = new ShopCatalogData { _itemDescriptions = entries } };

    /// <summary>
    /// Throws unless exactly one item on sale has this key.
    /// </summary>
    public IShopItem_Survival Item(string key) => (IShopItem_Survival)Controller.Shop.ShopItems.Single(item => item.Key == key);

    /// <summary>Runs the shop's start-up to its end.</summary>
    public ShopGame Start()
    {
        var startUp = _runner.StartRoutine(ShopInitializationImpl.InitializeOrbexKitAndShop(_runner, _data));
        Play.WaitUntil(() => !startUp.IsRunning, limitSeconds: 30);
        // Has to follow the start-up, which brings the controller this is read from.
        Keep<BackpackCapacityPurchaseSaveData>(Controller.BackpackCapacityPurchase);
        return this;
    }

    /// <summary>Brings a fresh purse, as each scene does.</summary>
    public ShopGame EnterScene()
    {
        Purse = Scene.Active.Add("Purse").Add<PlayerCurrency>();
        // Saved coins are loaded before the controller is given the purse.
        Keep(Purse);
        Controller.Setup(Purse);
        return this;
    }

    /// <summary>
    /// Purse still points to the one from before the restart until EnterScene is called again.
    /// </summary>
    public ShopGame Restart(TimeSpan away = default)
    {
        Play.Relaunch(away);
        return Start();
    }

    public Task<ITransactionResult> StartBuying(string key, IPurchaseArguments? arguments = null)
    {
        var purchase = Controller.Shop.StartTransaction(Item(key), arguments);
        _runner.StartRoutine(purchase.Execute());
        return purchase;
    }

    /// <param name="button">What the player clicks on the sheet or the advert.</param>
    public ITransactionResult Buy(string key, string? button = null, IPurchaseArguments? arguments = null)
    {
        var purchase = StartBuying(key, arguments);
        // The sheet or advert opens some time after the start, so the click waits for it. Without
        // a button there is no such wait, as some purchases show nothing.
        if (button is not null)
            Play.WaitUntil(() => Play.Host.Overlays.Shown is not null).Click(button);
        Play.WaitUntil(() => purchase.IsFinished);
        return purchase.Result;
    }

    public void Dispose() => Play.Dispose();

    /// <summary>
    /// Loads first and subscribes afterwards, so applying the saved data does not write it straight
    /// back. With nothing stored the object keeps its starting values. Later changes are written
    /// and flushed one by one.
    /// </summary>
    private static void Keep<TSaveData>(ISaveable<TSaveData> saveable) where TSaveData : ISaveData, new()
    {
        var preferences = PreferenceStore.Current;
        if (JSONObject.Parse(preferences.GetString(saveable.Key)) is { } json)
            saveable.ApplySaveData(json.CreateFromJson<TSaveData>());
        saveable.ChangedEvent += _ =>
        {
            preferences.SetString(saveable.Key, saveable.GetSaveData().ToJson().ToString());
            preferences.Flush();
        };
    }

    private void Build(Scene scene)
    {
        if (_hasKit)
            scene.Add("Kit").Add<OrbexKitStartUp>();

        var game = scene.Add("Game");
        (_runner, Energy, Progress) = (game.Add<Blank>(), game.Add<PlayerEnergy>(), game.Add<PlayerProgress>());
        game.Add(new AdsManager { AdminGrantRewarded = true });
        _data = game.AddShop(Energy, Progress);
        // Runs last, so a test's changes replace what AddShop has filled in.
        _author?.Invoke(_data);
    }
}
