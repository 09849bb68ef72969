using Template.Tools;

namespace Template.Behaviours;

/// <summary>A behaviour with typed arguments that delivers a typed result through its context.</summary>
public abstract class Behaviour<TBehaviourArgs, TBehaviourResult> : BehaviourBase
    where TBehaviourArgs : IBehaviourArgs
    where TBehaviourResult : IBehaviourResult
{
    public override Task<IBehaviourResult> Run(IBehaviourArgs? args, Func<bool>? stopCondition) =>
        new(context => Run(context, args, stopCondition));

    /// <summary>Reading the result fails when the concrete routine ended without delivering one.</summary>
    public virtual IEnumerator Run(ITaskContext<IBehaviourResult> taskContext, IBehaviourArgs? args, Func<bool>? stopCondition)
    {
        var typedArgs = Expect<TBehaviourArgs>(args);
        var typedContext = new TaskContext<TBehaviourResult>();
        yield return Run(typedContext, typedArgs, stopCondition);
        taskContext.SetResult(typedContext.Result);
    }

    public abstract IEnumerator Run(ITaskContext<TBehaviourResult> taskContext, TBehaviourArgs args, Func<bool>? stopCondition);

    public Task<TBehaviourResult> Run(TBehaviourArgs args, Func<bool>? stopCondition) =>
        new(context => Run(context, args, stopCondition));
}
