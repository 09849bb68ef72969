/*
 * Joins the character to the HUD and to the components that act on what the player looks at, buys
 * or keeps. Interactions shares one detector between using things and showing build prices, fills
 * in the fields that had to wait for the HUD, and ends with Rewards, which reads the interactions
 * just stored. The player builder calls it after the survival parts and the HUD exist, calls
 * Saveables only when records are to be kept, and calls Deliveries last, once the hands mode is
 * set.
 */
using Korvane.Characters;
using Korvane.Experience;
using Korvane.Experience.Impls;
using Korvane.Hunger;
using Korvane.Hunger.Impls;
using Korvane.Interactables.Core;
using Shooter;
using Talmora.Buildings;
using Talmora.Content.Screens;
using Talmora.Content.Shops;
using Talmora.Engine.Physics;
using Talmora.UI.Buildings;
using TimePrices;

namespace Talmora.Content.Blueprints;

// What the player points at and uses, the backpack and the quick slots, and what is kept between launches.
public static partial class PlayerBlueprint
{
    /// <summary>Metres from the eye within which things are used: further straight ahead than to the side.</summary>
    private const float ShortReach = 1.6f, LongReach = 2.4f;

    private static void Interactions(Body body, Character character, PlayerView view, PlayerHud hud)
    {
        var root = body.Root;
        // The ray starts at the virtual camera's transform, so what is detected follows the view,
        // including its bob and shake.
        var detector = root.Add(new InteractableDetector
        {
            rayOrigin = view.Camera.Transform,
            layerMask = Layers.Reachable,
            minRayLength = ShortReach,
            maxRayLength = LongReach,
        });
        // The group of on-screen controls is passed in twice here, as the battle UI and as what
        // construction disables, and once more to the death handler below. All three therefore
        // work on the same group.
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
            _buildPrice = root.Add(new CharacterDisplayBuildPrice { interactableDetector = detector, _character = character, _uiBuildPrice = hud.Buildings.BuildPrice }),
            _uiBuildingUpgrade = hud.Buildings.Upgrade,
            _uiCraftingBuildingInteraction = hud.Buildings.Bench,
            _uiCraftingBuildingInteractionQueue = hud.Buildings.Queue,
            _uiRecyclerBuildingInteraction = hud.Buildings.Recycler,
            _uiWaterCollectorBuildingInteraction = hud.Buildings.WaterCollector,
            _timePriceConfig = Resources.Require<TimePriceConfig>(TimePriceCurve.Path),
            disableUIElementsWhenConstructing = [hud.Controls.Group],
        });
        character._characterConstructionMode = root.Add(new CharacterConstructionMode { _uiConstructionMode = hud.ConstructionHint, _gatherOnSwitch = true });
        character.equipmentSelector.uiQuickSlots = hud.QuickSlots;
        character._messageEventChannel = hud.Messages;
        // Must be stored before the next line, which hands it to the inventory screen for its slot
        // offer.
        character._backpackCapacity = root.Add(new CharacterBackpackCapacity { character = character, purchaseDialog = hud.BackpackSlots });
        hud.Inventory.AddSlotOffer(character._backpackCapacity);
        // The death handler is made with the view, before there is a HUD, so its reference to the
        // controls can only be filled in here.
        view.Death._disableUiOnDeath = hud.Controls.Group;
        Rewards(character);
    }

    /// <summary>Every search, pick-up, blow and kill costs a little hunger and brings experience.</summary>
    private static void Rewards(Character character)
    {
        var root = character.SceneObject;
        var hungerAndThirst = character._hungerAndThirst;
        // The spread keeps the equipment and weapon triggers set up with the survival parts and
        // appends a third. Assigning a fresh list would drop the hunger cost of those two.
        hungerAndThirst._hungerTriggers = [.. hungerAndThirst._hungerTriggers, root.Add(new CharacterHungerFromInteraction { _interactions = character._interactions })];
        // Assigned outright, unlike the hunger triggers, because the experience component is
        // created without any. It needs the interactions, so it cannot be filled when that
        // component is made.
        character._experience._experienceGainTriggers =
        [
            root.Add(new ExperienceGainTrigger_Interactions { _interaction = character._interactions }),
            root.Add(new ExperienceGainTrigger_Weapons { _weaponController = character.weaponController }),
        ];
    }

    /// <summary>Bought packs drop in a supply backpack just in front of the player, who turns to look at it.</summary>
    private static void Deliveries(Body body, Character character)
    {
        var root = body.Root;
        // The drop point is a child of the root, 2.2 metres up and 1.2 ahead, so it moves and
        // turns with the player and lies above the 1.8 metre standing capsule.
        var dropFrom = root.AddChild("Delivery", new Vector3(0, 2.2f, 1.2f));
        // Reads the look from the hands mode, so that must be assigned first or this throws on
        // null. The drop area is centred one metre below the drop point, and its mask leaves out
        // the player's own layer, so the player's body does not count as being in the way.
        dropFrom.Add(new CharacterDropPurchases
        {
            _characterRoot = root.Transform,
            _characterLook = character._characterHandsMode.LookLocked,
            _fallFrom = dropFrom.Transform,
            _dropArea = new(new Vector3(0, -1, 0), new Vector3(0.8f, 1.6f, 0.8f), ~LayerMask.Of(Layers.Player), TriggerRule.Ignore),
        });
    }

    /// <summary>
    /// Each record component points at a live part of the character, so the survival parts and the
    /// equipment must be in place first. A new part whose state should outlast a launch needs its
    /// record added here, and a player built without records gets none of them.
    /// </summary>
    private static void Saveables(Body body, Character character)
    {
        var records = body.Root.AddChild("Records");
        records.Add(new CharacterHealthSaveable { _health = body.Health });
        records.Add(new CharacterInventorySaveable { _character = character });
        records.Add(new CharacterEquipment_Saveable { _characterEquipment = character._equipment });
        records.Add(new EquipmentSelectorSaveables { equipmentSelector = character.equipmentSelector });
        records.Add(new CharacterHungerSaveable { _hunger = character._hunger, _thirst = character._thirst });
        records.Add(new CharacterExperienceSaveable { _characterExperience = character._experience });
        records.Add(new CharacterBleedingSaveable { bleedingHandler = character._bleedingHandler });
        records.Add(new CharacterPoisonSaveable { poisonHandler = character._poisonHandler });
    }
}
