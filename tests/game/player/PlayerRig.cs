/*
 * Builds a complete player by hand for the tests: floor, body tree, health, movement, stance,
 * hands, interactions, screens and the Character that ties them together. The public constructors
 * and Into lead to one private constructor, which puts the floor in the scene at once but the
 * player only at the end, after the caller's parts callback has changed what it wants. Init then
 * hands the fake input to the Character, and tests steer through Input and step time through Test.
 * Disposing closes the host only if the rig made it.
 */
using Korvane.Characters;
using Korvane.Hunger;
using Korvane.Interactables.Core;
using Shooter;
using Talmora.Buildings;
using Talmora.Engine.Animation;
using Talmora.Engine.Cameras;
using Talmora.Engine.Physics;
using Talmora.Engine.UI;
using Talmora.UI;
using Template.CharacterFight;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;
using Tools;
using Tools.Audio;

namespace Talmora.Tests.Players;

/// <summary>A whole player standing on a wide floor, with its parts wired as the player's blueprint would.</summary>
public sealed class PlayerRig : IDisposable
{
    private readonly TestHost? _test;
    /// <summary>
    /// Set only together with a host made here, so Dispose can use Test without meeting its
    /// exception.
    /// </summary>
    private readonly bool _ownsTest;

    /// <summary>On a host of its own, which it closes when disposed.</summary>
    public PlayerRig(Vector3? at = null, Action<PlayerRig>? parts = null)
        : this(TestItems.NewHost(), ownsTest: true, at, parts)
    {
    }

    /// <summary>On the test's host, which stays open when the rig is disposed.</summary>
    public PlayerRig(TestHost test, Vector3? at = null, Action<PlayerRig>? parts = null)
        : this(test, ownsTest: false, at, parts)
    {
    }

    /// <summary>
    /// The order matters: components are made before those that refer to them, and Root joins the
    /// scene last. The test is null only for a player built by Into, which passes its scene instead
    /// of using the active one.
    /// </summary>
    private PlayerRig(TestHost? test, bool ownsTest, Vector3? at, Action<PlayerRig>? parts, Scene? scene = null)
    {
        (_test, _ownsTest) = (test, ownsTest);
        scene ??= Scene.Active;
        var floor = new SceneObject("Floor");
        // The box is 1 thick, so its top lies at height 0, where the player's feet are by default.
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        Floor = floor.Add(new BoxCollider { Size = new Vector3(100, 1, 100) });
        scene.Add(floor);
        Root = new SceneObject("Player");
        Root.Transform.Position = at ?? Vector3.Zero;
        Capsule = Root.Add(new CharacterCapsule());
        Health = Root.Add(new Health());
        Hitbox = Root.Add(new Hitbox());
        // Stands in for the link between being hit and losing health: an attack damages Health,
        // with the hitbox as part of the source, and the result goes back to the attacker's side
        // as handle info. Effects of other kinds get null and change nothing here.
        Hitbox.HitEvent += (_, effect) => effect is Template.CharacterFight.IHitboxEffect_Attack attack
            ? HitHandle(Health.Damage(attack.ToHealthChangeSource(Hitbox), attack.Damage))
            : null;
        // High enough to reach the top speed of 4 in about 0.04 seconds, so tests needn't wait for
        // it. A test about sliding lowers the deceleration itself.
        Movement = Root.Add(new CharacterMovement { acceleration = 100, deceleration = 100 });

        // Hold finds the weapons by the path Body/Head/Hands/Weapons, so these names and their
        // nesting must stay in step with it.
        var body = Child(Root, "Body");
        Head = Child(body, "Head");
        Camera = Head.SceneObject.Add(new VirtualCamera { FieldOfView = 60 });
        var hands = Child(Head, "Hands");
        // MovementTests counts on the crouched height of 1.2 and look height of 1. With all layers
        // in the mask, a plain box spawned overhead is enough to keep the player down.
        Stance = Root.Add(new CharacterStance
        {
            lookTransform = Head,
            crouchHeight = 1.2f,
            crouchLookHeight = 1,
            obstaclekMask = LayerMask.All,
            crouchAudio = Sound(),
            standUpAudio = Sound(),
        });
        Head.LocalPosition = new Vector3(0, 1.6f, 0);

        var shake = Head.SceneObject.Add(new DeathCameraShake { cameraTransform = Camera.Transform });
        // A second head beside the real one, starting at the same height of 1.6 and carrying the
        // rigid body and collider for the death handler. The head anchor follows this one, while
        // the hands' constraint follows the real head.
        var headBody = Child(Root, "Falling head");
        headBody.LocalPosition = new Vector3(0, 1.6f, 0);
        DeathHandler = Root.Add(new CharacterDeathHandler
        {
            headConstraint = Child(Root, "Head anchor").SceneObject.Add(new PositionConstraint { Source = headBody }),
            headRigidBody = headBody.SceneObject.Add(new RigidBody()),
            headCollider = headBody.SceneObject.Add(new SphereCollider { Radius = 0.1f }),
            handsConstraint = hands.SceneObject.Add(new PositionConstraint { Source = Head }),
            deathCameraShake = shake,
        });

        var callbacks = hands.SceneObject.Add(new CharacterAnimationCallbacks());
        var weapons = Child(hands, "Weapons");
        // An Animator already on the hands is reused, and one is added only if there is none. The
        // callbacks are the component added just above, so animation events and hands share one
        // instance.
        WeaponController = Root.Add(new WeaponController
        {
            hands = hands.SceneObject.Add(new CharacterHands
            {
                cameraPivot = Head,
                recoilPivot = hands,
                ikWeapon = weapons,
                animator = hands.SceneObject.Get<Animator>() ?? hands.SceneObject.Add(new Animator()),
                animatorCallbacks = callbacks,
                rig = hands.SceneObject.Add(new IkRig()),
            }),
            equipBehaviour = Root.Add(new EquipBehaviour { equipmentAudioSource = Root.Add(new Talmora.Engine.Audio.AudioSource()) }),
        });

        var equipment = Root.Add(new CharacterEquipment());
        // Equal minimum and maximum give one fixed reach of 3. PlayerRootTests relies on it with
        // targets 1.5 ahead.
        Detector = Root.Add(new InteractableDetector { rayOrigin = Head, minRayLength = 3, maxRayLength = 3 });
        // The character is still missing here, because it doesn't exist yet; it is filled in
        // further down.
        Interactions = Root.Add(new CharacterInteractions
        {
            interactableDetector = Detector,
            _interactionInfo = Root.Add(InteractionInfo()),
            _uiContainerInteraction = ContainerScreen.Build(),
            _uiInventory = InventoryScreen.Build(),
            _messageEventChannel = MessageChannel,
            _logEventChannel = LogChannel,
        });
        Selector = Root.Add(new EquipmentSelector { uiQuickSlots = QuickSlots.Build() });
        // Gathers the parts made above; health and _health must both be the same Health, or damage
        // and what the character reads would part ways. Thirst and hunger are given no damage, so
        // time alone doesn't hurt the player.
        Character = new Character
        {
            characterController = Capsule,
            health = Health,
            _health = Health,
            hitbox = Hitbox,
            _humanoidBodyparts = Root.Add(new HumanoidBodyparts()),
            characterCameraHandler = Root.Add(new CharacterCameraHandler { vcam = Camera }),
            characterDeathHandler = DeathHandler,
            weaponHolder = weapons,
            weaponController = WeaponController,
            movement = Movement,
            stance = Stance,
            _inventory = TestItems.Bag(capacity: 10),
            _equipment = equipment,
            _thirst = Root.Add(new ThirstHealthEffect { _damagePerSec = 0 }),
            _hunger = Root.Add(new HungerHealthEffect { _damagePerSec = 0 }),
            _interactions = Interactions,
            equipmentSelector = Selector,
            _characterHandsMode = HandsMode(),
            _characterConstructionMode = ConstructionMode(),
        };
        // Interactions and Character refer to each other, so one of the two links can only be set
        // once both exist.
        Interactions._character = Character;
        // Reads the character's Hunger and Thirst, so it has to come after the character is made.
        AddSurvival(Character);
        Character._itemUser = Root.Add(new CharacterItemUser { _character = Character });
        Root.Add(Character);
        // The last chance to change the player before the scene gets it: tests swap the inventory
        // or put a knife in a hand slot here. All properties of the rig are set by now, except
        // that Init hasn't run.
        parts?.Invoke(this);
        scene.Add(Root);
    }

    /// <summary>
    /// Throws for a player made by Into, which has no host to step or spawn on.
    /// </summary>
    public TestHost Test => _test ?? throw new InvalidOperationException("This player was built into a scene, not on a host");
    /// <summary>
    /// Exists before the constructor's body runs, but the character hears it only after Init.
    /// </summary>
    public FakeInput Input { get; } = new();
    public SceneObject Root { get; }
    public Collider Floor { get; }
    public CharacterCapsule Capsule { get; }
    public Health Health { get; }
    public Hitbox Hitbox { get; }
    public CharacterMovement Movement { get; }
    public CharacterStance Stance { get; }
    public Transform Head { get; }
    public VirtualCamera Camera { get; }
    public CharacterDeathHandler DeathHandler { get; }
    public WeaponController WeaponController { get; }
    public Character Character { get; }
    public InteractableDetector Detector { get; }
    public CharacterInteractions Interactions { get; }
    public EquipmentSelector Selector { get; }
    public MessageEventChannel MessageChannel { get; } = new();
    public MessageEventChannel LogChannel { get; } = new();

    /// <summary>Into a scene that is still being built, as a launched game builds its first one.</summary>
    public static PlayerRig Into(Scene scene, Action<PlayerRig>? parts = null) => new(null, ownsTest: false, null, parts, scene);

    /// <summary>
    /// Kept apart from building, so a test can leave the character without input or give it another
    /// one through Character.Init. Returns the rig so that it can follow the constructor in one
    /// expression.
    /// </summary>
    public PlayerRig Init()
    {
        Character.Init(Input);
        return this;
    }

    /// <summary>Puts a test view in the hands, bound to fists.</summary>
    public TestView Hold()
    {
        var view = TestView.Under(Root.Transform.Find("Body/Head/Hands/Weapons")!);
        // The view gets its item data before the request, so the controller is handed a view that
        // is already bound.
        view.Set(new Talmora.Data.UnarmedData(new Talmora.Data.UnarmedDescriptor()));
        WeaponController.EquipWeaponRequest(view);
        return view;
    }

    public void Dispose()
    {
        if (_ownsTest)
            Test.Dispose();
    }

    /// <summary>
    /// Returns a component that isn't attached yet; the caller adds it to Root. Its parts live in a
    /// Hud of their own in the active scene, not under the player.
    /// </summary>
    private static UIInteractionInfo InteractionInfo()
    {
        var hud = RectTransform.Create("Hud");
        Scene.Active.Add(hud.SceneObject);

        SceneObject Part(string name)
        {
            var part = RectTransform.Create(name);
            part.SetParent(hud, keepWorldPose: false);
            return part.SceneObject;
        }

        return new UIInteractionInfo
        {
            targetHolder = Part("Target"),
            targetName = Part("Name").Add(new Label()),
            interactiveIco = Part("Icon").Add(new Image()),
            progressBar = Part("Progress"),
            progressFill = Part("Fill").Add(new Image()),
            progressLabel = Part("Percent").Add(new Label()),
        };
    }

    /// <summary>Asleep, so that no test meets starvation, healing or a bleed it did not ask for; a revival still resets them.</summary>
    private void AddSurvival(Character character)
    {
        character._poisonHandler = Root.Add(new PoisonHandler { health = Health });
        character._bleedingHandler = Root.Add(new BleedingHandler { health = Health });
        character._hungerAndThirst = Root.Add(new CharacterHungerAndThirst
        {
            _hungerHealthEffect = character.Hunger,
            _thirstHealthEffect = character.Thirst,
            _health = Health,
        });
        // Only their own updating is switched off; the character keeps its references and can
        // still call them.
        foreach (var part in new Component[] { character._poisonHandler, character._bleedingHandler, character._hungerAndThirst })
            part.Enabled = false;
    }

    /// <summary>
    /// One object serves as both the holder of the hint and the home of its component.
    /// </summary>
    private CharacterConstructionMode ConstructionMode()
    {
        var hint = Child(Root, "Construction hint").SceneObject;
        return Root.Add(new CharacterConstructionMode { _uiConstructionMode = hint.Add(new UIConstructionMode { constructionModeTextHolder = hint }) });
    }

    /// <summary>Two rigs of their own, so that their look and bob leave the player's head alone.</summary>
    private CharacterHandsMode HandsMode()
    {
        var locked = Rig("Locked hands", isSync: true);
        var free = Rig("Free hands", isSync: false);
        // The anchor sits under the locked hands but takes its rotation from the locked head, so
        // it needs that rig to be built first.
        var constraint = Child(locked.Look.hands, "Hands anchor").SceneObject.Add(new RotationConstraint { Source = locked.Look.head });
        return Root.Add(new CharacterHandsMode
        {
            _lookLocked = locked.Root,
            lookLocked = locked.Look,
            headMotionLocked = locked.HeadMotion,
            handSwayLocked = locked.HandSway,
            _rotationConstraint = constraint,
            _lookFree = free.Root,
            lookFree = free.Look,
            headMotionFree = free.HeadMotion,
            handSwayFree = free.HandSway,
            _cameraMotion = Root.Add(new CameraMotion { target = Child(Root, "Camera motion") }),
        });
    }

    /// <summary>
    /// Builds a Body/Head/Hands tree under a named child of Root. Bob and sway get targets of their
    /// own below the head and hands, so they don't overwrite the transforms that the look is given.
    /// The extra level also keeps this Body apart from the player's own in Hold's path.
    /// </summary>
    private (SceneObject Root, CharacterLook Look, HeadMotion HeadMotion, HandSway HandSway) Rig(string name, bool isSync)
    {
        var root = Child(Root, name);
        var body = Child(root, "Body");
        var head = Child(body, "Head");
        head.LocalPosition = new Vector3(0, 1.6f, 0);
        var hands = Child(head, "Hands");
        var look = root.SceneObject.Add(new CharacterLook { isSync = isSync, body = body, head = head, hands = hands, _headVerticalOffsetDeg = 0 });
        var headMotion = root.SceneObject.Add(new HeadMotion { target = Child(head, "Bob") });
        return (root.SceneObject, look, headMotion, root.SceneObject.Add(new HandSway { pivot = Child(hands, "Sway") }));
    }

    private static IHitHandleInfo HitHandle(HealthChangeResult result) => new HitHandleInfo_HealthChangeResult(result);

    private static Transform Child(SceneObject parent, string name) => Child(parent.Transform, name);

    /// <summary>
    /// Without keeping the world pose, the child starts at its parent's origin. For a player at x
    /// 10, a head raised by 1.6 thus ends up at (10, 1.6, 0) rather than being left near the
    /// world's origin.
    /// </summary>
    private static Transform Child(Transform parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent, keepWorldPose: false);
        return child.Transform;
    }

    /// <summary>
    /// Each call adds a source of its own to Root, so the two stance sounds don't share one.
    /// </summary>
    private AudioHandler Sound() => Root.Add(new AudioHandler { audioSource = Root.Add(new Talmora.Engine.Audio.AudioSource()) });
}
