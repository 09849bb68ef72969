/*
 * Builds a player with hands, equipping, a weapon controller and hit effects already wired
 * together, so that combat tests can drive them through a fake input. The constructor assembles
 * the object tree, adds it to the active scene and only then initialises the controller. Later
 * calls hang hidden weapon views under that same player. The views share one animation graph with
 * each other, and the melee ones also share the rig's hit effects, so the count of effects made
 * covers them together.
 */
using Korvane.Effects;
using Shooter;
using Talmora.Engine.Animation;
using Talmora.Engine.Audio;
using Tools.Audio;

namespace Talmora.Tests.Combat.Weapons;

/// <summary>A player's arms with a weapon controller, and views to put in them. Nothing is in hand until an item is asked for.</summary>
internal sealed class WeaponRig
{
    /// <summary>The parameters of every clip that the views and the equipping drive.</summary>
    public static readonly AnimationGraph Graph = new(
        [
            GraphParameter.Trigger("Equip"), GraphParameter.Trigger("Unequip"), GraphParameter.Trigger("Swing"),
            GraphParameter.Trigger("Breakdown"), GraphParameter.Float("EquipSpeed"), GraphParameter.Float("UnequipSpeed"),
            GraphParameter.Float("SwingIndex"), GraphParameter.Float("SwingSpeed"), GraphParameter.Float("HandsIK"),
            GraphParameter.Trigger("Throw"), GraphParameter.Bool("ChargeThrow"), GraphParameter.Float("ThrowSpeed"),
        ],
        new GraphLayer("Base", new GraphState("Idle", null)));

    /// <summary>
    /// Serves for both drawing and holstering. Its callback does nothing, so the tests need no
    /// audio asset.
    /// </summary>
    private static readonly AudioClip Sound = new("sound", 0.1f, _ => { });

    /// <summary>
    /// The root that the arms, the effects and the later views hang from. It stays in a field
    /// because views are parented to it after construction.
    /// </summary>
    private readonly SceneObject _player = new("Player");

    /// <summary>
    /// The flag only reaches the hands' own setting: the IkRig component is attached whether it is
    /// true or false.
    /// </summary>
    public WeaponRig(bool useRig = false)
    {
        var arms = _player.AddChild("Arms");
        // The pivots and the IK targets are children of the arms, so they move with the player,
        // while the rig, the animator and the callbacks sit on the arms object itself.
        Hands = arms.Add(new CharacterHands
        {
            cameraPivot = arms.AddChild("Camera").Transform,
            recoilPivot = arms.AddChild("Recoil").Transform,
            ikWeapon = arms.AddChild("WeaponTarget").Transform,
            ikLeftHand = new IKHand(arms.AddChild("LeftTarget").Transform, arms.AddChild("LeftHint").Transform),
            ikRightHand = new IKHand(arms.AddChild("RightTarget").Transform, arms.AddChild("RightHint").Transform),
            rig = arms.Add(new IkRig()),
            animator = arms.Add(new Animator()),
            animatorCallbacks = arms.Add(new CharacterAnimationCallbacks()),
            useRig = useRig,
        });
        Equip = _player.Add(new EquipBehaviour { equipSFX = Sound, unequipSFX = Sound, equipmentAudioSource = _player.Add(new AudioSource()) });
        Controller = _player.Add(new WeaponController { hands = Hands, equipBehaviour = Equip });
        Effects = _player.AddChild("Effects").Add(new HitEffectHandler
        {
            _default = new TagAndHitEffect("", new Blueprint<ImpactEffect>(() =>
            {
                // Counted inside the blueprint's factory, so the number tells how many effects
                // were built, not how many hits landed. Showing an existing effect again would not
                // raise it.
                EffectsMade++;
                return new SceneObject("Dust").Add(new ImpactEffect { duration = 1 });
            })),
        });
        Scene.Active.Add(_player);

        // Comes last, when the hands and the equipping are assigned and the player is in the
        // scene. Input is set by its property initialiser, which runs before this constructor's
        // body, so it is not null here.
        Controller.Init(Input);
    }

    public CharacterHands Hands { get; }
    public EquipBehaviour Equip { get; }
    public WeaponController Controller { get; }
    public HitEffectHandler Effects { get; }
    public FakeInput Input { get; } = new();
    public int EffectsMade { get; private set; }

    /// <summary>A hidden view whose swing casts forward along +z from the player's position.</summary>
    public T View<T>(string name, IHandHeldData data, MeleeWeaponData? timing = null) where T : MeleeWeapon, new()
    {
        var holder = new SceneObject(name);
        var view = holder.Add(new T());
        view.animator = holder.Add(new Animator());
        view.handsAnimator = Graph;
        // Without a timing of its own, the view draws and holsters in 0.5 seconds each.
        view.weaponData = timing ?? Timing();
        view.hitOrigin = holder.Transform;
        view.layerMask = LayerMask.All;
        view.animationCallbacks = holder.Add(new MeleeAnimationCallbacks());
        view.hitEffectHandler = Effects;
        view.swingAudioHandler = holder.Add(new AudioHandler { audioSource = holder.Add(new AudioSource()) });
        view.attackIndexer = holder.Add(new AttackIndexer());
        // Hidden before it is parented, so the view enters the player's tree already inactive and
        // does not show for a moment.
        holder.SetActive(false);
        _player.AddChild(holder);
        // The data goes in last, once the view's animator, callbacks, audio and effects are
        // assigned.
        view.Set(data);
        return view;
    }

    /// <summary>A hidden throwable view that throws forward along +z from the player's position.</summary>
    public ThrowableWeapon Throwable(IThrowableWeaponData data, ThrowableData timing, ThrowableItemHandler thrower)
    {
        var holder = new SceneObject("Throwable");
        // The caller's thrower becomes a component of this holder, so a test can keep its own
        // reference to it and see what the view throws.
        var view = holder.Add(new ThrowableWeapon
        {
            animator = holder.Add(new Animator()),
            handsAnimator = Graph,
            weaponData = timing,
            throwPoint = holder.AddChild("ThrowPoint").Transform,
            throwAngle = 30,
            itemHandler = holder.Add(thrower),
            throwAudioHandler = holder.Add(new AudioHandler { audioSource = holder.Add(new AudioSource()) }),
            animationCallbacks = holder.Add(new ThrowableAnimationCallbacks()),
            projectileModel = holder.AddChild("Grenade"),
        });
        // The same order as for a melee view: hide, parent, then set the data.
        holder.SetActive(false);
        _player.AddChild(holder);
        view.Set(data);
        return view;
    }

    /// <summary>Draws and holsters in the given seconds, and swings a clip of one second.</summary>
    public static MeleeWeaponData Timing(float draw = 0.5f, float holster = 0.5f, float drawSpeed = 1, HitstopData? hitstop = null) => new()
    {
        equipDuration = draw * drawSpeed,
        equipSpeed = drawSpeed,
        unequipDuration = holster,
        hitstopData = hitstop ?? new HitstopData(0, Curve.Constant(1)),
    };

    /// <summary>Breaking shows for the given seconds.</summary>
    public static void Breaks(FirstPersonEquipment view, float seconds) => view.SceneObject.Add(new BreakdownHandler { duration = seconds });
}
