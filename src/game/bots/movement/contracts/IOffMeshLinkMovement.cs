using Talmora.Engine.Navigation;

namespace Template.CharacterMovementImpl;

/// <summary>Carries a character over the navigation link on which its agent has stopped.</summary>
public interface IOffMeshLinkMovement
{
    IEnumerator TraverseOffMeshLink(LinkCrossing link, Func<bool>? stopCondition);
}
