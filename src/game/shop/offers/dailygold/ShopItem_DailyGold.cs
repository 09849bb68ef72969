/*
 * Presents the daily coins as a shop item whose price and reward are worked out from the
 * controller's status at each read, so neither needs updating as the day moves on. The constructor
 * passes the controller's event on as both a state and a notification change.
 */
using Talmora.GameFlow;
using Template.ShopImpl;

namespace Talmora.Shops;

public sealed class ShopItem_DailyGold : ShopItem_Survival<ShopItemData_DailyGold>, IShopItem_DailyGold
{
    private readonly ShopItemPrice_Free _freePrice = new();
    private readonly ShopItemPrice_ViewAds _adsPrice = new();
    private readonly DailyGoldPurchaseController _controller;
    private readonly PlayerProgress _playerProgress;

    public ShopItem_DailyGold(
        Component routineRunner, ShopItemData_DailyGold data, DailyGoldPurchaseController controller, PlayerProgress playerProgress)
        : base(routineRunner, data)
    {
        (_controller, _playerProgress) = (controller, playerProgress);
        controller.StateChangedEvent += _ =>
        {
            StateChangedEvent?.Invoke(this);
            NotificationChangedEvent?.Invoke(this);
        };
        // IsNotificationActive also depends on the tutorial, so finishing it can switch the mark
        // on without a change of status.
        playerProgress.TutorialFinishedChangedEvent += () => NotificationChangedEvent?.Invoke(this);
    }

    public event Action<IShopItem_DailyGold>? StateChangedEvent;
    public event Action<IShopItemWithNotification>? NotificationChangedEvent;

    public DailyGoldStatus Status => _controller.Status;
    public float SecondsBeforeReload => _controller.SecondsBeforeReload;
    public int GoldForAdsLeft => _controller.GoldForAdsLeftToday;
    public int GoldForAdsAmountMax => _controller.GoldForAdsAmountInDay;
    public bool IsNotificationActive => Status == DailyGoldStatus.FreeGold && _playerProgress.IsTutorialFinished;

    public override ShopSectionKeys ShopSectionKey => ShopSectionKeys.Coins;
    public override ShopItemLayout ShopItemLayout => ShopItemLayout.Small;
    public override bool IsAllowedToBuy => Status is DailyGoldStatus.FreeGold or DailyGoldStatus.GoldForAds;
    public override IShopItemPrice Price => Status == DailyGoldStatus.FreeGold ? _freePrice : _adsPrice;
    /// <summary>
    /// With rewards of 100 and 50, steps 0, 1 and 2 give 100, 50 and 50. An empty array would make
    /// Clamp throw, its maximum of -1 being below 0; ApplyDataUpdate rejects such data.
    /// </summary>
    public override Gold Consumable => new(Data._rewardResourceAmount[Math.Clamp(Step, 0, Data._rewardResourceAmount.Length - 1)]);

    /// <summary>
    /// With 2 adverts a day, 2 left gives step 1 and 1 left gives step 2. Step 0 serves the free
    /// take and also the reloading time.
    /// </summary>
    private int Step => Status == DailyGoldStatus.GoldForAds ? GoldForAdsAmountMax + 1 - GoldForAdsLeft : 0;

    protected override void ApplyDataUpdate(ShopItemData_DailyGold data)
    {
        if (data._rewardResourceAmount.Length == 0)
            throw new ArgumentException("Rewards for daily gold are not provided!");
    }
}
