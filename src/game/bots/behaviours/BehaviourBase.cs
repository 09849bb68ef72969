using Template.Tools;

namespace Template.Behaviours;

/// <summary>A behaviour that lives on a scene object, as a bot's root behaviour does.</summary>
public abstract class BehaviourBase : Component, IBehaviour
{
    public abstract Task<IBehaviourResult> Run(IBehaviourArgs? args, Func<bool>? stopCondition);

    /// <summary>Fails, when the body starts, for arguments of another type or none.</summary>
    private protected static TBehaviourArgs Expect<TBehaviourArgs>(IBehaviourArgs? args) where TBehaviourArgs : IBehaviourArgs =>
        args is TBehaviourArgs typed
            ? typed
            : throw new ArgumentException(
                $"Args are expected to be of type {typeof(TBehaviourArgs).Name} but have {args?.GetType().Name ?? "null"}.");
}
