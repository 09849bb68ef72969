/*
 * Checks the in-memory Timer and the PersistentTimer, which keeps its start as a wall-clock time
 * and can be stored as JSON, and also the store for timer records and the timed button. Where both
 * kinds must behave alike, a theory runs the same steps on each through ITimer. Watch attaches
 * listeners that write every event to _events, so tests compare order as well as number. Time
 * moves only when a test runs the host or advances its wall clock.
 */
using Template.PersistentTimers;
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class TimerTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The second start drops the 3 s run, so a single finish is logged. The 9 s at scale 0 do not
    /// count, which leaves 4 of 5 s passed and a progress of 0.8. Each specific event is followed
    /// by the general one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_replaces_the_run_and_paused_time_does_not_count(bool isPersistent)
    {
        var timer = Watch(isPersistent);
        timer.StartNew(3);
        _host.Run(2);
        timer.StartNew(5);
        GameTime.Scale = 0;
        _host.Run(9);
        GameTime.Scale = 1;
        _host.Run(4);
        Assert.Equal(0.8f, timer.Progress01, 0.01f);

        _host.Run(9);

        Assert.Equal(["started", "any", "started", "any", "finished", "any"], _events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_run_never_finishes_but_one_started_by_a_listener_does(bool isPersistent)
    {
        var timer = Watch(isPersistent);
        timer.StartNew(1);
        timer.Reset();
        _host.Run(2);
        Assert.Equal(["started", "any", "reset", "any"], _events);
        Assert.False(timer.IsInitialized || timer.IsRunning || timer.IsFinished);

        // This listener starts a run while Reset is still raising its event, so Reset must not
        // clear state after that or the new run would be lost.
        timer.ResetEvent += _ => timer.StartNew(1);
        timer.Reset();
        _host.Run(2);
        Assert.Single(_events, "finished");
    }

    /// <summary>
    /// Elapsed time divided by a length of zero would give NaN, so progress must be 1 here.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_of_no_length_is_complete(bool isPersistent)
    {
        var timer = Watch(isPersistent);
        timer.StartNew(0);

        Assert.Equal(1, timer.Progress01);
    }

    /// <summary>
    /// The plain timer reports its start in game time, which is 0 on a fresh host, and the
    /// persistent one in Unix seconds.
    /// </summary>
    [Fact]
    public void Timers_describe_themselves()
    {
        _host.WallClock.Now = DateTimeOffset.FromUnixTimeSeconds(1_900_000_000);
        var (timer, persistent) = (new Timer(), NewPersistent());
        timer.StartNew(2);
        persistent.StartNew(60);

        Assert.Equal("[Timer] is init: True, is running: True, is finished: False, start time: 0, time left 2)", timer.ToString());
        Assert.Equal(
            "is init: True, is running: True, is finished: False, start time: 1900000000, time left 60", persistent.ToString());
    }

    /// <summary>
    /// IsFinished is worked out from the clock and needs no routine, while the finish event does
    /// need a runner. Unscaled time lets the timer count although the game is frozen.
    /// </summary>
    [Fact]
    public void A_timer_without_a_runner_counts_but_raises_no_finish()
    {
        var timer = new Timer();
        timer.FinishedEvent += _ => Assert.Fail();
        GameTime.Scale = 0;
        timer.StartNew(1, useUnscaledTime: true);
        _host.Run(1.1f);

        Assert.True(timer.IsFinished);
    }

    /// <summary>
    /// The start is stored in whole seconds, so the half second is lost: 20 s later 20.5 s have
    /// passed and 39.5 remain. After 100 s the time left stops at 0 and the finish is told. A clock
    /// set back by 1000 s cannot give more than the full 60.
    /// </summary>
    [Theory]
    [InlineData(20, 39.5f)]
    [InlineData(100, 0)]
    [InlineData(-1000, 60)]
    public void A_restored_run_loses_the_time_spent_away(int secondsAway, float timeLeft)
    {
        _host.WallClock.Now = DateTimeOffset.FromUnixTimeMilliseconds(1_900_000_000_500);
        var before = NewPersistent();
        before.StartNew(60);
        var stored = before.ToJson().ToString();
        Assert.Equal("""{"startTime":1900000000,"targetDuration":60}""", stored);
        _host.WallClock.Advance(TimeSpan.FromSeconds(secondsAway));

        // Listeners are attached before FromJson, because loading a started record raises the
        // start event that the test expects.
        var after = (PersistentTimer)Watch(isPersistent: true);
        after.FromJson(JSONObject.Parse(stored)!);
        after.Init(_host.Spawn(new Blank()));

        Assert.Equal(timeLeft, after.TimeLeftSec);
        Assert.Equal(timeLeft > 0 ? ["started", "any"] : ["started", "any", "finished", "any"], _events);
    }

    /// <summary>
    /// A start time of 0 means the record was never started, so loading it raises no event and
    /// leaves the timer uninitialized. Calling Init again around a run that is already complete
    /// must not tell its finish a second time.
    /// </summary>
    [Fact]
    public void A_record_never_started_tells_nothing_and_a_finish_is_told_once()
    {
        var timer = (PersistentTimer)Watch(isPersistent: true);
        timer.FromJson(JSONObject.Parse("""{"startTime":0,"targetDuration":5}""")!);
        Assert.Empty(_events);
        Assert.False(timer.IsInitialized);

        timer.StartNew(0);
        timer.Init(_host.Spawn(new Blank()));
        _host.Run(1);

        Assert.Equal(["started", "any", "finished", "any"], _events);
    }

    /// <summary>
    /// Of 3725 s, 3724.5 remain after half a second, and the pattern cuts the fraction: 01:02:04.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_time_left_is_written_in_a_pattern(bool isPersistent)
    {
        var timer = (TimerBase)Watch(isPersistent);
        timer.StartNew(3725);
        _host.Run(0.5f);

        Assert.Equal("01:02:04", timer.Format(@"hh\:mm\:ss"));
    }

    /// <summary>
    /// Each finish starts another one-second run from inside the event, so 3.5 s hold three
    /// finishes. If the timer cleared its state after raising the event, the chain would break at
    /// the first.
    /// </summary>
    [Fact]
    public void A_persistent_timer_can_be_restarted_from_its_own_finish()
    {
        var timer = Watch(isPersistent: true);
        timer.FinishedEvent += _ => timer.StartNew(1);
        timer.StartNew(1);
        _host.Run(3.5f);

        Assert.Equal(3, _events.Count(name => name == "finished"));
    }

    [Fact]
    public void A_persistent_timer_complains_of_a_missing_runner_only_once_it_runs()
    {
        var timer = new PersistentTimer();
        // An empty record loads without complaint; the error comes from StartNew, which needs the
        // runner that Init supplies.
        timer.FromJson([]);
        Assert.Empty(_host.Logged);

        timer.StartNew(1);
        _host.ExpectError("PersistentTimer.Init");
    }

    /// <summary>
    /// Saving b must leave a in place although both go into the same preference, and an unknown key
    /// loads as null.
    /// </summary>
    [Fact]
    public void Timer_records_share_one_preference()
    {
        var store = new PreferencesTimerPersistence();
        _host.Start(store.SaveTimerData("a", new PersistentTimerData { TargetDurationSec = 1.5f }));
        _host.Start(store.SaveTimerData("b", new PersistentTimerData()));
        var (known, unknown) = (store.LoadTimerData("a"), store.LoadTimerData("c"));
        _host.Start(known.Execute());
        _host.Start(unknown.Execute());

        Assert.Equal(1.5f, known.Result!.TargetDurationSec);
        Assert.Null(unknown.Result);
    }

    [Fact]
    public void A_timed_button_ignores_clicks_while_its_finished_action_runs()
    {
        var (timer, button, earlyClicks) = (new Timer(), _host.Spawn(new UITimedButton()), 0);
        button.Set(timer, () => Routines.Seconds(1), () => earlyClicks++);
        // A run of no length has already finished, so the first click starts the one-second
        // action. The next run then makes the timer unfinished, and the second click would count
        // as early if the running action did not block it.
        timer.StartNew(0);
        button.OnClick();
        timer.StartNew(9);
        button.OnClick();
        Assert.Equal(0, earlyClicks);

        _host.Run(1.1f);
        button.OnClick();
        Assert.Equal(1, earlyClicks);
    }

    private PersistentTimer NewPersistent()
    {
        var timer = new PersistentTimer();
        timer.Init(_host.Spawn(new Blank()));
        return timer;
    }

    private ITimer Watch(bool isPersistent)
    {
        ITimer timer = isPersistent ? NewPersistent() : new Timer(_host.Spawn(new Blank()));
        timer.StartedEvent += _ => _events.Add("started");
        timer.ResetEvent += _ => _events.Add("reset");
        // Reads the timer's own state during the event, so a finish raised before IsFinished turns
        // true gets a different name and fails the comparison.
        timer.FinishedEvent += finished => _events.Add(finished.IsFinished ? "finished" : "finished too early");
        timer.TimerEvent += _ => _events.Add("any");
        return timer;
    }
}
