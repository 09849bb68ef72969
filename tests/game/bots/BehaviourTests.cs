/*
 * Tests the contract between a behaviour, its arguments, its stop condition and the result its
 * task exposes. Run only creates a task; the body starts when the routine from Execute is started
 * on the host, and it advances as the host steps. The nested behaviours cover the forms of the
 * base class: without arguments, with typed arguments, with arguments and a typed result, and with
 * a result alone. They keep counters and the delivered objects, so the tests can compare these
 * with what the task reports.
 */
using Template.Behaviours;
using Template.Tools;

namespace Talmora.Tests.Bots;

public sealed class BehaviourTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_behaviour_without_arguments_runs_its_routine_nested_and_then_delivers_no_result()
    {
        var walk = _test.Spawn(new Walk());
        var task = walk.Run(null, null);
        // Creating the task must not run any of the body; the steps begin with Execute below.
        Assert.Equal(0, walk.Steps);

        var routine = _test.Start(task.Execute());
        _test.Step(2);
        // Walk waits before it counts, so starting the routine adds nothing and the two host steps
        // give exactly 2 of the 5 steps.
        Assert.Equal((2, false), (walk.Steps, task.IsFinished));

        _test.RunUntil(() => !routine.IsRunning);
        Assert.Equal(Walk.Length, walk.Steps);
        Assert.IsType<NoResult>(task.Result);
        Assert.True(task.Result.IsSuccess);
    }

    /// <summary>
    /// Without a condition Walk goes its full length. A condition true from the start fails the
    /// loop test before any step, giving 0. One that turns true at 2 is noticed by the loop test
    /// right after the second step, giving 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, Walk.Length)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 2)]
    public void Every_wait_ends_once_the_stop_condition_holds(bool stopAtOnce, bool stopLater, int steps)
    {
        var walk = _test.Spawn(new Walk());
        Func<bool>? stop = stopAtOnce ? () => true : stopLater ? () => walk.Steps >= 2 : null;

        var routine = _test.Start(walk.Run(null, stop).Execute());
        _test.RunUntil(() => !routine.IsRunning);

        Assert.Equal(steps, walk.Steps);
    }

    [Theory]
    [InlineData(typeof(NoArgs))]
    [InlineData(null)]
    public void Arguments_of_another_type_or_none_fail_when_the_body_starts(Type? given)
    {
        var march = _test.Spawn(new March());
        var task = march.Run(given is null ? null : (IBehaviourArgs)Activator.CreateInstance(given)!, null);

        // Run accepted the wrong arguments without complaint; the type is checked only once the
        // routine runs, so the error is expected after Start.
        _test.Start(task.Execute());

        _test.ExpectError($"Args are expected to be of type Distance but have {given?.Name ?? "null"}.");
        Assert.Equal(0, march.Walked);
        Assert.False(task.IsFinished);
    }

    [Fact]
    public void Typed_arguments_reach_the_routine_and_no_result_follows()
    {
        var march = _test.Spawn(new March());
        // The cast picks the overload that takes any IBehaviourArgs, so the conversion to Distance
        // is tested as well.
        var task = march.Run((IBehaviourArgs)new Distance(3), null);

        _test.Start(task.Execute());
        _test.Step(5);

        Assert.Equal(3, march.Walked);
        Assert.IsType<NoResult>(task.Result);
    }

    [Fact]
    public void A_typed_result_is_the_very_object_the_routine_delivered_in_either_form()
    {
        var count = _test.Spawn(new Count());
        var untyped = count.Run((IBehaviourArgs)new Distance(2), null);
        var typed = count.Run(new Distance(4), null);
        var sight = _test.Spawn(new Sight());
        var seen = sight.Run(new NoArgs(), null);

        // The three tasks run side by side. Both Count routines wait one frame and so deliver in
        // the order they were started, which makes Delivered[0] the untyped task's tally of 2 and
        // Delivered[1] the typed task's tally of 4.
        foreach (var task in new[] { untyped.Execute(), typed.Execute(), seen.Execute() })
            _test.Start(task);
        _test.Step(6);

        Assert.Same(count.Delivered[0], untyped.Result);
        Assert.Same(count.Delivered[1], typed.Result);
        Assert.Equal([2, 4], count.Delivered.Select(result => result.Counted));
        Assert.Same(sight.Delivered, seen.Result);
    }

    [Fact]
    public void A_typed_behaviour_that_delivers_nothing_fails_when_its_result_is_read()
    {
        var count = _test.Spawn(new Count { Silent = true });
        var task = count.Run((IBehaviourArgs)new Distance(1), null);

        // The test never reads Result itself, so the expected error comes from running the task,
        // after a body that ended without SetResult.
        _test.Start(task.Execute());
        _test.Step(3);

        _test.ExpectError("Result is not produced yet");
        Assert.False(task.IsFinished);
    }

    private sealed record Distance(int Steps) : IBehaviourArgs;

    private sealed record Tally(int Counted) : IBehaviourResult
    {
        public bool IsSuccess => true;
    }

    /// <summary>Takes a step a frame, as far as its stop condition lets it.</summary>
    private sealed class Walk : Behaviour
    {
        public const int Length = 5;

        public int Steps { get; private set; }

        public override IEnumerator Run(Func<bool>? stopCondition)
        {
            while (Steps < Length && !stopCondition.Happened())
            {
                yield return new WaitForSecondsOrCondition(0, stopCondition);
                // The wait may have ended because the condition came true, so it is asked again
                // before the step is counted.
                if (stopCondition.Happened())
                    yield break;
                Steps++;
            }
        }
    }

    private sealed class March : Behaviour<Distance>
    {
        public int Walked { get; private set; }

        public override IEnumerator Run(Distance args, Func<bool>? stopCondition)
        {
            // Walked rises after each yield, so a distance of 3 takes three resumptions and zero
            // would end at once.
            for (; Walked < args.Steps; Walked++)
                yield return null;
        }
    }

    private sealed class Count : Behaviour<Distance, Tally>
    {
        public bool Silent { get; init; }

        public List<Tally> Delivered { get; } = [];

        public override IEnumerator Run(ITaskContext<Tally> taskContext, Distance args, Func<bool>? stopCondition)
        {
            yield return null;
            if (Silent)
                yield break;
            var result = new Tally(args.Steps);
            // The very instance is kept before it is handed over, since the tests compare by
            // reference and an equal Tally would not do.
            Delivered.Add(result);
            taskContext.SetResult(result);
        }
    }

    private sealed class Sight : BehaviourNoArgs<BehaviourResult_Success>
    {
        public BehaviourResult_Success Delivered { get; } = new();

        public override IEnumerator Run(ITaskContext<BehaviourResult_Success> taskContext, Func<bool>? stopCondition)
        {
            yield return null;
            taskContext.SetResult(Delivered);
        }
    }
}
