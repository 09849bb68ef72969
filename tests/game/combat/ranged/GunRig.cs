/*
 * Assembles complete guns from real components, so that tests can shoot, reload and aim without
 * game assets. A test creates the rig in an active scene, gets a hidden gun from Gun, and passes
 * it to Draw to show it and join it to the hands. Rays and Bolts supply the shot handlers, Wall
 * gives something to hit and lists what arrives, and TestGunData is the item whose ammo and
 * durability the gun works with. The guns share the static graph, poses and clips.
 */
using Korvane.Battle.Common;
using Shooter;
using Talmora.Engine.Animation;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Tests.Combat.Weapons;
using Template.Hitboxes;
using Template.NoiseDetection.Simple;

namespace Talmora.Tests.Combat.Ranged;

/// <summary>
/// A camera at the origin looking along +z, the player's arms beneath it, and guns to put in them. A gun's muzzle sits
/// low and to the right of the eye, as a held gun's does.
/// </summary>
internal sealed class GunRig
{
    public static readonly Vector3 MuzzleAt = new(0.12f, -0.15f, 0.45f);

    /// <summary>
    /// One graph serves both the gun's own animator and the hands. It lists no transition out of
    /// the two reload states, so a test can see which of them was entered.
    /// </summary>
    public static readonly AnimationGraph Graph = new(
        [
            GraphParameter.Trigger("Equip"), GraphParameter.Trigger("Unequip"), GraphParameter.Float("EquipSpeed"),
            GraphParameter.Float("UnequipSpeed"), GraphParameter.Float("HandsIK"), GraphParameter.Trigger("Shot"),
            GraphParameter.Float("ShotIndex"), GraphParameter.Trigger("Reload"), GraphParameter.Trigger("ReloadEmpty"),
            GraphParameter.Float("ReloadSpeed", 1), GraphParameter.Bool("Aim"),
        ],
        new GraphLayer(
            "Base",
            new GraphState("Idle", null, [Transition.To("Reload", 0).On("Reload"), Transition.To("ReloadEmpty", 0).On("ReloadEmpty")]),
            new GraphState("Reload", null),
            new GraphState("ReloadEmpty", null)));

    /// <summary>
    /// Each sound has its own clip, so a test can tell by the clip which one was played.
    /// </summary>
    public static readonly AudioClip Bang = new("bang", 0.1f, _ => { }), Click = new("click", 0.1f, _ => { }),
        Reload = new("reload", 0.1f, _ => { }), ReloadEmpty = new("reload empty", 0.1f, _ => { });

    public static readonly WeaponIKData Poses = new()
    {
        Idle = new WeaponPosition(new Vector3(0.1f, -0.1f, 0.3f), new Vector3(0, -4, 0)),
        Aim = new WeaponPosition(new Vector3(0, -0.05f, 0.25f), Vector3.Zero),
    };

    /// <summary>
    /// The camera goes into the scene that is active at this moment, so the test's scene has to
    /// exist before the rig is made.
    /// </summary>
    public GunRig()
    {
        Camera = new SceneObject("Camera").Add(new Camera());
        Scene.Active.Add(Camera.SceneObject);
        Arms = new WeaponRig();
    }

    public Camera Camera { get; }
    public WeaponRig Arms { get; }
    public CharacterHands Hands => Arms.Hands;

    /// <summary>A hidden gun view on the given shot handler, or on a single ray without spread.</summary>
    public Gun Gun(
        IRangedWeaponData data, Func<SceneObject, ShotHandler>? shots = null, RangedWeaponData? timing = null, MovingPartsCorrector? parts = null)
    {
        var view = new SceneObject("Gun");
        // The view is hidden before its parts are added and stays so when it enters the scene.
        // Nothing on it runs as an active object until the gun is shown.
        view.SetActive(false);
        // The shot handler is made first because the gun takes it in its initializer. A custom
        // factory receives the view, so it can add its handler and muzzle to the same object.
        var handler = shots?.Invoke(view) ?? Rays(view, count: 1, spread: 0);
        var gun = view.Add(new Gun
        {
            IKData = Poses,
            weaponData = timing ?? new RangedWeaponData { reloadDuration = 1, emptyReloadDuration = 1.5f, aimingData = new AimingData { duration = 0.25f } },
            animationCallbacks = view.Add(new GunAnimationCallbacks()),
            shotHandler = handler,
            recoil = view.Add(new GunRecoil { recoilData = new RecoilData(), recoilAimData = new RecoilData() }),
            visualEffectsHandler = view.Add(new GunVisualEffectsHandler()),
            soundEffectsHandler = view.Add(new GunSoundEffectsHandler
            {
                shotAudioSource = view.AddChild("ShotSound").Add(new AudioSource()),
                reloadAudioSource = view.AddChild("ReloadSound").Add(new AudioSource()),
                shotSoundData = new() { audioClips = [Bang] },
                shotEmptySoundData = new() { audioClips = [Click] },
                reloadSoundData = new() { audioClips = [Reload] },
                reloadEmptySoundData = new() { audioClips = [ReloadEmpty] },
            }),
            aimingHandler = view.Add(new AimingHandler()),
            _weaponNoiseSource = view.Add(new WeaponNoiseController { _noiseSource = view.Add(new NoiseSource()) }),
            weaponCorrector = view.Add(new WeaponPartsCorrector { movingPartsCorrector = parts ?? new MovingPartsCorrector() }),
        });
        gun.animator = view.Add(new Animator { Graph = Graph });
        gun.handsAnimator = Graph;
        Scene.Active.Add(view);
        // The item is set last, when the parts, the animator and the hands' graph are all in
        // place.
        gun.Set(data);
        return gun;
    }

    /// <summary>Shows the gun and puts it in the hands at once, as the weapon controller would.</summary>
    public Gun Draw(Gun gun)
    {
        gun.Show(true);
        gun.SetupHands(Hands);
        return gun;
    }

    public RaycastShotHandler Rays(SceneObject on, int count, float spread, float rayDistance = 100) => on.Add(new RaycastShotHandler
    {
        muzzle = Muzzle(on),
        raysCount = count,
        spread = spread,
        rayDistance = rayDistance,
        hitEffectHandler = Arms.Effects,
    });

    /// <summary>
    /// The blueprint calls NewBolt for each projectile it has to build, so every bolt is a separate
    /// object with the same sticking setting.
    /// </summary>
    public ProjectileShotHandler Bolts(SceneObject on, float shotDelay = 0, float launchSpeed = 30, bool sticking = true) => on.Add(new ProjectileShotHandler
    {
        muzzle = Muzzle(on),
        shotDelay = shotDelay,
        launchSpeed = launchSpeed,
        projectileBlueprint = new Blueprint<Projectile>(() => NewBolt(sticking)),
    });

    /// <summary>A bolt that lives long enough for any test, and lingers a second once it has stopped.</summary>
    public Bolt NewBolt(bool sticking)
    {
        var sceneObject = new SceneObject("Bolt");
        // A new bolt starts inactive, so its body and collider take no part in physics before
        // something activates it.
        sceneObject.SetActive(false);
        sceneObject.Add(new SphereCollider { Radius = 0.02f });
        sceneObject.Add(new RigidBody { Mass = 0.05f });
        return sceneObject.Add(new Bolt { lifetime = 30, hideDelay = 1, isSticking = sticking, hitEffectHandler = Arms.Effects });
    }

    /// <summary>A wall, a metre thick and 40 m wide, whose face is the given distance ahead; it lists what it receives, if it is a hitbox.</summary>
    public static List<IHitboxEffect> Wall(TestHost test, float at, bool isHitbox = true, float size = 40)
    {
        List<IHitboxEffect> received = [];
        // The box is 1 m thick and placed by its centre, so half a metre is added to bring its
        // near face to the given distance: a wall at 10 has its centre at 10.5.
        var wall = test.Spawn(new BoxCollider { Size = new Vector3(size, size, 1) }, new Vector3(0, 0, at + 0.5f));
        if (isHitbox)
        {
            wall.SceneObject.Add(new Hitbox()).HitEvent += (_, effect) =>
            {
                received.Add(effect);
                return null;
            };
        }

        // The list is live and fills as hits arrive after the return. For a wall that is no hitbox
        // it stays empty.
        return received;
    }

    /// <summary>
    /// Each call adds another muzzle child, so an object given two shot handlers has two muzzles at
    /// the same place.
    /// </summary>
    private static Transform Muzzle(SceneObject view)
    {
        var muzzle = view.AddChild("Muzzle");
        muzzle.Transform.LocalPosition = MuzzleAt;
        return muzzle.Transform;
    }
}

/// <summary>A gun's item, every value of which a test may set.</summary>
internal sealed class TestGunData : IRangedWeaponData, IBreakableData
{
    public event Action<int>? OnChangeAmmo;
    public event Action<float, float>? OnChangeDurability;

    public DamageData DamageData { get; } = new(20, 0.4f, DamageType.Penetrating);
    public float AttackDuration { get; init; } = 0.5f;
    public float AttackRange => 40;
    public float RangeModifier => 0.4f;
    public int ClipSize { get; init; } = 8;
    public float ReloadDuration { get; init; } = 2;
    public AmmoType AmmoType => AmmoType.pistol_bullet;
    public float MaxDurability => 100;
    public float DurabilityReduction => 1;

    /// <summary>
    /// The value is stored before the event is raised, so a listener that reads the property sees
    /// the new count. Setting the same number again raises the event too, and nothing limits it to
    /// ClipSize. The initial 8 goes straight to the backing field without an event and does not
    /// follow a ClipSize chosen by the test.
    /// </summary>
    public int CurrentAmmo
    {
        get;
        set
        {
            field = value;
            OnChangeAmmo?.Invoke(value);
        }
    } = 8;

    /// <summary>
    /// Works like the ammo count, without limits at 0 or the maximum, and passes the maximum along
    /// so that a listener can work out the share left.
    /// </summary>
    public float Durability
    {
        get;
        set
        {
            field = value;
            OnChangeDurability?.Invoke(value, MaxDurability);
        }
    } = 100;
}
