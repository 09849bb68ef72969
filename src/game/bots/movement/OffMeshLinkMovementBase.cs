/*
 * Lets a component supply the stepwise crossing of a navigation link, optionally with a stop
 * condition.
 */
using Talmora.Engine.Navigation;

namespace Template.CharacterMovementImpl;

public abstract class OffMeshLinkMovementBase : Component, IOffMeshLinkMovement
{
    public abstract IEnumerator TraverseOffMeshLink(LinkCrossing link, Func<bool>? stopCondition);
}
