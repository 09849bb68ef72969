using Korvane.Battle.Common;
using Korvane.Characters;
using Shooter;
using Talmora.Engine.Animation;
using Talmora.Engine.Physics;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;

namespace Talmora.Content.Blueprints;

/// <summary>
/// The first-person player, with its HUD and its desktop controls, as every location has it. Scene code places it at a
/// spawn; the location run then gives it its controls through <see cref="Character.Init"/>.
/// </summary>
public static partial class PlayerBlueprint
{
    /// <summary>Metres.</summary>
    private const float StandHeight = 1.8f, CrouchHeight = 1.1f, EyeHeight = 1.62f, CrouchEyeHeight = 0.95f;

    /// <summary>Builds the player into the scene, standing on the named spot and facing its way; the location kit joins it to the run.</summary>
    /// <param name="keepsRecords">False for a player whose health, gear and needs are the scene's alone, neither loaded nor saved.</param>
    public static Character Place(Scene scene, string spawn, bool keepsRecords = true)
    {
        var spot = scene.Roots.Select(root => root.Name == spawn ? root.Transform : root.Transform.FindDescendant(spawn)).FirstOrDefault(found => found is not null)
            ?? throw new ArgumentException($"The scene has no \"{spawn}\"", nameof(spawn));
        var character = Build(keepsRecords);
        character.Transform.SetPose(spot.Position, Quaternion.Euler(0, spot.Euler.Y, 0));
        scene.Add(character.SceneObject);
        return character;
    }

    private static Character Build(bool keepsRecords)
    {
        var root = new SceneObject("Player") { Layer = Layers.Player };
        var health = root.Add(new Health());
        var hitbox = root.Add(new Hitbox());
        var body = new Body(
            root,
            root.Add(new CharacterCapsule { Height = StandHeight, Radius = 0.3f, Center = Vector3.Up * StandHeight / 2 }),
            health,
            hitbox,
            root.Add(new SurvivalHitboxToHealth { _hitbox = hitbox, _health = health }));
        var view = View(body);
        var hands = Hands(body, view);
        var character = new Character
        {
            characterController = body.Capsule,
            health = health,
            _health = health,
            hitbox = hitbox,
            _humanoidBodyparts = Bodyparts(body, view),
            characterCameraHandler = root.Add(new CharacterCameraHandler { vcam = view.Camera }),
            characterDeathHandler = view.Death,
            weaponHolder = hands.Holder,
            weaponController = hands.Weapons,
            equipmentSelector = root.Add(new EquipmentSelector()),
            unarmed = hands.Fists,
            unarmedDescriptor = Fists(),
            movement = view.Movement,
            stance = view.Stance,
            _inventory = new SurvivalItemCollection { _capacity = CharacterBackpackCapacity.MIN_BACKPACK_CAPACITY },
            _equipment = root.Add(new CharacterEquipment()),
        };
        root.Add(character);
        var status = Survival(body, character);
        character._itemUser = root.Add(new CharacterItemUser { _character = character });
        character._footstepSound = Footsteps(body, view);
        var hud = HudBlueprint.Add(character, status);
        Interactions(body, character, view, hud);
        if (keepsRecords)
            Saveables(body, character);
        character._characterHandsMode = HandsMode(body, view, hands);
        Deliveries(body, character);
        return character;
    }

    /// <summary>
    /// Two rigs of look, head bob and hand sway over the one chain of transforms; only the active rig's object is awake.
    /// The desktop plays with locked hands, whose look is synchronised with the pointer.
    /// </summary>
    private static CharacterHandsMode HandsMode(Body body, PlayerView view, PlayerHands hands)
    {
        var root = body.Root;
        var (locked, lockedLook) = Rig(root, "Locked hands", view, isSync: true);
        var (free, freeLook) = Rig(root, "Free hands", view, isSync: false);
        return root.Add(new CharacterHandsMode
        {
            _lookLocked = locked,
            lookLocked = lockedLook,
            headMotionLocked = locked.Require<HeadMotion>(),
            handSwayLocked = locked.Require<HandSway>(),
            _rotationConstraint = view.Hands.SceneObject.Add(new RotationConstraint { Source = view.Head }),
            _lookFree = free,
            lookFree = freeLook,
            headMotionFree = free.Require<HeadMotion>(),
            handSwayFree = free.Require<HandSway>(),
            _cameraMotion = view.Motion,
        });

        (SceneObject Rig, CharacterLook Look) Rig(SceneObject owner, string name, PlayerView view, bool isSync)
        {
            var rig = owner.AddChild(name);
            rig.Add(new HeadMotion { target = view.Bob });
            rig.Add(new HandSway { pivot = hands.SwayPivot });
            return (rig, rig.Add(new CharacterLook
            {
                isSync = isSync,
                body = view.Body,
                head = view.Head,
                hands = view.Hands,
                yClamp = new Vector2(-85, 85),
                invertY = true,
                _headVerticalOffsetDeg = 0,
                isAimAssistEnabled = true,
                magnetism = rig.Add(new AimAssistMagnetism { _eye = view.Lens }),
                aimLock = rig.Add(new AimAssistLock { _eye = view.Lens }),
            }));
        }
    }

    private static HumanoidBodyparts Bodyparts(Body body, PlayerView view)
    {
        Transform Part(string name, float height, float side = 0) => body.Root.AddChild(name, new Vector3(side, height, 0)).Transform;
        // The chest and hands hang from the eyes, so a crouch lowers them behind low cover as it lowers the head.
        Transform Upper(string name, float height, float side = 0) => view.Eyes.SceneObject.AddChild(name, new Vector3(side, height - EyeHeight, 0)).Transform;
        return body.Root.Add(new HumanoidBodyparts
        {
            Head = view.Head,
            LeftHand = Upper("Left hand", 1.1f, -0.35f),
            RightHand = Upper("Right hand", 1.1f, 0.35f),
            UpperChest = Upper("Upper chest", 1.4f),
            LowerChest = Upper("Lower chest", 1.15f),
            LeftLeg = Part("Left leg", 0.5f, -0.12f),
            RightLeg = Part("Right leg", 0.5f, 0.12f),
        });
    }

    /// <summary>What each area of the player is built around.</summary>
    private sealed record Body(SceneObject Root, CharacterCapsule Capsule, Health Health, Hitbox Hitbox, SurvivalHitboxToHealth Damage);
}
