using Tools;

namespace Korvane.Interactables.Core;

/// <summary>Something that the player can point at and use. It needs a rigid body on its own object to be detected.</summary>
public interface IInteractable
{
    InteractableInfoData Info { get; }

    Transform Transform { get; }

    Observable<bool> IsInteractable { get; }
}
