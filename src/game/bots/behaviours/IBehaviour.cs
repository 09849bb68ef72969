using Template.Tools;

namespace Template.Behaviours;

/// <summary>A decision that runs over many frames, ends early when its stop condition holds and delivers a result.</summary>
public interface IBehaviour
{
    /// <summary>Makes the task without starting anything: the work begins when the caller executes it.</summary>
    Task<IBehaviourResult> Run(IBehaviourArgs? args, Func<bool>? stopCondition);
}
