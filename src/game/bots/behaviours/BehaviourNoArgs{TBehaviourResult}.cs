/*
 * Bridges callers that know only the untyped result to a routine that fills a typed one: the
 * untyped task runs the abstract routine on a typed context of its own, then passes the result on.
 */
using Template.Tools;

namespace Template.Behaviours;

/// <summary>A behaviour without arguments that delivers a typed result through its context.</summary>
public abstract class BehaviourNoArgs<TBehaviourResult> : BehaviourBase where TBehaviourResult : IBehaviourResult
{
    /// <summary>The arguments are ignored.</summary>
    public override Task<IBehaviourResult> Run(IBehaviourArgs? args, Func<bool>? stopCondition) =>
        new(context => Run(context, args, stopCondition));

    public virtual IEnumerator Run(ITaskContext<IBehaviourResult> taskContext, IBehaviourArgs? args, Func<bool>? stopCondition)
    {
        var typedContext = new TaskContext<TBehaviourResult>();
        yield return Run(typedContext, stopCondition);
        taskContext.SetResult(typedContext.Result);
    }

    public abstract IEnumerator Run(ITaskContext<TBehaviourResult> taskContext, Func<bool>? stopCondition);

    /// <summary>
    /// Skips the bridge: the routine writes straight to the typed context of this task.
    /// </summary>
    public Task<TBehaviourResult> Run(Func<bool>? stopCondition) => new(context => Run(context, stopCondition));
}
