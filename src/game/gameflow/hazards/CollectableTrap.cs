using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.Core;
using Talmora.Engine.Rendering;
using Talmora.Items;
using Template.Items;
using Tools;

namespace Talmora;

/// <summary>A trap lying in the world that the player picks up as an item; how it goes is bound to <see cref="OnCollectEvent"/>.</summary>
public sealed class CollectableTrap : Component, ICollectable
{
    [Authored] internal SurvivalItemDescriptor itemDescriptor = null!;
    [Authored] internal OutlineHighlight? outline;
    [Authored] internal AuthoredEvent OnCollectEvent = new();

    public InteractableInfoData Info => new(itemDescriptor.ItemName);

    public IItemDescriptor ItemDescriptor => itemDescriptor;

    public Observable<bool> IsInteractable { get; set; } = new(true);

    public void Collect() => OnCollectEvent.Invoke();

    public void SetHighlight(bool enable)
    {
        if (outline is not null)
            outline.Enabled = enable;
    }
}
