/*
 * Links the player's interactable detector to the build price panel and answers the panel's admin
 * buttons. Detecting a slot that has a descriptor but no building fills and opens the panel;
 * detecting something else, or losing the target, hides it. The admin handlers look up the
 * detected slot at press time and act on the character. The subscriptions last from OnEnabled to
 * OnDisabled.
 */
using Korvane.Interactables.Core;
using Shooter;
using Talmora.Buildings;
using Tools;

namespace Talmora.UI.Buildings;

/// <summary>Shows the build price panel while the player points at an empty building slot.</summary>
public sealed class CharacterDisplayBuildPrice : Component
{
    internal const string BuiltSlotLevelMessage = "Calculate player level requirement for upgrade.";

    [Authored] internal InteractableDetector interactableDetector = null!;
    [Authored] internal Character _character = null!;
    [Authored] internal UIBuildPrice _uiBuildPrice = null!;

    public void ShowMessage(MessageData messageData) => _uiBuildPrice.ShowMessage(messageData);

    protected override void OnEnabled()
    {
        interactableDetector.OnDetect += OnDetect;
        interactableDetector.OnLost += OnLost;
        _uiBuildPrice.AdminGiveResourcesPressedEvent += OnAdminGiveResources;
        _uiBuildPrice.AdminGiveLevelPressedEvent += OnAdminGiveLevel;
    }

    protected override void OnDisabled()
    {
        interactableDetector.OnDetect -= OnDetect;
        interactableDetector.OnLost -= OnLost;
        _uiBuildPrice.AdminGiveResourcesPressedEvent -= OnAdminGiveResources;
        _uiBuildPrice.AdminGiveLevelPressedEvent -= OnAdminGiveLevel;
    }

    private BuildingSlot? DetectedSlot => interactableDetector.Interactable as BuildingSlot;

    private void OnDetect(IInteractable interactable)
    {
        if (interactable is BuildingSlot { HasBuilding: false, BuildingDescriptor: { } descriptor })
            Show(descriptor);
        else
            _uiBuildPrice.Hide();
    }

    private void OnLost(IInteractable interactable) => _uiBuildPrice.Hide();

    private void Show(ISurvivalBuildingDescriptor descriptor)
    {
        // Set also stops a hide that is still playing, so it runs even when the panel is already
        // active. Activation comes second so that the panel opens filled.
        _uiBuildPrice.Set(descriptor, _character.Inventory, _character.ExperienceLevel);
        if (!_uiBuildPrice.SceneObject.IsActiveInHierarchy)
            _uiBuildPrice.SceneObject.SetActive(true);
    }

    private void OnAdminGiveResources()
    {
        // The panel recounts the items itself once this handler returns.
        if (DetectedSlot is { } slot)
            _character.Inventory.TryAdd(slot.BuildPrice, out _, allowPartial: true);
    }

    private void OnAdminGiveLevel()
    {
        if (DetectedSlot is not { } slot)
            return;
        if (slot.HasBuilding)
            throw new NotImplementedException(BuiltSlotLevelMessage);
        if (_character.ExperienceLevel >= slot.PlayerLevelRequirement)
            return;
        _character.Experience.AdminGiveLevel(slot.PlayerLevelRequirement);
        // The panel keeps the level as a plain number, so it needs another Set to learn the new
        // one.
        _uiBuildPrice.Set(slot.BuildingDescriptor!, _character.Inventory, _character.ExperienceLevel);
    }
}
