using Korvane.Interactables.Core;
using Talmora;
using Talmora.Engine.Physics;
using Talmora.Items;

namespace Shooter;

// The interaction dispatcher and the hand selector, and what the player root does with them.
public sealed partial class Character
{
    [Authored] internal CharacterInteractions _interactions = null!;
    [Authored] internal EquipmentSelector equipmentSelector = null!;

    public CharacterInteractions Interactions => _interactions;

    public EquipmentSelector EquipmentSelector => equipmentSelector;

    /// <summary>
    /// Puts the item in the active hand. What the hand held takes the item's place in the backpack; nothing happens when
    /// the item is no hand-held item or is held already.
    /// </summary>
    public void EquipItemForCurrentHandHeldEquipmentSlot(ISurvivalItem_Equipment item)
    {
        if (!equipmentSelector.GetCurrentSlot().TryEquip(item, out var previous))
            return;

        var position = _inventory.GetItemPosition(item);
        _inventory.RemoveItem(item);
        if (previous is not null)
            _inventory.AddItem(previous, position);
    }

    /// <summary>A tap counts only on the very interactable that the player points at.</summary>
    public void OnRaycastHit(CastHit hit)
    {
        if (hit.Body?.Get<IInteractable>() is { IsInteractable.Value: true } tapped && tapped == _interactions.Interactable)
            _interactions.RequestInteract();
    }
}
