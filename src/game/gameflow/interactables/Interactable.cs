using Tools;

namespace Korvane.Interactables.Core;

/// <summary>An interactable whose name and icon are authored.</summary>
public abstract class Interactable : Component, IInteractable
{
    [Authored] public InteractableInfoData Info { get; set; }

    public virtual Observable<bool> IsInteractable { get; } = new(true);
}
