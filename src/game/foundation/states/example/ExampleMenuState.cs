/*
 * Delivers the finish instruction in its first step, so the machine's loop ends without a
 * successor and IsFinished becomes true.
 */
using Template.Tools;

namespace Template.StateMachines.Example;

/// <summary>The smallest state that ends its machine.</summary>
public sealed class ExampleMenuState(IRunRoutines routineRunner) : StateMachineState(routineRunner)
{
    protected override IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
    {
        taskContext.SetResult(new StateMachineFinish());
        yield break;
    }
}
