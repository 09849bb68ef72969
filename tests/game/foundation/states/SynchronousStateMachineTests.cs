/*
 * Checks that the state machine finishes a transition inside the ChangeState call, even when a
 * state's Enter asks for the next one. The states append their name and step to the list that the
 * machine owns, so that list is the ordered log the tests compare.
 */
using Tools.FSM;

namespace Talmora.Tests.Foundation;

public sealed class SynchronousStateMachineTests
{
    [Fact]
    public void States_are_left_and_entered_at_once_even_from_inside_one_another()
    {
        var machine = new StateMachine<List<string>>([]);
        machine.AddState(new Resting(machine));
        machine.AddState(new Passing(machine));

        machine.ChangeState<Passing>();
        // Resting is already current here, because Passing moved on to it from its own Enter, so
        // this call adds no line to the log.
        machine.ChangeState<Resting>();
        machine.Update();
        machine.Dispose();

        Assert.Equal(["exit Passing", "enter Resting", "update Resting", "exit Resting"], machine.Owner);
        // Dispose has also dropped the registered states, so a later change throws.
        Assert.Equal("State Resting is not registered", Assert.ThrowsAny<Exception>(machine.ChangeState<Resting>).Message);
    }

    [Fact]
    public void A_state_of_the_same_class_replaces_the_one_before()
    {
        var machine = new StateMachine<List<string>>([]);
        var (first, second) = (new Resting(machine), new Resting(machine));
        machine.AddState(first);
        machine.AddState(second);

        machine.ChangeState<Resting>();
        // The replacement is already current, so it is not entered twice.
        machine.ChangeState(second);

        Assert.Same(second, machine.GetState<Resting>());
        Assert.Equal(["enter Resting"], machine.Owner);
    }

    private class Resting(StateMachine<List<string>> machine) : State<List<string>>(machine)
    {
        public override void Enter() => Note("enter");

        public override void Update() => Note("update");

        public override void Exit() => Note("exit");

        private void Note(string what) => StateMachine.Owner.Add($"{what} {GetType().Name}");
    }

    private sealed class Passing(StateMachine<List<string>> machine) : Resting(machine)
    {
        public override void Enter() => StateMachine.ChangeState<Resting>();
    }
}
