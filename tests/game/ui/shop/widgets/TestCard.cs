/*
 * Supplies a shop card whose hooks only write to a log, together with an item, goods and a view
 * provider for it. When the card is set, the base class calls the hooks and asks Views for price
 * and goods views, and each step leaves one line. Tests give Views the card's own Log, so the
 * lines tell the order of the whole exchange. A plus marks a view made, a minus one taken back,
 * and lines without a sign are the card's.
 */
using Talmora.Engine.UI;
using Template.ShopBase;
using Template.ShopImpl;
using Template.ShopImpl.UI;

namespace Talmora.Tests.Shops;

/// <summary>A card that writes down what it is asked to do, with providers that write down the views they make and take back.</summary>
public class TestCard : UIShopItem<TestCard.Item, TestCard>
{
    public List<string> Log { get; } = [];

    protected override void ResetProperties() => Log.Add("reset");

    /// <summary>
    /// The item must already be in place when this hook runs, unlike in UnsubscribeFromItem, which
    /// also copes with having none.
    /// </summary>
    protected override void DisplayItemExceptConsumablesAndProperties() => Log.Add($"display {ShopItem!.Key}");

    protected override void ApplyProperties() => Log.Add("properties");

    protected override void SubscribeToItem() => Log.Add($"follow {ShopItem!.Key}");

    /// <summary>
    /// Runs while ShopItem is still the old one, so the line names the item being left; on the
    /// first Set there is none and the key is blank.
    /// </summary>
    protected override void UnsubscribeFromItem() => Log.Add($"leave {ShopItem?.Key}");

    public sealed class Item(string key, IShopItemPrice price, IShopItemConsumable consumable) : IShopItemWithProperties
    {
        public string Key => key;
        public IShopItemPrice Price => price;
        public IShopItemConsumable Consumable => consumable;
        /// <summary>
        /// No properties are offered, so ApplyProperties has nothing but its log line to show for
        /// itself.
        /// </summary>
        public IEnumerable<IShopItemViewProperty> ViewProperties => [];

        public event Action<IShopItem, IPurchaseArguments?>? TransactionStartedEvent { add { } remove { } }
        public event Action<IShopItem, ITransactionResult>? TransactionFinishedEvent { add { } remove { } }
    }

    public sealed record Goods(string Key) : IShopItemConsumable;

    /// <summary>Makes price and goods views under the given rectangle; their names tell whose they are.</summary>
    public sealed class Views(List<string> log) :
        IProvideView<IShopItemPrice, UIShopItemPrice, IShopItem>,
        IProvideView<IShopItemConsumable, UIShopItemConsumable, IShopItem>
    {
        /// <summary>
        /// The kind of view is the same for every price, a free one included, because tests look
        /// only at its name.
        /// </summary>
        public UIShopItemPrice CreateView(IShopItemPrice model, RectTransform root, IShopItem context) =>
            Make<UIShopItemPrice>(new UIShopItemPrice_ViewAds(), $"price of {context.Key}", root);

        public UIShopItemConsumable CreateView(IShopItemConsumable model, RectTransform root, IShopItem context) =>
            Make<UIShopItemConsumable>(new GoodsView(), $"{model.Key} of {context.Key}", root);

        public void DisposeView(UIShopItemPrice view) => Dispose(view);

        public void DisposeView(UIShopItemConsumable view) => Dispose(view);

        private T Make<T>(T view, string name, RectTransform root) where T : Component
        {
            // The line is written before the object exists and names the root, so "+price of pack
            // in Price" also proves where the card wanted the view.
            log.Add($"+{name} in {root.Name}");
            // The name goes on the new object because Dispose has only the view to go by and reads
            // its owner from there.
            var rect = RectTransform.Create(name);
            rect.SetParent(root);
            return rect.SceneObject.Add(view);
        }

        private void Dispose(Component view)
        {
            // Logged before destroying, with the name given in Make, so each minus line can be
            // matched to its plus line.
            log.Add($"-{view.Name}");
            view.SceneObject.Destroy();
        }
    }

    private sealed class GoodsView : UIShopItemConsumable<Goods>
    {
        protected override void UpdateViewFromData()
        {
        }
    }
}

/// <summary>A card that claims to be another card's type.</summary>
public sealed class MisnamedCard : UIShopItem<TestCard.Item, TestCard>
{
    /// <summary>
    /// The hooks are empty since this card serves only to fail on its type.
    /// </summary>
    protected override void ResetProperties()
    {
    }

    protected override void DisplayItemExceptConsumablesAndProperties()
    {
    }

    protected override void ApplyProperties()
    {
    }
}
