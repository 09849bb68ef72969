using Template.Tools;

namespace Template.Behaviours;

/// <summary>A behaviour without arguments or a result of its own: it delivers a <see cref="NoResult"/> when its routine ends.</summary>
public abstract class Behaviour : BehaviourBase
{
    /// <summary>The arguments are ignored and may be missing.</summary>
    public override Task<IBehaviourResult> Run(IBehaviourArgs? args, Func<bool>? stopCondition) =>
        new(context => Body(context, stopCondition));

    public abstract IEnumerator Run(Func<bool>? stopCondition);

    private IEnumerator Body(ITaskContext<IBehaviourResult> context, Func<bool>? stopCondition)
    {
        yield return Run(stopCondition);
        context.SetResult(new NoResult());
    }
}
