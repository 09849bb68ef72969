/*
 * Tests the routine helpers on a Blank component in a stepped host: runners and scopes that own
 * routines, delays, frame skips, tweens and timed loops. The tests move time through _host.Run and
 * _host.Step, and a GameTime.Scale of 0 stages a pause for what follows game time. Each test case
 * gets a new instance and with it a new host and owner.
 */
using Korvane.Tools;
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class RoutineToolTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Blank _owner;

    public RoutineToolTests() => _owner = _host.Spawn(new Blank());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scope_stops_only_its_own_routines_and_its_runner_stops_all()
    {
        var runner = new ComponentRoutineRunner(_owner);
        var scope = new RoutineRunningContext(runner);
        var (outer, inner) = (runner.StartRoutine(Routines.Seconds(9)), scope.StartRoutine(Routines.Seconds(9)));
        var unrelated = _owner.StartRoutine(Routines.Seconds(9));

        // Disposing stops what the scope started but leaves it usable: the next routine is started
        // through it again.
        scope.Dispose();
        Assert.Equal((true, false), (outer.IsRunning, inner.IsRunning));

        inner = scope.StartRoutine(Routines.Seconds(9));
        runner.StopAllRoutines();
        // The scope's routine ends too because it was started through runner; unrelated was
        // started on the component itself and goes on.
        Assert.Equal((false, false, true), (outer.IsRunning, inner.IsRunning, unrelated.IsRunning));
    }

    [Fact]
    public void A_scope_stops_its_routines_through_its_runner()
    {
        var runner = new CountingRunner(_owner);
        var scope = new RoutineRunningContext(runner);
        var routine = scope.StartRoutine(Routines.Seconds(9));

        // Going through the runner's StopRoutine keeps an override such as CountingRunner's in
        // effect.
        scope.StopAllRoutines();

        Assert.Equal([routine], runner.Stopped);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_delay_waits_while_game_time_stands_still()
    {
        var called = false;
        GameTime.Scale = 0;
        _owner.Delay(0.5f, () => called = true);
        _host.Run(2);
        Assert.False(called);

        GameTime.Scale = 1;
        _host.Run(0.6f);
        Assert.True(called);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delay_on_real_time_passes_while_game_time_stands_still(bool useUnscaledTime)
    {
        var called = false;
        GameTime.Scale = 0;
        // This only prepares the delay; the first run proves that nothing counts down until
        // StartRoutine gets it.
        var delay = _owner.ExecuteAfterDelay(0.5f, () => called = true, useUnscaledTime);
        _host.Run(1);
        Assert.False(called);

        _owner.StartRoutine(delay);
        _host.Run(1);

        Assert.Equal(useUnscaledTime, called);
    }

    [Fact]
    public void A_runner_refuses_to_start_on_a_destroyed_component()
    {
        var runner = new ComponentRoutineRunner(_owner);
        _owner.SceneObject.Destroy();
        _host.Step();

        var failure = Assert.Throws<InvalidOperationException>(() => runner.StartRoutine(Routines.Seconds(1)));
        Assert.Equal("RoutineRunner is not initialized", failure.Message);
    }

    [Fact]
    public void Replacing_a_delay_silences_the_old_one()
    {
        List<string> calls = [];
        Routine? slot = null;
        _owner.RoutineStopAndReplace(ref slot, _owner.Delay(1, () => calls.Add("old")));
        // Arguments are evaluated first, so the new delay exists before the old one is stopped.
        // The slot may be null, as in the first call.
        _owner.RoutineStopAndReplace(ref slot, _owner.Delay(1, () => calls.Add("new")));
        _host.Run(2);

        Assert.Equal(["new"], calls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Skipping_frames_takes_exactly_that_many(int frames)
    {
        long? calledIn = null;
        _owner.SkipFrameAndExecute(() => calledIn = GameTime.Frame, frames);
        _host.Step(5);

        // A new host counts frames from 0, so the frame number equals the frames skipped.
        Assert.Equal(frames, calledIn);
    }

    [Theory]
    [InlineData(0.25f, new[] { 0, 0.25f, 0.5f, 0.75f, 1 })]
    [InlineData(0, new[] { 1f })]
    public void A_tween_ends_with_exactly_one(float time, float[] expected)
    {
        List<float> seen = [];
        _host.Start(SimpleTween.Tween(time, seen.Add));
        // 0.0625 is exact in binary and a quarter of 0.25, so progress can be compared without
        // tolerance. The extra steps show that nothing follows the 1.
        _host.Step(10, 0.0625f);

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_tween_that_stops_early_never_reports_one()
    {
        var last = 0f;
        _host.Start(SimpleTween.Tween(0.25f, progress => (last = progress) >= 0.5f));
        _host.Step(10, 0.0625f);

        Assert.Equal(0.5f, last);
    }

    [Theory]
    [InlineData(0.25f, 1, new[] { 0, 0.25f, 0.5f, 0.75f, -1 })]
    [InlineData(0, 0, new[] { 0f, -1 })]
    public void WhileDuration_reports_progress_below_one_and_then_calls_back(float duration, float scale, float[] expected)
    {
        List<float> seen = [];
        GameTime.Scale = scale;
        _host.Step(1, 0.0625f);
        // At scale 1 the step before leaves the clock past zero, so progress has to count from
        // this call. The -1 marks the callback, outside the range of progress; a duration of 0
        // still reports one 0 first.
        _owner.WhileDuration(duration, seen.Add, () => seen.Add(-1));
        _host.Step(10, 0.0625f);

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void WhileCondition_updates_at_its_own_pace()
    {
        List<float> times = [];
        var routine = _owner.WhileCondition(() => times.Count < 3, () => times.Add(GameTime.Now), delay: 0.5f);
        _host.Step(30, 0.0625f);

        // Eight steps of 0.0625 make up the delay of 0.5; after the third update the condition
        // fails and the routine ends.
        Assert.Equal([0, 0.5f, 1], times);
        Assert.False(routine.IsRunning);
    }

    private sealed class CountingRunner(Component component) : RunRoutinesBase(component)
    {
        public List<Routine?> Stopped { get; } = [];

        public override void StopRoutine(Routine? routine)
        {
            Stopped.Add(routine);
            base.StopRoutine(routine);
        }
    }
}
