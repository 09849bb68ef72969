/*
 * Links one shop item to one card. The constructor stores both and listens for language changes;
 * Initialize, called by the subclass, attaches the other events and runs each Update step once.
 * After that events repeat only the steps they affect, and a press of the buy button goes out
 * through BuyPressedEvent. Destroying the view disposes the view model, which detaches it from
 * item, view and language.
 */
using Talmora.Engine.Localisation;
using Template.ShopImpl;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Shops;

/// <summary>
/// Fills a card from its shop item and keeps it in step with the item and the language. Each kind of item overrides the
/// steps it shows differently; a kind's constructor calls <see cref="Initialize"/> once its own arguments are stored.
/// </summary>
public abstract partial class ShopItemViewModel<TShopItem> : IShopItemViewModel where TShopItem : IShopItem_Survival
{
    /// <summary>
    /// The price object listened to, kept because Model.Price could return another one by the time
    /// the handler is removed.
    /// </summary>
    private IShopItemPrice_IAP? _subscribedToPrice;

    protected ShopItemViewModel(TShopItem model, UIShopItemView view)
    {
        (Model, View) = (model, view);
        // A static event keeps its subscribers reachable, so this object lives on until Dispose
        // removes the handler.
        Texts.LanguageChanged += OnLanguageChanged;
    }

    public event Action<IShopItemViewModel>? BuyPressedEvent;

    public TShopItem Model { get; }

    public UIShopItemView View { get; }

    IShopItem_Survival IShopItemViewModel.Model => Model;

    /// <summary>
    /// Read afresh on each use, so repeating UpdateButton is enough to show a new price or
    /// language.
    /// </summary>
    protected string PriceText => GetPriceText(Model.Price);

    protected bool IsAllowed => Model.IsAllowedToBuy;

    public void Dispose()
    {
        Unsubscribe();
        Texts.LanguageChanged -= OnLanguageChanged;
    }

    protected static string GetPriceText(IShopItemPrice price) => ShopHelper.GetPriceText(price);

    protected static string PurchasedText => Texts.Get("shop/purchased");

    /// <summary>
    /// Call it once: a second call would attach the handlers twice, and one press would then raise
    /// BuyPressedEvent twice.
    /// </summary>
    protected virtual void Initialize()
    {
        Subscribe();
        UpdateHeader();
        UpdateAmount();
        UpdateBadge();
        UpdateImage();
        UpdateSticker();
        UpdateButton();
        UpdateProfitableFlag();
        UpdateProfitFlag();
        UpdatePopularFlag();
    }

    protected abstract void UpdateHeader();

    protected abstract void UpdateAmount();

    protected abstract void UpdateImage();

    /// <summary>
    /// SingleOrDefault accepts none or one; two sticker labels on the same item throw. The same
    /// holds for the profit, popular and profitable properties.
    /// </summary>
    protected virtual void UpdateSticker()
    {
        if (Model.ViewProperties.OfType<RoundLabelProperty>().SingleOrDefault() is { } label)
            View.SetSticker(Texts.Get(label.LabelText), label.LabelValueText, UISticker.State.Orange);
        else
            View.HideSticker();
    }

    protected virtual void UpdateButton() => View.SetButton(true, PriceText, ButtonStyle.Green);

    /// <summary>
    /// The second argument asks for the warning mark instead of digits.
    /// </summary>
    protected virtual void UpdateBadge()
    {
        if (Model is IShopItemWithNotification notifying)
            View.SetBadge(notifying.IsNotificationActive, true);
        else
            View.SetBadge(false, true);
    }

    protected virtual void UpdateProfitableFlag() => View.SetProfitableFlag(Has<Profitable>());

    protected virtual void UpdateProfitFlag()
    {
        // The cast drops any fraction, and the card prints the result as a percentage: 50 becomes
        // "+50%".
        if (Model.ViewProperties.OfType<Profit>().SingleOrDefault() is { } profit)
            View.SetProfitFlag(true, (int)profit.ProfitMultiplier);
        else
            View.SetProfitFlag(false, 1);
    }

    protected virtual void UpdatePopularFlag() => View.SetPopularFlag(Has<Popular>());

    /// <summary>
    /// An override calls the base and adds its own events; whatever it adds, its Unsubscribe has to
    /// remove.
    /// </summary>
    protected virtual void Subscribe()
    {
        View.ButtonPressedEvent += OnBuyPressed;
        View.DestroyedEvent += OnViewDestroyed;
        if (Model.Price is IShopItemPrice_IAP storePrice)
        {
            storePrice.PriceChangedEvent += OnPriceChanged;
            _subscribedToPrice = storePrice;
        }
    }

    protected virtual void Unsubscribe()
    {
        View.ButtonPressedEvent -= OnBuyPressed;
        View.DestroyedEvent -= OnViewDestroyed;
        _subscribedToPrice?.PriceChangedEvent -= OnPriceChanged;
        _subscribedToPrice = null;
    }

    /// <summary>
    /// Repeats just the steps that write translated text. A subclass with more such text extends
    /// this.
    /// </summary>
    protected virtual void OnLanguageChanged()
    {
        UpdateHeader();
        UpdateAmount();
        UpdateButton();
        UpdateSticker();
    }

    private bool Has<TFlag>() where TFlag : IShopItemViewProperty => Model.ViewProperties.OfType<TFlag>().SingleOrDefault() is not null;

    private void OnBuyPressed() => BuyPressedEvent?.Invoke(this);

    private void OnPriceChanged(IShopItemPrice_IAP price) => UpdateButton();

    /// <summary>
    /// Ties the view model's life to the card, so later events don't reach a destroyed view.
    /// </summary>
    private void OnViewDestroyed(UIShopItemView view) => Dispose();
}
