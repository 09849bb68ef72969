/*
 * Drives a card whose look follows the item's status. Each state change rewrites header, button
 * and badge, and starts or stops a countdown that rewrites the button once a second while the item
 * reloads. The countdown runs on the model, not on the card, and _timer holds the one in progress,
 * so it has to be stopped when the view model lets go of the item.
 */
using PlayerCurrencies;
using Talmora.Engine.Localisation;
using Template.ShopImpl;
using Template.Tools;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Shops;

/// <summary>The daily coins: free, then for adverts, then a countdown on a grey button until the next day.</summary>
public sealed class ShopItemViewModel_DailyGold : ShopItemViewModel<IShopItem_DailyGold>
{
    private readonly IShopPriceSpriteProvider _priceSpriteProvider;
    private Routine? _timer;

    public ShopItemViewModel_DailyGold(IShopItem_DailyGold model, UIShopItemView view, IShopPriceSpriteProvider priceSpriteProvider)
        : base(model, view)
    {
        _priceSpriteProvider = priceSpriteProvider;
        Initialize();
        // Initialize does not start the countdown, so a card built while the item is already
        // reloading needs this call.
        UpdateTimer();
    }

    public IShopPriceSpriteProvider PriceSpriteProvider => _priceSpriteProvider;

    /// <summary>
    /// The item must also implement IRunRoutines; if it doesn't, the cast throws as soon as a
    /// countdown is started.
    /// </summary>
    private IRunRoutines Runner => (IRunRoutines)Model;

    private bool IsReloading => Model.Status == DailyGoldStatus.Reloading;

    /// <summary>The screen leaves the counter hidden; it stays for cards that show how many advert rewards are left.</summary>
    public void UpdateGoldForAdsCounter()
    {
        if (Model.Status == DailyGoldStatus.GoldForAds)
            View.SetGoldForAdsCounter(Model.GoldForAdsLeft, Model.GoldForAdsAmountMax);
        else
            View.HideGoldForAdsCounter();
    }

    protected override void UpdateHeader()
    {
        var coins = Model.Consumable;
        View.SetHeader($"{Texts.Count(coins.Amount)} {CurrencyHelper.GetCurrencyName(coins.ResourceType, coins.Amount)}");
    }

    protected override void UpdateAmount()
    {
    }

    protected override void UpdateImage()
    {
    }

    /// <summary>While the offer reloads the countdown writes over the "timer" text, at once or at its next tick.</summary>
    protected override void UpdateButton()
    {
        // Being allowed to buy decides between price and placeholder; the kind of price then picks
        // the colour, green for free and teal otherwise.
        if (IsAllowed)
            View.SetButton(true, PriceText, Model.Price is ShopItemPrice_Free ? ButtonStyle.Green : ButtonStyle.Teal);
        else
            View.SetButton(false, "timer", ButtonStyle.Green);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        Model.StateChangedEvent += OnStateChanged;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Model.StateChangedEvent -= OnStateChanged;
        // The runner can outlive the card, so without this the countdown would go on writing to a
        // view that is gone.
        StopTimer();
    }

    private void OnStateChanged(IShopItem_DailyGold item)
    {
        UpdateHeader();
        UpdateButton();
        UpdateTimer();
        UpdateBadge();
    }

    private void UpdateTimer()
    {
        // State changes may repeat during one reload. The check on IsRunning keeps the countdown
        // already going instead of starting a second one beside it.
        if (IsReloading && _timer is not { IsRunning: true })
            _timer = Runner.StartRoutine(CountDown());
        else if (!IsReloading)
            StopTimer();
    }

    private void StopTimer()
    {
        if (_timer is not null)
            Runner.RoutineStopAndReplace(ref _timer);
    }

    /// <summary>
    /// Checks the status before each write, so it also ends by itself, within about a second of the
    /// reload's end, if no state change stopped it first.
    /// </summary>
    private IEnumerator CountDown()
    {
        while (IsReloading)
        {
            View.SetButton(false, TimeTools.SecToStringTo_HH_MM_SS(Model.SecondsBeforeReload), ButtonStyle.Green);
            yield return Wait.UnscaledSeconds(1);
        }

        // Cleared so that StopTimer has nothing to stop and the next reload starts a new routine.
        _timer = null;
    }
}
