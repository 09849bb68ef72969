/*
 * Grows the player's backpack through adverts, coins or a store purchase, and remembers what each
 * has given. PurchaseSlot opens the dialog, whose two callbacks lead to an advert routine or a
 * coin payment; the store route arrives through the controller's status event instead. Each grant
 * updates purchaseCounter, which is stored as JSON, and the capacity of the character's inventory,
 * whose change event clears the highlight and is passed on. SetPurchaseController needs the
 * counter that OnCreated loads, because it may grant slots at once.
 */
using Shooter;
using Talmora.Engine.Storage;
using Talmora.Items;
using Talmora.Shops;
using Talmora.UI;
using Template.Ads;
using Template.Items;
using Template.ObservableList;
using Template.ShopImpl;
using Template.Tools;
using ObservableFlag = Tools.Observable<bool>;

namespace Talmora;

/// <summary>
/// Sells extra backpack slots: one for each of two rewarded adverts and five for coins once, while the backpack has fewer
/// than 20. The shop's store purchase of the backpack offer grants five more, once.
/// </summary>
public sealed class CharacterBackpackCapacity : Component
{
    public const int MIN_BACKPACK_CAPACITY = 10;
    public const int MAX_BACKPACK_CAPACITY = 20;

    private const string AdsReward = "extra_slot_inventory";

    [Authored] internal string highlightSaveKey = "BackpackUpgradeSlotHighlight";
    [Authored] internal string purchaseCounterSaveKey = "BackpackSlotPurchaseCounter";
    [Authored] internal PurchaseHandler purchaseHandler = null!;
    [Authored] internal UIPurchaseBackpackSlots purchaseDialog = null!;
    [Authored] internal Character character = null!;
    [Authored] internal HardCurrencyPrice coinsPrice = new(1000);
    [Authored] internal int _giveSlotsForAds = 1;
    [Authored] internal int _giveSlotsForCoins = 5;
    [Authored] internal int _adsPurchaseLimit = 2;
    [Authored] internal int _coinsPurchaseLimit = 1;

    private Routine? rewardedAdsRoutine;
    /// <summary>
    /// Limits are checked against these counts, not against the capacity, so AddSlot and RemoveSlot
    /// leave the offers as they were.
    /// </summary>
    private BackpackSlotPurchaseCounter purchaseCounter = new();
    private BackpackCapacityPurchaseController? _purchaseController;

    /// <summary>Gives the result, the reward and the placement of every advert attempt.</summary>
    public event Action<AdsResult, string, string>? RewardedAdsCompleteEvent;

    /// <summary>Gives the placement of a coin purchase.</summary>
    public event Action<string>? RewardedCurrencyCompleteEvent;

    public event Action? OnBackpackCapacityChanged;

    /// <summary>Draws attention to the buy button.</summary>
    public ObservableFlag ShouldHighlightPurchaseButton { get; } = new(false);

    public SurvivalItemCollection Backpack => character.Inventory;

    public bool IsMaxCapacity => Backpack.Capacity >= MAX_BACKPACK_CAPACITY;

    public bool IsSlotPurchaseByAdsActive => purchaseCounter.adsCount < _adsPurchaseLimit;

    /// <summary>
    /// The double negative lets a missing controller pass: coins are open when no controller is set
    /// or its status is NotPurchased, and closed by any other status, even if coinsCount is still
    /// 0.
    /// </summary>
    public bool IsSlotPurchaseByCoinsActive =>
        purchaseCounter.coinsCount < _coinsPurchaseLimit
        && _purchaseController is not { Status: not BackpackCapacityPurchaseController.PurchaseStatus.NotPurchased };

    public bool HasAvailablePurchases => IsSlotPurchaseByAdsActive || IsSlotPurchaseByCoinsActive;

    /// <summary>
    /// Testing the highlight first keeps an already lit button from being set and saved again on
    /// every list change.
    /// </summary>
    private bool ShouldOfferMore => !ShouldHighlightPurchaseButton.Value && Backpack.IsFull && HasAvailablePurchases;

    /// <summary>Opens the offer, unless the backpack is big enough or nothing is left to buy.</summary>
    public void PurchaseSlot(string placement)
    {
        if (IsMaxCapacity || !HasAvailablePurchases)
            return;

        // Both availability flags are read once, on opening; each callback carries the placement
        // through to the completion events.
        purchaseDialog.Set(
            new SlotPurchaseData(IsSlotPurchaseByAdsActive, 1, new ShopItemPrice_ViewAds(), () => PurchaseForAds(placement)),
            new SlotPurchaseData(IsSlotPurchaseByCoinsActive, 5, coinsPrice, () => PurchaseForCoins(placement)));
        purchaseDialog.Show();
    }

    /// <summary>Follows the shop's offer, which outlives this scene, until this character is unloaded.</summary>
    public void SetPurchaseController(BackpackCapacityPurchaseController controller)
    {
        // Dropping the former controller first leaves one subscription, even when the same
        // controller is set twice.
        _purchaseController?.PurchaseStatusChangedEvent -= ApplyPurchaseStatus;
        _purchaseController = controller;
        controller.PurchaseStatusChangedEvent += ApplyPurchaseStatus;
        // The status may have changed before this subscription, so it is applied once by hand; the
        // field must be set by then, as ApplyPurchaseStatus reads it without a null check.
        ApplyPurchaseStatus();
    }

    public void AddSlot()
    {
        if (Backpack.Capacity < MAX_BACKPACK_CAPACITY)
            Backpack.SetCapacity(Backpack.Capacity + 1);
    }

    /// <summary>
    /// Does nothing at 10 slots, so single steps stop at the starting size.
    /// </summary>
    public void RemoveSlot()
    {
        if (Backpack.Capacity > MIN_BACKPACK_CAPACITY)
            Backpack.SetCapacity(Backpack.Capacity - 1);
    }

    protected override void OnCreated()
    {
        if (PreferenceStore.Current.HasKey(purchaseCounterSaveKey))
            purchaseCounter = ReadCounter();
        // Loaded before SaveHighlightStatus is attached, so that reading the stored value does not
        // write it back; the offer check below comes after and is saved.
        ShouldHighlightPurchaseButton.Value = PreferenceStore.Current.GetInt(highlightSaveKey) > 0;
        ShouldHighlightPurchaseButton.OnChange += SaveHighlightStatus;
        if (ShouldOfferMore)
            ShouldHighlightPurchaseButton.Value = true;
        Backpack.ListChangedEvent += OnBackpackListChanged;
        Backpack.CapacityChangedEvent += OnBackpackCapacityChangedHandler;
    }

    protected override void OnDestroyed()
    {
        // The controller outlives this component and would go on calling it if its handler stayed
        // attached.
        ShouldHighlightPurchaseButton.OnChange -= SaveHighlightStatus;
        Backpack.ListChangedEvent -= OnBackpackListChanged;
        Backpack.CapacityChangedEvent -= OnBackpackCapacityChangedHandler;
        _purchaseController?.PurchaseStatusChangedEvent -= ApplyPurchaseStatus;
    }

    /// <summary>
    /// Stored text that is unreadable, or that holds a JSON null, yields a counter of zeros.
    /// Nothing is written here, so the old text stays in the store until the next SaveCounter.
    /// </summary>
    private BackpackSlotPurchaseCounter ReadCounter()
    {
        try
        {
            return ObjectSerializer.FromJson<BackpackSlotPurchaseCounter>(PreferenceStore.Current.GetString(purchaseCounterSaveKey)) ?? new();
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Error($"Unreadable {purchaseCounterSaveKey}: {exception.Message}");
            return new();
        }
    }

    private void SaveHighlightStatus(bool isOn)
    {
        PreferenceStore.Current.SetInt(highlightSaveKey, isOn ? 1 : 0);
        PreferenceStore.Current.Flush();
    }

    private void SaveCounter()
    {
        PreferenceStore.Current.SetString(purchaseCounterSaveKey, ObjectSerializer.ToJson(purchaseCounter));
        PreferenceStore.Current.Flush();
    }

    /// <summary>
    /// Only ever lights the button: taking items out again does not put it out, a capacity change
    /// or a purchase status does.
    /// </summary>
    private void OnBackpackListChanged(IEnumerable<IObservableListChange<ISurvivalItem>> changes)
    {
        if (ShouldOfferMore)
            ShouldHighlightPurchaseButton.Value = true;
    }

    private void OnBackpackCapacityChangedHandler(IItemCollectionWithCapacity<ISurvivalItem> backpack)
    {
        ShouldHighlightPurchaseButton.Value = false;
        OnBackpackCapacityChanged?.Invoke();
    }

    private void PurchaseForAds(string placement)
    {
        // Testing IsRunning rather than null means that a finished routine still held in the field
        // does not block the next advert.
        if (rewardedAdsRoutine is { IsRunning: true })
            return;

        rewardedAdsRoutine = StartRoutine(ShowRewardedAdvert(placement));
    }

    private IEnumerator ShowRewardedAdvert(string placement)
    {
        // Stays Failed when there is no ads manager, so that case is logged and announced like an
        // advert that failed.
        var result = AdsResult.Failed;
        if (AdsManager.Instance is { } ads)
        {
            var advert = ads.TryShowRewarded(true, placement);
            yield return advert.Execute();
            result = advert.Result;
        }

        OnRewardedAdsResult(result, placement);
        rewardedAdsRoutine = null;
    }

    private void OnRewardedAdsResult(AdsResult result, string placement)
    {
        // Only a finished advert grants a slot. With the default limit of 2, the first raises
        // adsCount to 1 and leaves the offer open, the second raises it to 2 and closes it. A
        // result that is neither Finished nor Failed is just announced.
        if (result == AdsResult.Finished)
        {
            purchaseCounter.adsCount++;
            SaveCounter();
            Backpack.SetCapacity(Backpack.Capacity + _giveSlotsForAds);
            purchaseDialog.Hide();
        }
        else if (result == AdsResult.Failed)
        {
            Log.Error("Ads failed");
        }

        RewardedAdsCompleteEvent?.Invoke(result, AdsReward, placement);
    }

    private void PurchaseForCoins(string placement) =>
        purchaseHandler.TryPurchase(new PurchaseData(coinsPrice.ToResourcePack()), isPaid => OnCoinsPurchaseResult(isPaid, placement));

    /// <summary>
    /// Runs as the payment's callback, so an unpaid attempt leaves the counter, the capacity and
    /// the open dialog untouched. The controller is told last, when the counter and the capacity
    /// already hold the purchase.
    /// </summary>
    private void OnCoinsPurchaseResult(bool isPaid, string placement)
    {
        if (!isPaid)
            return;

        purchaseCounter.coinsCount++;
        SaveCounter();
        Backpack.SetCapacity(Backpack.Capacity + _giveSlotsForCoins);
        purchaseDialog.Hide();
        RewardedCurrencyCompleteEvent?.Invoke(placement);
        _purchaseController?.OnBackpackCapacityPurchasedForCoins();
    }

    // A store purchase grants its slots once, also when it was made before this scene was loaded.
    private void ApplyPurchaseStatus()
    {
        var status = _purchaseController!.Status;
        if (status != BackpackCapacityPurchaseController.PurchaseStatus.NotPurchased && ShouldHighlightPurchaseButton.Value)
            ShouldHighlightPurchaseButton.Value = false;
        // The stored slotsGivenForIAP is what makes the grant happen once: at 0 a capacity of 10
        // becomes 15 and the field becomes 5, so later calls, also after a reload, stop here.
        if (status != BackpackCapacityPurchaseController.PurchaseStatus.PurchasedIAP || purchaseCounter.slotsGivenForIAP != 0)
            return;

        Backpack.SetCapacity(Backpack.Capacity + _giveSlotsForCoins);
        purchaseCounter.slotsGivenForIAP += _giveSlotsForCoins;
        SaveCounter();
    }
}
