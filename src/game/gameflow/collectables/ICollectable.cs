using Korvane.Interactables.Core;
using Template.Items;

namespace Korvane.Interactables.CollectableItems;

/// <summary>An item that lies in the world.</summary>
public interface ICollectable : IInteractable
{
    IItemDescriptor ItemDescriptor { get; }

    /// <summary>Takes it out of the world, once it is in the inventory.</summary>
    void Collect();

    void SetHighlight(bool enable);
}
