/*
 * Turns untyped arguments into the expected type, runs the concrete routine with them and then
 * delivers an empty result.
 */
using Template.Tools;

namespace Template.Behaviours;

/// <summary>A behaviour with typed arguments and no result of its own.</summary>
public abstract class Behaviour<TBehaviourArgs> : BehaviourBase where TBehaviourArgs : IBehaviourArgs
{
    public override Task<IBehaviourResult> Run(IBehaviourArgs? args, Func<bool>? stopCondition) =>
        new(context => Run(context, args, stopCondition));

    public virtual IEnumerator Run(ITaskContext<IBehaviourResult> taskContext, IBehaviourArgs? args, Func<bool>? stopCondition)
    {
        yield return Run(Expect<TBehaviourArgs>(args), stopCondition);
        // Also reached when the stop condition made the routine end early, so this result does not
        // prove that the work was completed.
        taskContext.SetResult(new NoResult());
    }

    public abstract IEnumerator Run(TBehaviourArgs args, Func<bool>? stopCondition);
}
