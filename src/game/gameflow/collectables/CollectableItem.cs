using Korvane.Interactables.Core;
using Talmora.Engine.Rendering;
using Talmora.Items;
using Template.Items;
using Tools;

namespace Korvane.Interactables.CollectableItems;

/// <summary>A single item lying in a location, placed only in some cycles and taken with the interact button.</summary>
public sealed class CollectableItem : Component, ICollectable
{
    [Authored] internal SurvivalItemDescriptor? itemDescriptor;
    [Authored] internal CollectableItemRequirements requirements = new();
    [Authored] internal OutlineHighlight? outline;
    /// <summary>Tells this placement apart in its record's key.</summary>
    [Authored] internal string guid = "";

    public IItemDescriptor ItemDescriptor =>
        itemDescriptor ?? throw new InvalidOperationException($"{this} is not setup. Missing item descriptor");

    public bool HasItemDescriptor => itemDescriptor is not null;

    public CollectableItemRequirements Requirements => requirements;

    public string Guid => guid;

    public InteractableInfoData Info => new(itemDescriptor?.ItemName ?? "");

    public Observable<bool> IsInteractable { get; } = new(true);

    /// <summary>Placed, and so visible and collectable, in the current cycle.</summary>
    public Observable<bool> IsSetup { get; } = new(false);

    public void Collect()
    {
        IsSetup.Value = false;
        Show(false);
    }

    public void SetHighlight(bool enable)
    {
        if (outline is not null)
            outline.Enabled = enable;
    }

    public void Show(bool value) => SceneObject.SetActive(value);
}
