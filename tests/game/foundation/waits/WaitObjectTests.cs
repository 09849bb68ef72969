/*
 * Checks the wait objects that suspend a coroutine until routines end, a time passes or a
 * condition holds. SecondsWaiting starts a routine that yields the wait, runs the host until it
 * ends and returns the time taken; the tests then read the wait's own flags. Slow is the shared
 * two-second work, and _slowOneEnded tells whether it reached its end or was stopped.
 */
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class WaitObjectTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Blank _owner;
    private bool _slowOneEnded;

    public WaitObjectTests() => _owner = _host.Spawn(new Blank());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WaitAll_lasts_as_long_as_the_slowest() =>
        Assert.Equal(2, SecondsWaiting(new WaitAll(_owner, Routines.Seconds(1), Slow())), 0.05f);

    /// <summary>
    /// Waiting for all of nothing ends after a single frame, but a race without runners has no
    /// winner: it keeps its waiter suspended and the index stays -1.
    /// </summary>
    [Fact]
    public void Of_no_routines_all_have_ended_but_none_has_won()
    {
        Assert.Equal(TestHost.FrameTime, SecondsWaiting(new WaitAll(_owner)), 0.001f);

        var race = new WaitFirst(_owner);
        var waiter = _host.Start(Routines.After(race));
        _host.Run(3);

        Assert.Equal((true, -1), (waiter.IsRunning, race.FinishedIndex));
    }

    /// <summary>
    /// Indexes 1 and 2 both end after one second, and the earlier one in the list wins. The two
    /// extra seconds would let Slow finish if it had not been stopped.
    /// </summary>
    [Fact]
    public void WaitFirst_names_the_winner_and_stops_the_rest()
    {
        var race = new WaitFirst(_owner, Slow(), Routines.Seconds(1), Routines.Seconds(1));

        Assert.Equal(1, SecondsWaiting(race), 0.05f);
        _host.Run(2);

        Assert.Equal(1, race.FinishedIndex);
        Assert.False(_slowOneEnded);
    }

    [Fact]
    public void Work_that_ends_in_time_ends_the_wait()
    {
        var wait = new WaitOrTimeout(_owner, Slow(), 5);

        Assert.Equal(2, SecondsWaiting(wait), 0.05f);
        Assert.Equal((true, false), (wait.IsTaskFinished, wait.IsTimedOut));
    }

    /// <summary>
    /// At scale 0 the work makes no progress, while the timeout counts unscaled time and ends after
    /// 1 s. With the scale back at 1, work started by the owner carries on and finishes, but work
    /// passed as a bare enumerator was stopped with the wait.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_time_out_stops_nested_work_but_not_work_given_by_its_handle(bool byHandle)
    {
        GameTime.Scale = 0;
        var wait = new WaitOrTimeout(_owner, byHandle ? _owner.StartRoutine(Slow()) : Slow(), 1, useUnscaledTime: true);

        Assert.Equal(1, SecondsWaiting(wait), 0.05f);
        GameTime.Scale = 1;
        _host.Run(3);

        Assert.Equal((false, true, byHandle), (wait.IsTaskFinished, wait.IsTimedOut, _slowOneEnded));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(9, 1, false)]
    public void A_stop_condition_cuts_a_wait_short(float holdsFrom, float expected, bool stoppedByCondition)
    {
        var wait = new WaitForSecondsOrCondition(1, () => GameTime.Now >= holdsFrom);

        Assert.Equal(expected, SecondsWaiting(wait), 0.05f);
        Assert.Equal(stoppedByCondition, wait.StoppedByCondition);
    }

    [Fact]
    public void Callbacks_get_shares_of_a_limit_or_else_seconds_and_never_NaN()
    {
        // NaN lies outside the expected range, so the check fails if the callback is never called.
        var last = float.NaN;
        SecondsWaiting(new WaitForSecondsWithCallback(2, share => last = share));
        Assert.InRange(last, 1, 1.02f);

        // A wait without a limit reports seconds, and here the condition reads the value the
        // callback has just stored, so it ends once that reaches 3.
        SecondsWaiting(new WaitWhileWithCallback(() => last < 3, seconds => last = seconds));
        Assert.InRange(last, 3, 3.02f);

        // Dividing by a limit of zero would give NaN, so the share must be 1.
        SecondsWaiting(new WaitForSecondsOrCondition(0, null, share => last = share));
        Assert.Equal(1, last);
    }

    /// <summary>
    /// The reset comes at 2 s and the condition holds from 3 s, so the last callback reports 1
    /// second and not 3.
    /// </summary>
    [Fact]
    public void A_reset_counts_the_passed_seconds_afresh()
    {
        var passed = 0f;
        var wait = new WaitUntilWithCallback(() => GameTime.Now >= 3, seconds => passed = seconds);
        var waiter = _host.Start(Routines.After(wait));
        _host.Run(2);

        wait.Reset();
        _host.RunUntil(() => !waiter.IsRunning);

        Assert.Equal(1, passed, 0.02f);
    }

    private IEnumerator Slow() => Routines.Seconds(2, () => _slowOneEnded = true);

    private float SecondsWaiting(WaitObject wait)
    {
        // Unscaled time is used so that the measure also works in tests that freeze the game.
        var start = GameTime.UnscaledNow;
        var waiter = _host.Start(Routines.After(wait));
        _host.RunUntil(() => !waiter.IsRunning);
        return GameTime.UnscaledNow - start;
    }
}
