/*
 * Fills the shop's scroll with one list of goods and pictures it at chosen sections. Shelf makes a
 * view whose builder creates a Stage and whose set-up scrolls that stage to a section or to one
 * card in it. The stage plays the shop, the scroll's adapter and the provider of views at once, so
 * the scroll calls back into it to group, order, create and dispose. The goods are the catalogue's
 * entries followed by kinds made by hand, and store prices are set locally. Nothing can be bought:
 * starting a transaction throws.
 */
using Talmora.Content.Screens;
using Talmora.Content.Shops;
using Talmora.Engine.UI;
using Talmora.GameFlow;
using Talmora.Shops;
using Template.ObservableList;
using Template.ShopBase;
using Template.ShopImpl;
using Template.ShopImpl.UI;

namespace Talmora.Tools.Shots;

/// <summary>Every kind of shop card, in the shop's scroll of sections, opened at each section.</summary>
internal sealed class ShopCardViews : IViewSet
{
    /// <summary>
    /// Six views for each language. "promo" and "coins" each come twice, and the size added to the
    /// second one's name keeps the two apart.
    /// </summary>
    public IEnumerable<View> Views => ((string[])["en", "ru"]).SelectMany(language => (View[])
    [
        Shelf("promo", language, ShopSectionKeys.Promo, 0),
        Shelf("promo-more", language, ShopSectionKeys.Promo, 5),
        Shelf("coins", language, ShopSectionKeys.Coins),
        Shelf("energy", language, ShopSectionKeys.Energy),
        Shelf("coins", language, ShopSectionKeys.Coins, size: (1280, 960)),
        Shelf("promo", language, ShopSectionKeys.Promo, size: (2520, 1080)),
    ]);

    /// <param name="item">The card of the section to bring to the middle; with none, the section itself.</param>
    private static View Shelf(string name, string language, ShopSectionKeys section, int? item = null, (int Width, int Height)? size = null)
    {
        // Set when the scene is built and read in the set-up, which therefore has to come later.
        // Each view captures a variable of its own.
        Stage stage = null!;
        var suffix = size is { } pixels ? $"-{pixels.Width}x{pixels.Height}" : "";
        return new View($"shop-cards-{name}-{language}{suffix}", scene => stage = new Stage(scene))
        {
            Language = language,
            Size = size ?? (1280, 720),
            Frames = 50,
            SetUp = _ => stage.Open(section, item),
        };
    }

    /// <summary>A shop of every kind of good on a plain screen, with an adapter that picks each one's card.</summary>
    private sealed class Stage : IShop, IShopSectionScrollAdapter,
        IProvideView<string, IShopSectionView>, IProvideView<IShopItem, IShopItemView>, IProvideView<SceneObject>
    {
        private readonly SceneObject _owner;
        private readonly UIShopSectionScroll _scroll;
        private readonly ObservableList<IShopItem> _goods = [];
        /// <summary>
        /// Lets DisposeView find the model behind a card. CreateView adds an entry for each card,
        /// and disposing of the card takes it out.
        /// </summary>
        private readonly Dictionary<IShopItemView, IShopItemViewModel> _models = [];
        private readonly Prices _prices = new();

        public Stage(Scene scene)
        {
            var canvas = scene.AddCanvas("Screen");
            canvas.AddImage("Backdrop", null, Theme.Panel).Filling();
            canvas.AddImage("Sky", null, Color.Rgb(0x4f7f7a).WithAlpha(0.35f)).AlongTop(200);
            _owner = scene.Add("Shop");
            var area = canvas.AddRect("Shelves").Filling(new Insets(0, 216, 0, 200));
            _scroll = area.AddShopSectionScroll("Shop scroll");
            // Goods is an iterator that adds components to the owner as it runs, so the owner must
            // exist by now. The list is filled before the scroll is given the shop.
            _goods.Set(Goods());
            // The stage is passed twice, as the shop and as the adapter, and the filter lets
            // everything through.
            _scroll.Set(this, this, static _ => true);
        }

        /// <summary>
        /// The interface asks for these events, but the stage raises none of them, so the accessors
        /// do nothing and keep no subscriber.
        /// </summary>
        public event Action<IShop>? UpdatingChangedEvent { add { } remove { } }
        public event Action<IShopItem, IPurchaseArguments?>? TransactionStartedEvent { add { } remove { } }
        public event Action<IShopItem, ITransactionResult>? TransactionFinishedEvent { add { } remove { } }

        public IObservableList<IShopItem> ShopItems => _goods;
        public bool IsUpdating => false;
        /// <summary>
        /// The stage is its own provider for all three kinds of view. The overloads of CreateView
        /// and DisposeView are told apart by their parameter types.
        /// </summary>
        public IProvideView<string, IShopSectionView> SectionViewProvider => this;
        public IProvideView<IShopItem, IShopItemView> ShopItemViewProvider => this;
        public IProvideView<SceneObject> SectionSeparatorProvider => this;

        public void Open(ShopSectionKeys section, int? item)
        {
            // The index counts the children of the section's content holder from 0, and one past
            // the end throws. Sections are looked up by the enum's name, the same text that
            // GroupShopItemBySection returns.
            if (item is { } index)
                Template.Tools.ScrollViewExtensions.JumpToElement(_scroll.ScrollView, _scroll.SectionViews[section.ToString()].ContentHolder.Children.ElementAt(index) as RectTransform
                    ?? throw new InvalidOperationException("A card is a rectangle"));
            else
                _scroll.SetScrollToSection(section.ToString());
        }

        public Template.Tools.Task<ITransactionResult> StartTransaction(IShopItem item, IPurchaseArguments? arguments = null) =>
            throw new NotSupportedException("Only a picture");

        /// <summary>
        /// The section's key is the name of the enum value. SectionOrder, CreateView and Open all
        /// depend on that text, so change them together.
        /// </summary>
        public string GroupShopItemBySection(IShopItem shopItem) => ((IShopItem_Survival)shopItem).ShopSectionKey.ToString();

        /// <summary>
        /// Turns the name back into the enum and sorts by its number, so the values in
        /// ShopSectionKeys decide the order of the sections. A name that is not in the enum throws.
        /// </summary>
        public int SectionOrder(string sectionKey) => (int)Enum.Parse<ShopSectionKeys>(sectionKey);

        /// <summary>
        /// Coins are laid out in a grid, and other sections in a line.
        /// </summary>
        public IShopSectionView CreateView(string model, RectTransform root) =>
            (model == nameof(ShopSectionKeys.Coins) ? ShopScroll.GridSection : ShopScroll.LineSection).Instantiate(root).Set(model);

        public SceneObject CreateView(RectTransform root) => ShopScroll.SectionSeparator.Instantiate(root).SceneObject;

        /// <summary>
        /// Instantiates the card that suits the item under the given root and wraps it in a view
        /// model. The scroll gets only the model's view, while the model itself is kept for
        /// disposal.
        /// </summary>
        public IShopItemView CreateView(IShopItem model, RectTransform root)
        {
            var item = (IShopItem_Survival)model;
            var small = item.ShopItemLayout == ShopItemLayout.Small;
            // The arms are tried from the top, so an item that fits two of them gets the card of
            // the first. Gold and silver choose between a small and a tall card, resources have a
            // third for other layouts, and an unknown kind throws so that a missing card is
            // noticed.
            IShopItemViewModel made = model switch
            {
                IShopItem_Energy energy => new ShopItemViewModel_Energy(energy, ShopCards.GoldTallBlueprint.Instantiate(root), _prices),
                IShopItem_Gold gold => new ShopItemViewModel_Gold(gold, (small ? ShopCards.GoldSmallBlueprint : ShopCards.GoldTallBlueprint).Instantiate(root)),
                IShopItem_Silver silver => new ShopItemViewModel_Silver(silver, (small ? ShopCards.SilverSmallBlueprint : ShopCards.SilverTallBlueprint).Instantiate(root)),
                IShopItem_Resource resource => new ShopItemViewModel_Resource(resource, item.ShopItemLayout switch
                {
                    ShopItemLayout.Small => ShopCards.ResourceSmallBlueprint.Instantiate(root),
                    ShopItemLayout.Vertical_2in1 => ShopCards.ResourceTallBlueprint.Instantiate(root),
                    _ => ShopCards.PromoResources.Instantiate(root),
                }, _prices),
                IShopItem_NoAds noAds => new ShopItemViewModel_NoAds(noAds, ShopCards.NoAdsBlueprint.Instantiate(root)),
                IShopItem_ItemsPack pack => new ShopItemViewModel_ItemsPack(pack, ShopCards.ItemsPackBlueprint.Instantiate(root)),
                IShopItem_StarterPack starter => new ShopItemViewModel_StarterPack(starter, ShopCards.StarterPackBlueprint.Instantiate(root)),
                IShopItem_UnlimitedResource unlimited => new ShopItemViewModel_UnlimitedResource(unlimited, ShopCards.UnlimitedResourceBlueprint.Instantiate(root)),
                IShopItem_DailyGold daily => new ShopItemViewModel_DailyGold(daily, ShopCards.DailyGoldBlueprint.Instantiate(root), _prices),
                IShopItem_Premium premium => Premium(premium, root),
                IShopItem_ResourcePromo promo => new ShopItemViewModel_ResourcePromo(promo, ShopCards.PromoResources.Instantiate(root), _prices),
                IShopItem_BackpackCapacity backpack => new ShopItemViewModel_BackpackCapacity(backpack, ShopCards.BackpackCapacity.Instantiate(root)),
                _ => throw new NotImplementedException($"No card for {model}"),
            };
            _models.Add(made.View, made);
            return made.View;
        }

        public void DisposeView(IShopSectionView view) => view.RectTransform.SceneObject.Destroy();

        public void DisposeView(IShopItemView view)
        {
            // Removing the entry hands back the model, which is disposed while its card still
            // exists; the card is destroyed after it. A view without an entry is simply destroyed.
            if (_models.Remove(view, out var model))
                model.Dispose();
            view.RectTransform.SceneObject.Destroy();
        }

        public void DisposeView(SceneObject view) => view.Destroy();

        /// <summary>
        /// Apart from the switch because this model needs a second step: it must be told the
        /// premium items on offer, here just the one item itself.
        /// </summary>
        private static ShopItemViewModel_Premium Premium(IShopItem_Premium premium, RectTransform root)
        {
            var model = new ShopItemViewModel_Premium(premium, ShopCards.PremiumBlueprint.Instantiate(root));
            model.SetPremiumDays([premium]);
            return model;
        }

        /// <summary>
        /// Each run through the sequence adds new components to the owner and makes new items, so
        /// it should be walked only once.
        /// </summary>
        private IEnumerable<IShopItem> Goods()
        {
            var catalogue = ShopCatalogue.Build()._shopData._itemDescriptions;
            var progress = _owner.Add<PlayerProgress>();
            // This controller and the progress are made once and shared by the daily goods, while
            // the other goods that need a controller each get a new one.
            var daily = _owner.Add<DailyGoldPurchaseController>();
            foreach (var data in catalogue)
            {
                // Each good gets a runner of its own. Gold passes through Priced first, so its
                // price is ready by the time Answered sees it, and the label that Priced chose
                // stays. A kind of data with no arm here throws.
                yield return Answered<IShopItem_Survival>(data switch
                {
                    ShopItemData_NoAds noAds => new ShopItem_NoAds(_owner.Add<Runner>(), noAds, _owner.Add<NoAdsPurchaseController>()),
                    ShopItemData_BackpackCapacity backpack => new ShopItem_BackpackCapacity(
                        _owner.Add<Runner>(), backpack, _owner.Add<BackpackCapacityPurchaseController>()),
                    ShopItemData_ItemsPack pack => new ShopItem_ItemsPack(_owner.Add<Runner>(), pack, _owner.Add<PromoPacksController>()),
                    ShopItemData_DailyGold gold => new ShopItem_DailyGold(_owner.Add<Runner>(), gold, daily, progress),
                    ShopItemData_Gold gold => Priced(new ShopItem_Gold(_owner.Add<Runner>(), gold)),
                    ShopItemData_Energy energy => new ShopItem_Energy(_owner.Add<Runner>(), energy),
                    _ => throw new NotImplementedException($"No good for {data}"),
                });
            }

            // These come after the whole catalogue and skip Answered, so each must bring a price
            // that can be shown as it is.
            foreach (var extra in Extras())
                yield return extra;
        }

        /// <summary>As if the store has answered.</summary>
        private static T Answered<T>(T item) where T : IShopItem_Survival
        {
            // Touches only a store price that is not ready yet. Prices in coins or adverts, and
            // those already set, are left alone.
            if (item.Price is ShopItemPrice_IAP { IsPriceReady: false } price)
                price.SetPrice(1.99m, "$1.99");
            return item;
        }

        /// <summary>The kinds that the game's catalogue does not sell now.</summary>
        private IEnumerable<IShopItem> Extras()
        {
            yield return new ShopItem_StarterPack(_owner.Add<Runner>(), new ShopItemData_StarterPack
            {
                _key = "starter",
                _price = Store("$2.99"),
                _consumable = new StarterPack { _currencyReward = [new Gold(2500)] },
                imageReference = new Sprite("shop/starter"),
                promoTitleKey = "shop/promo.starter",
                benefitPercent = 300,
            }, _owner.Add<StarterPackPurchaseController>());
            yield return new ShopItem_ResourcePromo(_owner.Add<Runner>(), new ShopItemData_ResourcePromo
            {
                _key = "rush",
                _price = Store("$4.99"),
                _consumable = new Gold(6000),
                spriteAssetReference = new Sprite("shop/coins-4"),
                promoTitleKey = "shop/promo.coins",
                benefit = 150,
            });
            yield return new ShopItem_Premium(_owner.Add<Runner>(), new ShopItemData_Premium
            {
                _key = "premium",
                _price = Store("$6.99"),
                _consumable = new PremiumConsumable { _days = 30 },
            }, 300);
            // The two 900s are unrelated: one is the price in hard currency, the other the length
            // in seconds, which is 15 minutes.
            yield return new ShopItem_UnlimitedResource(_owner.Add<Runner>(), new ShopItemData_UnlimitedResource
            {
                _key = "unlimited",
                _price = new HardCurrencyPrice(900),
                _consumable = new UnlimitedResourceTime { _seconds = 900 },
                _spriteAssetReference = new Sprite("shop/unlimited"),
                _shopItemLayout = ShopItemLayout.Vertical_2in1,
            });
            // Store has already set this price, so Priced leaves "$0.99" as it is and only adds
            // the sticker.
            yield return Priced(new ShopItem_Gold(_owner.Add<Runner>(), new ShopItemData_Gold
            {
                _key = "double",
                _price = Store("$0.99"),
                _consumable = new Gold(1000),
                _spriteAssetReference = new Sprite("shop/coins-2"),
                _properties = [new Profit { _profitMultiplier = 40 }],
            }), new RoundLabelProperty("shop/sticker.double", "x2"));
            // The section is named here so that the card joins the coins, where the view of that
            // section can show it.
            yield return new ShopItem_Silver(_owner.Add<Runner>(), new ShopItemData_Silver
            {
                _key = "silver",
                _price = Store("$1.99"),
                _consumable = new Silver(250),
                _spriteAssetReference = new Sprite("shop/silver"),
                _shopSectionKey = ShopSectionKeys.Coins,
            });
            // Gives gold but is a resource item. The card follows the kind of the item and not
            // what it contains, so this one is drawn as a resource, paid for by watching adverts.
            yield return new ShopItem_Resource(_owner.Add<Runner>(), new ShopItemData_Resource
            {
                _key = "coins",
                _price = new ShopItemPrice_ViewAds(),
                _consumable = new Gold(40),
                _spriteAssetReference = new Sprite("shop/coins-1"),
                _shopSectionKey = ShopSectionKeys.Coins,
            });
        }

        /// <summary>
        /// Gives gold its price label and its sticker. Only the label depends on the product: the
        /// handful of coins reads "$0.99" and other packs "$2.99".
        /// </summary>
        private static ShopItem_Gold Priced(ShopItem_Gold gold, RoundLabelProperty? sticker = null)
        {
            if (gold.Price is ShopItemPrice_IAP { IsPriceReady: false } price)
                price.SetPrice(1.99m, price.IAPKey == StoreProducts.HandfulOfCoins.Id ? "$0.99" : "$2.99");
            // Set whether or not the price was ready. With no sticker passed, the property becomes
            // null.
            gold.RoundLabelProperty = sticker;
            return gold;
        }

        /// <summary>
        /// Makes a store price that is ready from the start. The key is the same for each of the
        /// extras, so the text is what tells them apart on the cards.
        /// </summary>
        private static ShopItemPrice_IAP Store(string text)
        {
            var price = new ShopItemPrice_IAP("extra");
            price.SetPrice(1, text);
            return price;
        }
    }

    /// <summary>
    /// Supplies the button pictures to the energy, resource, daily gold and resource promo cards;
    /// the other models are made without it.
    /// </summary>
    private sealed class Prices : IShopPriceSpriteProvider
    {
        public Sprite BlueFreeButton { get; } = new("ui/button-teal");
        public Sprite GreenBuyButton { get; } = new("ui/button-green");
    }

    /// <summary>What each good runs its routines on.</summary>
    private sealed class Runner : Component;
}
