/*
 * Waits five seconds, then delivers a switch to a new menu state, which gets the same routine
 * runner so the machine's routines stay together.
 */
using Template.Tools;

namespace Template.StateMachines.Example;

/// <summary>The smallest state that hands over to another.</summary>
public sealed class ExampleStartState(IRunRoutines routineRunner) : StateMachineState(routineRunner)
{
    protected override IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
    {
        Log("Starting");
        yield return Wait.Seconds(5);
        taskContext.SetResult(new StateMachineSwitch(new ExampleMenuState(RoutineRunner)));
    }
}
