/*
 * Keeps at most one starter pack on offer and saves the offer, the purchases and the banner
 * history as one record. Initialize loads that record, AddItem fills the list, and FinaliseLoading
 * then runs ValidateStatus, which keeps a listed offer or picks the next one. Progress changes and
 * purchases go through ValidateStatus again, and it saves at its end. Status lives in this object
 * and tells whether the offer can be bought now or has to wait.
 */
namespace Talmora.Shops;

/// <summary>One-time offers that come one at a time. There is none until <see cref="Initialize"/> has loaded the record.</summary>
public sealed partial class StarterPackPurchaseController : Component
{
    [Authored] internal string preferencesKey = "StarterPacks";
    [Authored] internal int minCompletedMissions = 5;
    [Authored] internal int minMissionLossesToReappearDaily = 2;
    [Authored] internal float minHoursToReappearNextSession = 2;

    private readonly List<ShopItemData_StarterPack> _starterPackList = [];
    private SaveData? _saveData;
    private ControllerStatus _status;
    /// <summary>
    /// False until the first ValidateStatus has run, so that a stored offer is resumed once and not
    /// on later validations.
    /// </summary>
    private bool _sessionStartFlag;

    public event Action? StatusChanged;

    public enum ControllerStatus
    {
        NotLoaded,
        Unavailable,
        Active,
        WaitingForLobby,
        WaitingForRestart,
    }

    public ControllerStatus Status
    {
        get => _status;
        private set
        {
            if (value == _status)
                return;

            _status = value;
            StatusChanged?.Invoke();
        }
    }

    public string? CurrentOffer => _saveData?.CurrentOffer;

    /// <summary>No pack is chosen while this is below the authored minimum; null when nobody counts missions.</summary>
    public int? CompletedMissions { get; set; }

    /// <summary>
    /// The order matters: BannerReappear comes last because it can use up the day's reappearance,
    /// which must not happen while there is no active offer.
    /// </summary>
    public bool ShouldDisplayBanner => CurrentOffer is { Length: > 0 } && Status == ControllerStatus.Active
        && (BannerInitialAppear || BannerReappear());

    public bool BannerInitialAppear => Record.BannerStatus == SaveData.BannerShowStatus.NotShown;

    private SaveData Record => _saveData ?? throw new InvalidOperationException("The starter packs are not loaded yet");

    /// <summary>
    /// False for no offer, and also for a stored key whose pack was not added this time.
    /// </summary>
    private bool IsCurrentOfferListed => GetShopItemDataByKey(CurrentOffer) is not null;

    public bool IsPurchased(string key) => _saveData?.HasKeyInPurchased(key) == true;

    public bool IsOnOffer(string key) => key == CurrentOffer && Status == ControllerStatus.Active;

    public ShopItemData_StarterPack? GetShopItemDataByKey(string? key) => _starterPackList.Find(pack => pack.ShopItemKey == key);

    public IEnumerable<string> KeysPresent() => _starterPackList.Select(static pack => pack.ShopItemKey);

    public void Initialize()
    {
        _saveData = OfferStorage.Load<SaveData>(preferencesKey) ?? new SaveData();
        _starterPackList.Clear();
        // Sets the field and not the property, so loading does not raise StatusChanged.
        _status = ControllerStatus.NotLoaded;
    }

    /// <summary>True when the pack is the current offer.</summary>
    public bool AddItem(ShopItemData_StarterPack pack)
    {
        _starterPackList.Add(pack);
        return pack.ShopItemKey == CurrentOffer;
    }

    /// <summary>To be called once every pack has been added.</summary>
    public void FinaliseLoading()
    {
        CarryLegacyPurchaseOver();
        ValidateStatus(onShopLoading: true);
    }

    public void ValidateStatus(bool onShopLoading)
    {
        if (!IsCurrentOfferListed)
            ApplyOffer(ChooseNextOffer(), onShopLoading);
        else if (!_sessionStartFlag)
            ResumeStoredOffer();
        else if (Status != ControllerStatus.WaitingForRestart)
            Status = ControllerStatus.Active;

        _sessionStartFlag = true;
        Save();
    }

    public void SetCurrentOfferAcquired()
    {
        if (!IsCurrentOfferListed || Status != ControllerStatus.Active)
            throw new InvalidOperationException("No starter pack is on offer");

        // The purchase is recorded and the offer emptied before validation, because
        // ChooseNextOffer skips purchased packs and picks only while CurrentOffer is empty.
        Record.PurchasedPacks.Add(Record.CurrentOffer);
        Record.CurrentOffer = "";
        ValidateStatus(onShopLoading: false);
    }

    public void ClearWaitingForLobbyStatus()
    {
        if (Status == ControllerStatus.WaitingForLobby)
            Status = ControllerStatus.Active;
    }

    public void OnPlayerProgressChanged() => ValidateStatus(onShopLoading: false);

    public void OnMissionLost()
    {
        Record.MissionLosses++;
        Save();
    }

    public bool BannerReappear() => Record.BannerTimeSpanCheck || BannerReappearOnLosses();

    /// <summary>A true answer uses up the day's reappearance.</summary>
    public bool BannerReappearOnLosses()
    {
        // With the default minimum of 2, two losses and 25 hours since the last such banner give
        // true; five losses and 23 hours give false.
        var sinceLast = WallClock.UtcNow - Record.BannerDisplayAfterLossesTime;
        if (sinceLast < TimeSpan.FromDays(1) || Record.MissionLosses < minMissionLossesToReappearDaily)
            return false;

        Record.BannerDisplayAfterLossesTime = WallClock.UtcNow;
        Save();
        return true;
    }

    public void MarkBannerShown()
    {
        (Record.BannerStatus, Record.BannerDisplayTime) = (SaveData.BannerShowStatus.ShownThisSession, WallClock.UtcNow);
        // Uses up the reappearance that ResumeStoredOffer granted.
        Record.BannerTimeSpanCheck = false;
        Save();
    }

    public void ResetAndClear()
    {
        OfferStorage.Delete(preferencesKey);
        Initialize();
    }

    private void Save() => OfferStorage.Save(preferencesKey, Record);

    private void ResumeStoredOffer()
    {
        Status = ControllerStatus.Active;
        if (BannerInitialAppear)
            return;

        Record.BannerStatus = SaveData.BannerShowStatus.ShownPreviously;
        // Measured once on resuming, so the banner does not return merely because time passes
        // during play. With the default of 2, a banner shown 3 hours ago may reappear and one
        // shown 1.5 hours ago may not.
        Record.BannerTimeSpanCheck = (WallClock.UtcNow - Record.BannerDisplayTime).TotalHours >= minHoursToReappearNextSession;
    }

    /// <summary>
    /// A null mission count passes the gate, since comparing null with a number is false; with the
    /// default of 5, a count of 4 yields no pack. The lowest sortingOrder wins, and null comes back
    /// when all packs are purchased. A stored key that is no longer listed also yields null, after
    /// which ApplyOffer empties it and the next validation can pick.
    /// </summary>
    private ShopItemData_StarterPack? ChooseNextOffer() => Record.CurrentOffer != "" || CompletedMissions < minCompletedMissions
        ? null
        : _starterPackList.Where(pack => !IsPurchased(pack.ShopItemKey)).MinBy(static pack => pack.sortingOrder);

    private void ApplyOffer(ShopItemData_StarterPack? pack, bool onShopLoading)
    {
        Record.CurrentOffer = pack?.ShopItemKey ?? "";
        if (pack is not null)
            Record.ResetBanner();

        // The arms are tried in order, so waitForRestart outranks waitForLobby. While the shop is
        // loading neither applies and the pack is active at once.
        Status = pack switch
        {
            null => ControllerStatus.Unavailable,
            { waitForRestart: true } when !onShopLoading => ControllerStatus.WaitingForRestart,
            { waitForLobby: true } when !onShopLoading => ControllerStatus.WaitingForLobby,
            _ => ControllerStatus.Active,
        };
    }
}
