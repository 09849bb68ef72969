/*
 * Lets outside code ask a running state to end with an instruction of the caller's choosing. The
 * request only stores a factory; the state's body has to notice it and call FollowInterruption,
 * which builds the instruction and delivers it as the state's result. WaitInterruption watches a
 * flag that is set at that point.
 */
using Template.Tools;

namespace Template.StateMachines;

/// <summary>Its body asks <see cref="CheckInterruption"/> at each wait, then calls <see cref="FollowInterruption"/>.</summary>
public abstract class InterruptableState : StateMachineState, IInterruptableState
{
    private bool _interruptionHappened;

    protected InterruptableState(IRunRoutines routineRunner) : base(routineRunner)
    {
    }

    protected InterruptableState(Component component) : base(component)
    {
    }

    /// <summary>A request is never withdrawn.</summary>
    public bool IsInterruptionRequested => InterruptionSwitchInstruction is not null;

    protected Func<StateMachineInstruction>? InterruptionSwitchInstruction { get; private set; }

    public virtual void RequestInterruption(Func<StateMachineInstruction> switchInstruction) =>
        InterruptionSwitchInstruction = switchInstruction;

    public virtual IEnumerator WaitInterruption(Func<StateMachineInstruction> switchInstruction, Func<bool>? stopCondition = null)
    {
        // As an iterator, this makes the request only once a routine steps it, not at the call.
        RequestInterruption(switchInstruction);
        // An override of RequestInterruption may decline by storing nothing, and then there is
        // nothing to wait for.
        if (!IsInterruptionRequested)
            yield break;

        _interruptionHappened = false;
        yield return Wait.Until(() => _interruptionHappened || stopCondition.Happened());
    }

    protected virtual void FollowInterruption(ITaskContext<StateMachineInstruction> taskContext)
    {
        var createInstruction = InterruptionSwitchInstruction ?? throw new InvalidOperationException();
        _interruptionHappened = true;
        taskContext.SetResult(createInstruction());
    }

    protected virtual bool CheckInterruption() => IsInterruptionRequested;
}
