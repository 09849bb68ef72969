using Korvane.Interactables.Blockages;
using Korvane.Interactables.Core;
using Talmora;
using Talmora.Buildings;
using Talmora.Engine.Physics;
using Talmora.Engine.UI;
using Talmora.Items;

namespace Shooter;

// The interaction dispatcher and the hand selector, and what the player root does with them.
public sealed partial class Character
{
    [Authored] internal CharacterInteractions _interactions = null!;
    [Authored] internal EquipmentSelector equipmentSelector = null!;
    [Authored] internal CharacterConstructionMode _characterConstructionMode = null!;

    // Interact stops only the attack that it started itself, so that letting go of it never throws a charged grenade.
    private bool _isAttackingByInteract;

    public CharacterInteractions Interactions => _interactions;

    public EquipmentSelector EquipmentSelector => equipmentSelector;

    public CharacterConstructionMode ConstructionMode => _characterConstructionMode;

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

    private void FollowInteractions()
    {
        _interactions.OnDetectInteractable += OnDetectInteractable;
        _interactions.OnLostInteractable += OnLostInteractable;
        equipmentSelector.OnChangeEquipment += EquipEquipment;
    }

    private void UnfollowInteractions()
    {
        _interactions.OnDetectInteractable -= OnDetectInteractable;
        _interactions.OnLostInteractable -= OnLostInteractable;
        equipmentSelector.OnChangeEquipment -= EquipEquipment;
    }

    private void BindInteractions(IInputReader reader)
    {
        reader.OnChangeWeapon += equipmentSelector.SetNextIndex;
        reader.OnInteract += OnInteract;
        reader.OnInteractStart += OnInteractStart;
        reader.OnInteractStop += OnInteractStop;
        reader.OnOpenInventory += _interactions.RequestInventoryInteraction;
        reader.OnConstructionMode += _characterConstructionMode.Toggle;
        reader.OnRaycastHit += OnRaycastHit;
    }

    private void UnbindInteractions(IInputReader reader)
    {
        reader.OnChangeWeapon -= equipmentSelector.SetNextIndex;
        reader.OnInteract -= OnInteract;
        reader.OnInteractStart -= OnInteractStart;
        reader.OnInteractStop -= OnInteractStop;
        reader.OnOpenInventory -= _interactions.RequestInventoryInteraction;
        reader.OnConstructionMode -= _characterConstructionMode.Toggle;
        reader.OnRaycastHit -= OnRaycastHit;
    }

    /// <summary>Before asking, a suitable tool is brought to hand: from the other hand, or from the backpack.</summary>
    private void OnInteract()
    {
        if (_interactions.IsInteractWithRequirements(out var target) && !IsEquippedSuitableTool(target!))
        {
            if (IsContainsSuitableToolsInEquipmentSlots(target!))
                equipmentSelector.SetNextIndex();
            else if (GetBestSuitableToolFromInventory(target!) is ISurvivalItem_Equipment { EquipmentType: EquipmentType.HandHeld } tool)
                EquipItemForCurrentHandHeldEquipmentSlot(tool);
        }

        _interactions.RequestInteract();
    }

    /// <summary>A held tool is swung; a tool that is no equipment works from the backpack.</summary>
    private void OnInteractStart()
    {
        if (!_interactions.IsInteractWithRequirements(out var target))
            return;

        if (IsEquippedSuitableTool(target!))
        {
            _isAttackingByInteract = true;
            weaponController.StartAttackRequest();
        }
        else if (GetBestSuitableToolFromInventory(target!) is { } tool and not ISurvivalItem_Equipment)
            _interactions.StartInteractWithTool(tool);
    }

    private void OnInteractStop()
    {
        if (_isAttackingByInteract)
            weaponController.StopAttackRequest();
        _isAttackingByInteract = false;
        _interactions.StopInteractWithTool();
    }

    private void OnDetectInteractable(IInteractable interactable)
    {
        if (interactable is IToolsRequired target && IsEquippedSuitableTool(target))
            input?.SetAttackIco(interactable.Info.InteractIco);
        _interactions.ChangeInteractionIco(interactable.Info);
    }

    private void OnLostInteractable(IInteractable interactable) => input?.SetAttackIco(weaponController.Weapon?.ActionIcon);

    /// <summary>With a tool-work target in front, a suitable tool shows what it will do to it.</summary>
    private Sprite? AttackIcon(FirstPersonEquipment item) =>
        _interactions.IsInteractWithRequirements(out var target) && item.GetData() is ISurvivalItem_Equipment equipment
        && IsSuitable(equipment, target!)
            ? _interactions.Interactable!.Info.InteractIco
            : item.ActionIcon;
}
