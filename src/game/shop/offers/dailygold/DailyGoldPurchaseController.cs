/*
 * Runs a daily cycle in which ConsumeDailyGold moves the status from FreeGold through GoldForAds
 * to Reloading, and a routine that waits for the end of the day starts it over. The state sits in
 * one lazily loaded record, and Publish notifies, logs and saves after each change. Initialize has
 * to be called at start: it replaces a record left from another day and starts the routine.
 */
using Template.Tools;

namespace Talmora.Shops;

/// <summary>Coins for each local day: one free take, a few more for adverts, then nothing until midnight.</summary>
public sealed class DailyGoldPurchaseController : Component
{
    public const string PreferencesKey = "dailyGold";

    [Authored] internal int _goldForAdsAmountInDay = 2;

    /// <summary>
    /// Null means that the day ends at the next local midnight. A value serves for one day end
    /// only, as FollowDays clears it.
    /// </summary>
    private DateTime? _overrideDayEnd;
    private Routine? _routine;

    public event Action<DailyGoldPurchaseController>? StateChangedEvent;

    /// <summary>The local day of the year.</summary>
    public static int Today => WallClock.LocalNow.DayOfYear;

    public DailyGoldStatus Status => Data.Status;
    public int GoldForAdsLeftToday => Data.GoldForAdsLeftToday;
    public int GoldForAdsAmountInDay => _goldForAdsAmountInDay;
    public float SecondsBeforeReload =>
        (float)((_overrideDayEnd ?? WallClock.LocalNow.Date.AddDays(1)) - WallClock.LocalNow).TotalSeconds;

    /// <summary>
    /// Without a stored record a fresh day is made in memory, and it reaches storage only with the
    /// next Publish.
    /// </summary>
    private SaveData Data { get => field ??= OfferStorage.Load<SaveData>(PreferencesKey) ?? FreshDay(); set; }

    public void Initialize()
    {
        if (Data.Today != Today)
            StartNewDay();
        RestartDayRoutine();
    }

    /// <summary>
    /// Both new values are worked out from the old state before either is assigned. With 2 adverts
    /// a day, the free take gives GoldForAds with 2 left, the first advert leaves 1, and the second
    /// gives Reloading with 0. A take while reloading throws before anything changes.
    /// </summary>
    public void ConsumeDailyGold()
    {
        (Data.Status, Data.GoldForAdsLeftToday) = Status switch
        {
            DailyGoldStatus.FreeGold => (DailyGoldStatus.GoldForAds, _goldForAdsAmountInDay),
            DailyGoldStatus.GoldForAds => (GoldForAdsLeftToday > 1 ? Status : DailyGoldStatus.Reloading, GoldForAdsLeftToday - 1),
            DailyGoldStatus.Reloading => throw new InvalidOperationException("Должно быть невозможно купить товар на перезарядке."),
            _ => throw new NotImplementedException($"Unknown daily gold status {Status}"),
        };
        Publish($"Purchased free gold, gold for ads count is {GoldForAdsLeftToday}");
    }

    public void AdminReset() => StartNewDay();

    /// <summary>Without a value, the day ends at midnight again.</summary>
    public void AdminReloadDayAfterSec(float? seconds)
    {
        _overrideDayEnd = seconds is null ? null : WallClock.LocalNow.AddSeconds(seconds.Value);
        RestartDayRoutine();
    }

    private static void Report(string message) => Log.Info($"<color=white>[DailyGold]</color> {message}");

    /// <summary>
    /// Status stays at its default, FreeGold, which has the number 0.
    /// </summary>
    private SaveData FreshDay() => new() { GoldForAdsLeftToday = _goldForAdsAmountInDay, Today = Today };

    private void StartNewDay()
    {
        Data = FreshDay();
        Publish($"Start new day, status {Status}, gold for ads {GoldForAdsLeftToday}");
    }

    private void Publish(string message)
    {
        // The record already holds the new values here, so listeners can read them from the
        // controller.
        StateChangedEvent?.Invoke(this);
        Report(message);
        OfferStorage.Save(PreferencesKey, Data);
    }

    private void RestartDayRoutine() => this.RoutineStopAndReplace(ref _routine, StartRoutine(FollowDays()));

    private IEnumerator FollowDays()
    {
        while (true)
        {
            Report($"Waiting for end of day {SecondsBeforeReload} seconds, status {Status}, gold for ads {GoldForAdsLeftToday}.");
            // The length is fixed when the wait begins, which is why AdminReloadDayAfterSec has to
            // restart the routine.
            yield return Wait.Seconds(SecondsBeforeReload);
            // Must be cleared before the next round, which would otherwise compute its wait from a
            // day end already past.
            _overrideDayEnd = null;
            StartNewDay();
        }
    }

    private sealed class SaveData : ISerializable
    {
        public DailyGoldStatus Status { get; set; }
        public int GoldForAdsLeftToday { get; set; }
        public int Today { get; set; }

        public JSONObject ToJson() =>
            new() { { "status", (int)Status }, { "adsLeftToday", GoldForAdsLeftToday }, { "today", Today } };

        public void FromJson(JSONObject json) => (Status, GoldForAdsLeftToday, Today) =
            ((DailyGoldStatus)json.GetInt("status"), json.GetInt("adsLeftToday"), json.GetInt("today"));
    }
}
