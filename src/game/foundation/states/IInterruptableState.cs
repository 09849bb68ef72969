namespace Template.StateMachines;

/// <summary>A state that can be asked from outside to end with a given instruction.</summary>
public interface IInterruptableState
{
    void RequestInterruption(Func<StateMachineInstruction> switchInstruction);

    /// <summary>Asks, then waits until the state has followed or the stop condition holds.</summary>
    IEnumerator WaitInterruption(Func<StateMachineInstruction> switchInstruction, Func<bool>? stopCondition = null);
}
