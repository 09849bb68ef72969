using Korvane.Experience;
using Korvane.Hunger;
using Korvane.Interactables.Core;
using Shooter;

namespace Talmora.Content.Blueprints;

// What the player points at and uses, the backpack and the quick slots, and what is kept between launches.
public static partial class PlayerBlueprint
{
    /// <summary>Metres from the eye within which things are used: further straight ahead than to the side.</summary>
    private const float ShortReach = 1.6f, LongReach = 2.4f;

    private static void Interactions(Body body, Character character, PlayerView view, PlayerHud hud)
    {
        var root = body.Root;
        var detector = root.Add(new InteractableDetector
        {
            rayOrigin = view.Camera.Transform,
            layerMask = ~LayerMask.Of(Layers.Player, Layers.Boundary),
            minRayLength = ShortReach,
            maxRayLength = LongReach,
        });
        character._interactions = root.Add(new CharacterInteractions
        {
            interactableDetector = detector,
            _character = character,
            _battleUI = hud.Controls.Group,
            _uiInventory = hud.Inventory,
            _interactionInfo = hud.InteractionInfo,
            _uiContainerInteraction = hud.Container,
            _popUpInformation = hud.Information,
            _messageEventChannel = hud.Messages,
            _hideMessageEventChannel = hud.HideMessages,
            _logEventChannel = hud.Log,
        });
        character.equipmentSelector.uiQuickSlots = hud.QuickSlots;
        character._messageEventChannel = hud.Messages;
        character._backpackCapacity = root.Add(new CharacterBackpackCapacity { character = character, purchaseDialog = hud.BackpackSlots });
        view.Death._disableUiOnDeath = hud.Controls.Group;
    }

    private static void Saveables(Body body, Character character)
    {
        var records = body.Root.AddChild("Records");
        records.Add(new CharacterHealthSaveable { _health = body.Health });
        records.Add(new CharacterInventorySaveable { _character = character });
        records.Add(new EquipmentSelectorSaveables { equipmentSelector = character.equipmentSelector });
        records.Add(new CharacterHungerSaveable { _hunger = character._hunger, _thirst = character._thirst });
        records.Add(new CharacterExperienceSaveable { _characterExperience = character._experience });
        records.Add(new CharacterBleedingSaveable { bleedingHandler = character._bleedingHandler });
        records.Add(new CharacterPoisonSaveable { poisonHandler = character._poisonHandler });
    }
}
