/*
 * Base for states of the synchronous machine, whose hooks do nothing until overridden.
 */
namespace Tools.FSM;

public abstract class State<T>(StateMachine<T> stateMachine)
{
    public StateMachine<T> StateMachine => stateMachine;

    public virtual void Enter() { }

    public virtual void Update() { }

    public virtual void FixedStep() { }

    public virtual void Exit() { }
}
