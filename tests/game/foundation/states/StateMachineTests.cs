/*
 * Drives a StateMachine through scripted states and compares the story they leave. The
 * constructor's listener writes previous>next for a change, a Scripted state writes its end or its
 * cancelling, and both use _story, so the order between machine and states is visible. A Scripted
 * state with an instruction delivers it at once but ends a second later, which separates having a
 * result from acting on it. The State helper ties each one to the machine's own runner.
 */
using Template.StateMachines;
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _story = [];
    private readonly StateMachine _machine;

    public StateMachineTests()
    {
        _machine = new StateMachine(_host.Spawn(new Blank()));
        _machine.ChangeStateEvent += (previous, next) => _story.Add($"{previous}>{next}");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void States_follow_when_their_bodies_end_until_one_finishes()
    {
        var last = State("b", new StateMachineFinish());
        var first = State("a", new StateMachineSwitch(last));
        _machine.Start(first);
        // Started on the state, so it has to end with it, long before its 99 seconds.
        var side = first.StartRoutine(Routines.Seconds(99));
        _host.Run(3);

        // The null before the first state prints as nothing, hence >a. The change to b waits for
        // the end of a, although the instruction was there a second earlier.
        Assert.Equal([">a", "a ends", "a>b", "b ends"], _story);
        Assert.False(side.IsRunning);
        Assert.True(_machine.IsFinished);
        Assert.Same(last, _machine.CurrentState);
        // A finished machine cannot be started again, while a stopped one can.
        Assert.Throws<InvalidOperationException>(() => _machine.Start(first));
    }

    [Fact]
    public void Forcing_a_change_halts_and_cancels_the_current_state()
    {
        var first = State("a", new StateMachineFinish());
        _machine.Start(first);
        var side = first.StartRoutine(Routines.Seconds(99));
        Assert.Throws<InvalidOperationException>(() => _machine.ForceChangeState(null!));

        _machine.ForceChangeState(State("b", new StateMachineSwitch(null)));
        _host.Run(3);

        // There is no "a ends": the body is halted, and Cancel runs before the change is
        // announced. The null switch of b ends the run without counting as finished.
        Assert.Equal([">a", "a cancelled", "a>b", "b ends"], _story);
        Assert.False(side.IsRunning || _machine.IsFinished);
    }

    [Fact]
    public void A_stopped_machine_keeps_its_state_and_takes_it_as_the_previous_one_of_a_new_start()
    {
        var first = State("a", new StateMachineFinish());
        _machine.Start(first);
        _host.Run(0.5f);
        _machine.Stop();
        _host.Run(2);
        Assert.Equal([">a", "a cancelled"], _story);
        Assert.Same(first, _machine.CurrentState);
        Assert.False(_machine.IsFinished);

        // The stopped machine kept a as its current state, so this start announces a>b and not >b.
        _machine.Start(State("b", new StateMachineFinish()));
        _host.Run(2);

        Assert.Equal([">a", "a cancelled", "a>b", "b ends"], _story);
    }

    [Fact]
    public void A_machine_is_never_without_a_state()
    {
        var failure = Assert.Throws<ArgumentNullException>(() => _machine.Start(null!));

        // The text says that a state machine must not be without a state. Only its beginning is
        // compared, since ArgumentNullException can add the parameter name.
        Assert.StartsWith("Стейт машина не должна находиться без состояния.", failure.Message);
        Assert.Null(_machine.CurrentState);
    }

    [Fact]
    public void An_asker_may_give_up_on_an_interruption_that_stays_requested()
    {
        var state = State("a", new StateMachineFinish());
        _machine.Start(state);
        var givesUp = false;
        // The second delegate lets the asker stop waiting; it does not withdraw the request. The
        // state, still in its first second, has not looked at it yet, so no change is recorded.
        var asker = _host.Start(state.WaitInterruption(() => new StateMachineSwitch(State("b", null)), () => givesUp));
        _host.Run(0.5f);
        givesUp = true;
        _host.Step(2);

        Assert.False(asker.IsRunning);
        Assert.True(state.IsInterruptionRequested);
        Assert.Equal([">a"], _story);
    }

    [Fact]
    public void A_change_forced_during_the_first_step_leaves_one_loop_that_can_be_stopped()
    {
        _machine.ChangeStateEvent += (previous, _) =>
        {
            // The nested change has a as its previous state, so it does not set off another.
            if (previous is null)
                _machine.ForceChangeState(State("b", new StateMachineFinish()));
        };
        _machine.Start(State("a", new StateMachineFinish()));
        // By now b is current. Were a loop of a still alive beside that of b, Stop would miss one
        // and the run would add further entries.
        _machine.Stop();
        _host.Run(3);

        Assert.Equal([">a", "a cancelled", "a>b", "b cancelled"], _story);
    }

    [Fact]
    public void A_body_without_a_result_ends_the_loop_with_an_error()
    {
        _machine.Start(State("a", null));
        _host.Run(2);

        _host.ExpectError("Result is not produced yet");
    }

    [Fact]
    public void An_interruption_replaces_the_instruction_and_releases_whoever_asked()
    {
        var state = State("a", new StateMachineFinish());
        _machine.Start(state);
        var asker = _host.Start(state.WaitInterruption(() => new StateMachineSwitch(State("b", null))));
        _host.Run(0.5f);
        Assert.True(asker.IsRunning);

        _host.Run(0.6f);

        Assert.False(asker.IsRunning);
        // The interruption's switch replaces the StateMachineFinish that the state had already
        // set.
        Assert.Equal("a>b", _story[^1]);
    }

    [Fact]
    public void A_state_logs_under_its_runner_and_class_while_the_machine_shows_its_log()
    {
        _machine.Start(new Talking(_machine.RoutineRunner));
        // Turned on after Start, in which the body has already run to its first wait; so the first
        // "at once" is not shown and "after a second" comes first.
        _machine.ShowLog = true;
        _host.Run(1.1f);
        _machine.ForceChangeState(new Talking(_machine.RoutineRunner));

        Assert.Equal(
            ["<b>[StateMachine Blank] <color=white>Talking</color>:</b> after a second",
                "<b>[StateMachine Blank] <color=white>Talking</color>:</b> at once"],
            _host.Logged.Select(entry => entry.Message).Where(message => message.Contains("[StateMachine")));
    }

    private Scripted State(string name, StateMachineInstruction? instruction) =>
        new(_machine.RoutineRunner, name, instruction, _story);

    /// <summary>Delivers at once, but ends only a second later.</summary>
    private sealed class Scripted(IRunRoutines runner, string name, StateMachineInstruction? instruction, List<string> story)
        : InterruptableState(runner)
    {
        public override void Cancel() => story.Add($"{name} cancelled");

        public override string ToString() => name;

        protected override IEnumerator RoutineImpl(
            TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
        {
            if (instruction is not null)
                taskContext.SetResult(instruction);
            yield return Wait.Seconds(1);
            // Looks for a request once, after the wait, so one made earlier is followed only then.
            // The end is recorded either way.
            if (CheckInterruption())
                FollowInterruption(taskContext);
            story.Add($"{name} ends");
        }
    }

    private sealed class Talking(IRunRoutines runner) : StateMachineState(runner)
    {
        protected override IEnumerator RoutineImpl(
            TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
        {
            Log("at once");
            yield return Wait.Seconds(1);
            Log("after a second");
            yield return Wait.Seconds(1);
            taskContext.SetResult(new StateMachineFinish());
        }
    }
}
