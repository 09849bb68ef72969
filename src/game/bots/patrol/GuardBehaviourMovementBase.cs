namespace Talmora.Bots;

/// <summary>A guard's movement while it finds no threat.</summary>
public abstract class GuardBehaviourMovementBase : Component, IGuardMovementBehaviour
{
    public abstract IEnumerator Run(Func<bool>? stopCondition);
}
