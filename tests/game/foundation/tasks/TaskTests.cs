/*
 * Checks tasks that deliver a result from a coroutine, the yield instructions built on them, and a
 * dialog that waits for a choice. Each test starts routines on a fresh TestHost and moves time by
 * hand with Run or Step. CountRun is the shared body: it delivers the new value of _runs, so a
 * result also tells how many times a body has run.
 */
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class TaskTests : IDisposable
{
    private readonly TestHost _host = new();
    private int _runs;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_result_cannot_be_read_before_it_is_delivered()
    {
        var task = Task<bool>.CreateFakeTask(true);
        Assert.Equal("Result is not produced yet", Assert.Throws<InvalidOperationException>(() => task.Result).Message);

        _host.Start(task.Execute());

        Assert.True(task.Result);
    }

    /// <summary>
    /// The lazy task runs its body twice, so _runs goes 1, 2 and the result is 2. The eager one
    /// adds a single run to the same counter, which gives 3; a second run would give 4.
    /// </summary>
    [Fact]
    public void A_lazy_task_runs_afresh_each_time_and_an_eager_one_only_once()
    {
        Assert.Equal(2, ResultOfTwoRuns(new Task<int>(CountRun)));
        Assert.Equal(3, ResultOfTwoRuns(Task<int>.CreateEagerTask(CountRun)));
    }

    [Fact]
    public void A_result_shows_while_the_body_still_runs_and_a_wait_task_mirrors_it()
    {
        var task = new Task<int>(CountRun);
        var mirror = Task<int>.CreateWaitTask(task);
        _host.Start(mirror.Execute());
        _host.Run(1);
        Assert.False(mirror.IsFinished);

        // CountRun delivers before its half-second wait, so one step later the body is still
        // running while the mirror already has the 1.
        var execution = _host.Start(task.Execute());
        _host.Step();

        Assert.True(execution.IsRunning);
        Assert.Equal(1, mirror.Result);
    }

    /// <summary>
    /// After one second the first instruction delivers 1 and then 2: the second value is refused
    /// with an error and 1 stays. The other gets an empty list, delivers nothing, and still
    /// completes, with a warning.
    /// </summary>
    [Fact]
    public void An_instruction_takes_one_result_and_warns_of_none()
    {
        var twice = new Delivering(_host.Spawn(new Blank()), 1, 2).AndRun();
        var never = new Delivering(_host.Spawn(new Blank())).AndRun();
        _host.Run(1.1f);

        _host.ExpectError("Task result must be set once!");
        Assert.Equal(1, twice.Result);
        Assert.True(never.IsCompleted);
        Assert.Single(_host.Logged, entry => entry.Message.Contains("Task.Result was not set"));
    }

    [Fact]
    public void A_cancelled_instruction_stops_its_routines_and_keeps_its_waiter_waiting()
    {
        var instruction = new Delivering(_host.Spawn(new Blank()), 1).AndRun();
        var waiter = _host.Start(Routines.After(instruction));

        instruction.Cancel();
        _host.Run(2);

        // Cancelling does not count as completing, so a routine that waits for the instruction
        // stays suspended, and the result stays at the default 0.
        Assert.True(waiter.IsRunning);
        Assert.False(instruction.Side!.IsRunning);
        Assert.Equal(0, instruction.Result);
    }

    [Fact]
    public void An_instruction_cancelled_before_it_runs_stops_its_side_work_and_calls_its_hook()
    {
        var instruction = new Delivering(_host.Spawn(new Blank()), 1);
        // The side routine is started from outside, before TaskImpl has run, to show that Cancel
        // stops routines the instruction owns even when its own body never began.
        var side = instruction.StartSide();

        instruction.Cancel();

        Assert.Equal((false, 1, false), (side.IsRunning, instruction.Cancels, instruction.IsCompleted));
    }

    /// <summary>
    /// A wait on a lazy task that has not run ends after one step with _runs still 0. Once a run
    /// has finished, the wait ends at once and _runs stays 1. The eager body accounts for the
    /// second count, so its result is 2.
    /// </summary>
    [Fact]
    public void Waiting_for_completeness_makes_no_body_of_its_own()
    {
        var lazy = new Task<int>(CountRun);
        var beforeAnyRun = _host.Start(lazy.WaitForCompleteness());
        Assert.True(beforeAnyRun.IsRunning);
        _host.Step();
        Assert.Equal((false, 0), (beforeAnyRun.IsRunning, _runs));

        _host.Start(lazy.Execute());
        _host.Run(1);
        Assert.False(_host.Start(lazy.WaitForCompleteness()).IsRunning);
        Assert.Equal(1, _runs);

        var eager = Task<int>.CreateEagerTask(CountRun);
        _host.Start(eager.WaitForCompleteness());
        Assert.Equal(2, eager.Result);
    }

    /// <summary>
    /// A choice made before the wait begins is ignored, and of two made between steps the later one
    /// wins. When the stop condition holds in the same step it beats both choices, and the result
    /// is null.
    /// </summary>
    [Theory]
    [InlineData(false, "later")]
    [InlineData(true, null)]
    public void A_dialog_delivers_the_last_choice_made_during_the_wait_unless_it_is_stopped(bool isStopped, string? expected)
    {
        var dialog = _host.Spawn(new Dialog());
        var stop = false;
        var task = dialog.WaitForUserInput(() => stop);
        dialog.SelectChoice("too early");
        _host.Start(task.Execute());
        _host.Step(3);
        Assert.False(task.IsFinished);

        dialog.SelectChoice("sooner");
        dialog.SelectChoice("later");
        stop = isStopped;
        _host.Step();

        Assert.Equal(expected, task.Result);
    }

    private IEnumerator CountRun(ITaskContext<int> context)
    {
        context.SetResult(++_runs);
        yield return Wait.Seconds(0.5f);
    }

    private int ResultOfTwoRuns(Task<int> task)
    {
        // The second run starts from the callback of the first, so the two runs cannot overlap.
        _host.Start(Routines.After(task.Execute(), () => _host.Start(task.Execute())));
        _host.Run(2);
        return task.Result;
    }

    private sealed class Dialog : UIInteractiveElement<string>;

    private sealed class Delivering(Component component, params int[] results) : TaskYieldInstruction<int>(component)
    {
        public Routine? Side { get; private set; }

        public int Cancels { get; private set; }

        /// <summary>
        /// A hundred seconds outlasts the time these tests run, so a side routine that has ended
        /// must have been stopped.
        /// </summary>
        public Routine StartSide() => Side = StartRoutine(Routines.Seconds(100));

        protected override IEnumerator TaskImpl()
        {
            StartSide();
            yield return Wait.Seconds(1);
            Array.ForEach(results, SetResult);
        }

        protected override void CancelImpl() => Cancels++;
    }
}
