/*
 * Yields views of the purchase dialogs, the reward popup and the header, in two languages.
 * Building a view's scene creates a Stage, which holds the canvas, a purse, the energy, the header
 * and the purchase handler. The view's set-up then passes that stage to a callback, which fills
 * and shows a dialog, starts a reward or changes the energy. Goods are made from catalogue entries
 * chosen by type and index, so reordering the catalogue changes what is pictured.
 */
using Korvane.Common.UI;
using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Content.Shops;
using Talmora.GameFlow;
using Talmora.Items;
using Talmora.Shops;
using Template.Items;
using Template.ShopImpl;

namespace Talmora.Tools.Shots;

/// <summary>The dialogs that sell for coins during play, the popup of what was bought, and the header.</summary>
internal sealed class PurchaseViews : IViewSet
{
    /// <summary>
    /// Ten views for each language, twenty in all. The last three repeat earlier ones in other
    /// windows, and the size added to their names keeps them apart: "purchase-items-en" and
    /// "purchase-items-en-1280x960".
    /// </summary>
    public IEnumerable<View> Views => ((string[])["en", "ru"]).SelectMany(language => (View[])
    [
        Dialogs("coins", language, OfferCoins),
        Dialogs("energy", language, OfferEnergy),
        Dialogs("items", language, OfferItems),
        Dialogs("reward-coins", language, (stage, _) => stage.Reward(stage.Catalogue<ShopItemData_Gold>()[1])),
        Dialogs("reward-kit", language, (stage, _) => stage.Reward(stage.Catalogue<ShopItemData_ItemsPack>()[1])),
        Dialogs("reward-backpack", language, (stage, _) => stage.Reward(stage.Catalogue<ShopItemData_BackpackCapacity>()[0])),
        Dialogs("header", language, (stage, _) => stage.Energy.CurrentEnergy = 35),
        Dialogs("reward-kit", language, (stage, _) => stage.Reward(stage.Catalogue<ShopItemData_ItemsPack>()[1]), (2560, 1440)),
        Dialogs("items", language, OfferItems, (1280, 960)),
        Dialogs("coins", language, OfferCoins, (2520, 1080)),
    ]);

    private static View Dialogs(string name, string language, Action<Stage, GameHost> show, (int Width, int Height)? size = null)
    {
        // Set by the scene's builder and read by the set-up, so the scene must be built first.
        // Each call has its own variable, and no two views share a stage.
        Stage stage = null!;
        var suffix = size is { } pixels ? $"-{pixels.Width}x{pixels.Height}" : "";
        return new View($"purchase-{name}-{language}{suffix}", scene => stage = new Stage(scene))
        {
            Language = language,
            Size = size ?? (1280, 720),
            Frames = 30,
            SetUp = host => show(stage, host),
        };
    }

    private static void OfferCoins(Stage stage, GameHost host)
    {
        // Index 1 is the second gold entry. Its price must be a store price, or the cast below
        // throws. The price is set by hand before the dialog gets the pack.
        var pack = stage.Item<ShopItem_Gold>(stage.Catalogue<ShopItemData_Gold>()[1]);
        ((ShopItemPrice_IAP)pack.Price).SetPrice(1.99m, "$1.99");
        var dialog = stage.Handler._purchaseCurrencyDialog;
        dialog.SetData(CurrencyType.Coin, pack, 180);
        dialog.Show();
    }

    private static void OfferEnergy(Stage stage, GameHost host)
    {
        var dialog = stage.Handler._purchaseEnergyDialog;
        dialog.SetData(stage.Item<ShopItem_Energy>(stage.Catalogue<ShopItemData_Energy>()[1]), 0);
        dialog.Show();
    }

    private static void OfferItems(Stage stage, GameHost host)
    {
        var database = ItemDatabase.Instance;
        SurvivalItemAmountDefinition Needs(string key, int amount) =>
            new(database.GetItemDescriptor<SurvivalItemDescriptor>(key), amount);

        // Against the needs below, the planks are half there (2 of 4), the nails are enough (12 of
        // 10) and the rope is missing, so one picture covers all three cases.
        var held = new[] { database.Create("plank", 2), database.Create("nail", 12) }.Cast<ISurvivalItem>();
        var dialog = stage.Handler._purchaseItemsDialog;
        dialog.SetData([new Currency(CurrencyType.Coin, 1250)], held, [Needs("plank", 4), Needs("nail", 10), Needs("rope", 2)]);
        dialog.Show();
    }

    /// <summary>A screen over the world's colours, with the shop's goods at hand.</summary>
    private sealed class Stage
    {
        private readonly SceneObject _owner;
        private readonly ShopDataSource _catalogue = ShopCatalogue.Build();

        public Stage(Scene scene)
        {
            var canvas = scene.AddCanvas("Screen");
            canvas.AddImage("Backdrop", null, Color.Rgb(0x4f7f7a)).Filling();
            _owner = scene.Add("Purchases");
            var purse = _owner.Add<PlayerCurrency>();
            // Set before the header is made from the purse.
            purse.CurrencyPack[CurrencyType.Coin].Amount = 12480;
            Energy = _owner.Add<PlayerEnergy>();
            Header = canvas.AddHeader(purse);

            // During play the header learns the energy on entering the map or a location.
            Header.Init(Energy);
            // Comes after the purse and the energy have been added to the owner that it is handed.
            Handler = canvas.AddPurchaseHandler(_owner);
        }

        public PurchaseHandler Handler { get; }
        public UIHeader Header { get; }
        public PlayerEnergy Energy { get; }

        /// <summary>
        /// Keeps the catalogue's order but counts only entries of the type asked for. A type with
        /// no entries gives an empty array, and indexing it throws.
        /// </summary>
        public T[] Catalogue<T>() => [.. _catalogue._shopData._itemDescriptions.OfType<T>()];

        /// <summary>
        /// The type asked for must fit the data: energy data makes a ShopItem_Energy, and asking
        /// for another class makes the cast throw.
        /// </summary>
        public T Item<T>(object data) where T : IShopItem_Survival => (T)Create(data);

        /// <summary>
        /// The reward is a routine that the handler runs, so it goes on in the frames after the
        /// set-up has returned.
        /// </summary>
        public void Reward(object data) =>
            Handler.StartRoutine(Handler._purchaseReward.ShowReward(new UIPurchaseReward.SerializedShopItem(Create(data))));

        /// <summary>
        /// Knows only the four kinds that the views ask for and throws on others. Kits and
        /// backpacks get a new controller on the owner with each call.
        /// </summary>
        private IShopItem_Survival Create(object data) => data switch
        {
            ShopItemData_Gold gold => new ShopItem_Gold(Handler, gold),
            ShopItemData_Energy energy => new ShopItem_Energy(Handler, energy),
            ShopItemData_ItemsPack pack => new ShopItem_ItemsPack(Handler, pack, _owner.Add<PromoPacksController>()),
            ShopItemData_BackpackCapacity backpack => new ShopItem_BackpackCapacity(
                Handler, backpack, _owner.Add<BackpackCapacityPurchaseController>()),
            _ => throw new ArgumentException($"No shop item for {data}", nameof(data)),
        };
    }
}
