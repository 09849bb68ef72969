/*
 * Pins down in which frame routines run, wait, nest and end. The tests write routines as scripts
 * for Do, start them on the host or on a component, step the host and read _trace, whose entries
 * have the form text@frame. Frame 0 is the time before the first Step, so an entry at 0 ran inside
 * the starting call.
 */
namespace Talmora.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_first_step_runs_inside_the_starting_call()
    {
        Assert.False(_test.Start(Do("at once")).IsRunning);
        Assert.True(_test.Start(Do("before", null, "after")).IsRunning);
        Assert.Equal(["at once@0", "before@0"], _trace);
    }

    [Fact]
    public void Nested_routines_and_ended_handles_cost_no_frame()
    {
        var ended = _test.Start(Do());
        // The one wait on null carries all three levels into frame 1, where the end of the
        // innermost lets middle and outer go on at once.
        _test.Start(Do(Do(Do("inner", null, "inner done"), "middle"), ended, "outer"));
        _test.Step();

        Assert.Equal(["inner@0", "inner done@1", "middle@1", "outer@1"], _trace);
    }

    [Fact]
    public void Deep_nesting_does_not_use_the_call_stack()
    {
        _test.Start(Dive(50_000));
        _test.Step(120);

        Assert.Single(_trace);

        IEnumerator Dive(int depth)
        {
            // Waiting at 50,000, 49,000 and so on down to 0 makes 51 one-frame waits, which 120
            // steps cover, and keeps each frame's descent well under the 10,000 passes at which a
            // spin is cut off.
            if (depth % 1000 == 0)
                yield return null;
            yield return depth == 0 ? Do("bottom") : Dive(depth - 1);
        }
    }

    [Fact]
    public void A_waiter_resumes_as_the_handle_ends_even_if_it_started_earlier()
    {
        Routine? later = null;
        _test.Start(Waiter());
        later = _test.Start(Do(null, null, "later"));
        _test.Step(3);

        Assert.Equal(["later@2", "waiter@2"], _trace);

        IEnumerator Waiter()
        {
            // This wait gives the test time to assign later; read in frame 0, it would still be
            // null and cost just one frame.
            yield return null;
            yield return Do(later, "waiter");
        }
    }

    [Fact]
    public void Waits_that_are_already_satisfied_still_cost_a_frame()
    {
        var started = Do(Wait.Seconds(0), "seconds", Wait.Until(() => true), "until", Wait.While(() => false), "while", new NoWait(), "object");
        // The first-frame callback puts the start in frame 1, so the four waits end in frames 2 to
        // 5.
        _test.Spawn(new Probe { FirstFrame = probe => probe.StartRoutine(started) });
        _test.Step(5);

        Assert.Equal(["seconds@2", "until@3", "while@4", "object@5"], _trace);
    }

    [Fact]
    public void At_time_scale_zero_only_scaled_waits_and_physics_stand_still()
    {
        GameTime.Scale = 0;
        _test.Start(Do(Wait.Seconds(0.5f), "scaled"));
        _test.Start(Do(Wait.PhysicsStep, "physics"));
        _test.Start(Do(Wait.UnscaledSeconds(0.5f), "unscaled"));
        // Half an unscaled second passes in 30 frames. Scaled time moves only from frame 61, so
        // its half second ends at 90, and the first physics step, longer than one frame, falls in
        // 62.
        _test.Step(60);
        Assert.Equal(0, GameTime.Delta);
        GameTime.Scale = 1;
        _test.Step(60);

        Assert.Equal(["unscaled@30", "physics@62", "scaled@90"], _trace);
    }

    [Fact]
    public void Routines_are_served_in_the_order_in_which_they_started()
    {
        var (first, second) = (_test.Spawn(new Blank()), _test.Spawn(new Blank()));
        var doomed = first.StartRoutine(Do(null, "doomed"));
        second.StartRoutine(Do(null, "a"));
        first.StartRoutine(Do(null, "b"));
        doomed.Stop();
        second.StartRoutine(Do(null, "c"));
        _test.Step();

        Assert.Equal(["a@1", "b@1", "c@1"], _trace);
    }

    [Fact]
    public void Stopping_ends_the_nested_chain_without_finally_but_spares_an_awaited_handle()
    {
        var awaited = _test.Start(Do(null, null, "awaited"));
        var stopped = _test.Start(Do(Guarded(), "outer"));
        _test.Start(Do(stopped, "waiter"));
        stopped.Stop();
        stopped.Stop();
        _test.Step(3);

        Assert.Equal(["waiter@1", "awaited@2"], _trace);

        IEnumerator Guarded()
        {
            try
            {
                // A suspended iterator runs its finally block only when it is resumed or disposed,
                // so the missing entry shows that Stop does neither.
                yield return awaited;
            }
            finally
            {
                _trace.Add("finally");
            }
        }
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_yield()
    {
        var owner = _test.Spawn(new Blank());
        // The action stops the routine while StartRoutine is still running it. The stop takes hold
        // at the first yield, so the nested routine never begins.
        var handle = owner.StartRoutine(Do((Action)owner.StopAllRoutines, "still here", Do("nested"), "gone"));
        _test.Step();

        Assert.False(handle.IsRunning);
        Assert.Equal(["still here@0"], _trace);
    }

    [Fact]
    public void Routines_outlive_disabling_but_not_deactivation()
    {
        var owner = _test.Spawn(new Blank { Enabled = false });
        owner.StartRoutine(Do(null, "disabled", null, "reactivated"));
        _test.Step();
        owner.SceneObject.SetActive(false);
        var refused = owner.StartRoutine(Do("inactive"));
        owner.SceneObject.SetActive(true);
        _test.Step(2);

        Assert.False(refused.IsRunning);
        Assert.Equal(["disabled@1"], _trace);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_exception_ends_the_chain_and_releases_whoever_waits(bool inCondition)
    {
        static bool Explode() => throw new InvalidOperationException("boom");
        // One case throws while a wait is being tested, the other in a routine's own body. Both
        // sit one level down, so parent has to end with them.
        var failing = _test.Start(Do(inCondition ? Do(Wait.Until(Explode)) : Do(null, (Action)(() => Explode())), "parent"));
        _test.Start(Do(failing, "waiter"));
        _test.Step(2);

        _test.ExpectError("boom");
        Assert.Equal(["waiter@1"], _trace);
    }

    [Fact]
    public void A_spin_is_reported_and_resumes_in_the_next_frame()
    {
        var passes = 0;
        var spin = _test.Start(Spin());
        Assert.Equal(10_000, passes);
        _test.ExpectError("without waiting");

        _test.Step();

        Assert.False(spin.IsRunning);

        IEnumerator Spin()
        {
            // Do() ends at once, so a pass costs no frame. The starting call is cut off at pass
            // 10,000, and the next frame gets through the rest without reaching the limit again.
            while (++passes < 15_000)
                yield return Do();
        }
    }

    /// <summary>Notes each text with its frame, runs each action, and yields everything else.</summary>
    private IEnumerator Do(params object?[] script)
    {
        // Null matches neither pattern and is yielded, which is how a script waits for a frame.
        foreach (var line in script)
        {
            if (line is string text)
                _trace.Add($"{text}@{GameTime.Frame}");
            else if (line is Action action)
                action();
            else
                yield return line;
        }
    }

    private sealed class NoWait : WaitObject
    {
        public override bool KeepWaiting => false;
    }
}
