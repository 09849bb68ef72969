/*
 * Runs a card through a fixed cycle on each Set: clear the old item's traces, store the new item
 * and providers, create the price and consumable views, then call the subclass hooks that apply,
 * subscribe and display. Subclasses supply those hooks and find the current item in ShopItem.
 * Destroying the card gives back its views and unsubscribes.
 */
using Talmora.Engine.UI;
using Template.ShopBase;

namespace Template.ShopImpl.UI;

/// <summary>
/// A card for one shop item. Its price and consumable views come from providers, so one card can be reused for another
/// item: it gives back the views it made before it makes new ones.
/// </summary>
/// <typeparam name="TCurrentUIShopItemType">The concrete card itself, which its buy event carries.</typeparam>
public abstract class UIShopItem<TShopItem, TCurrentUIShopItemType> : RectComponent, IShopItemView
    where TShopItem : class, IShopItemWithProperties
    where TCurrentUIShopItemType : UIShopItem<TShopItem, TCurrentUIShopItemType>
{
    [Authored] internal RectTransform[] _consumablePositions = [];
    [Authored] internal RectTransform _priceContainer = null!;

    private readonly List<UIShopItemConsumable> _currentConsumableViews = [];
    private UIShopItemPrice? _currentPriceView;
    private IProvideView<IShopItemPrice, UIShopItemPrice, IShopItem>? _priceViewProvider;
    private IProvideView<IShopItemConsumable, UIShopItemConsumable, IShopItem>? _consumableViewProvider;

    public event Action<TCurrentUIShopItemType>? BuyPressedEvent;

    public TShopItem? ShopItem { get; private set; }

    public TCurrentUIShopItemType Set(
        TShopItem item,
        IProvideView<IShopItemPrice, UIShopItemPrice, IShopItem> priceViewProvider,
        IProvideView<IShopItemConsumable, UIShopItemConsumable, IShopItem>? consumableViewProvider)
    {
        // These three run before the fields change, so old views return to the providers that made
        // them and the hooks still see the old item. On the first Set, ShopItem is null in them.
        ResetProperties();
        DisposeExternalViews();
        UnsubscribeFromItem();

        (_priceViewProvider, _consumableViewProvider, ShopItem) = (priceViewProvider, consumableViewProvider, item);
        _currentPriceView = priceViewProvider.CreateView(item.Price, _priceContainer, item);
        // With a consumable provider, _consumablePositions needs at least one entry, or the index
        // throws; only the first entry is used.
        if (consumableViewProvider is not null)
            _currentConsumableViews.Add(consumableViewProvider.CreateView(item.Consumable, _consumablePositions[0], item));

        ApplyProperties();
        SubscribeToItem();
        DisplayItemExceptConsumablesAndProperties();
        // Throws if a subclass names a card type other than its own as the type argument.
        return (TCurrentUIShopItemType)(object)this;
    }

    /// <summary>For the card's buy button.</summary>
    public virtual void OnBuyPressed() => BuyPressedEvent?.Invoke((TCurrentUIShopItemType)this);

    protected abstract void ResetProperties();

    protected abstract void DisplayItemExceptConsumablesAndProperties();

    protected abstract void ApplyProperties();

    protected virtual void SubscribeToItem()
    {
    }

    protected virtual void UnsubscribeFromItem()
    {
    }

    /// <summary>
    /// Forgets the views once they are given back, so a repeated call disposes nothing twice. An
    /// override that skips the base call would leave them undisposed.
    /// </summary>
    protected virtual void DisposeExternalViews()
    {
        if (_consumableViewProvider is not null)
        {
            foreach (var view in _currentConsumableViews)
                _consumableViewProvider.DisposeView(view);
        }

        _currentConsumableViews.Clear();
        if (_priceViewProvider is not null && _currentPriceView is not null)
        {
            _priceViewProvider.DisposeView(_currentPriceView);
            _currentPriceView = null;
        }
    }

    protected override void OnDestroyed()
    {
        DisposeExternalViews();
        UnsubscribeFromItem();
    }
}
