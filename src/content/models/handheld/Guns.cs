/*
 * Assembles the pistol's first-person view and the case it throws out, and keeps the hold
 * positions and recoil that the view is given. BuildPistol makes a tree whose bone names match
 * those in GunPose, so the graph from GunClips can move the hold, slide, magazine and left arm.
 * The meshes and points from GunModels sit under one scaled object, while the arms hang beside it
 * and are placed by Grip at their own scale. The Gun component is added last and ties together the
 * handlers for shots, recoil, cases, sound, aiming and noise.
 */
using Korvane.Battle.Common;
using Shooter;
using Talmora.Content.Sounds;
using Talmora.Engine.Animation;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Template.NoiseDetection.Simple;
using Tools.Audio;
using static Talmora.Content.Models.GunModels;

namespace Talmora.Content.Models;

/// <summary>
/// The views of the guns, placed as if their root were the camera. A gun is held at the hands' weapon target, which
/// aiming moves from the hip to the eye; the arms that hold it are the gun's own, fixed to its grip.
/// </summary>
public static class Guns
{
    /// <summary>How far bots hear a shot, in metres.</summary>
    public const float ShotHearing = 35;

    /// <summary>The guns are drawn a little larger than life, to sit well in the stylised fists.</summary>
    public const float ModelScale = 1.4f;

    /// <summary>The gun's own arms are a little slighter than the hands' arms, which are made for swinging.</summary>
    private const float ArmScale = 0.85f;

    /// <summary>From the hip the pistol is held low and to the right; aimed, its sights sit on the eye's axis.</summary>
    public static WeaponIKData PistolPoses { get; } = new()
    {
        Name = "Pistol",
        Idle = new WeaponPosition(new Vector3(0.12f, -0.095f, 0.34f), new Vector3(-1, -4, 0)),
        Aim = new WeaponPosition(new Vector3(0, 0, 0.32f), Vector3.Zero),
        IKRightHand = new IKTwoBoneData(PistolGrip, new Vector3(PistolGripLean, 0, 0), PistolGrip + new Vector3(0.2f, -0.2f, -0.3f), Vector3.Zero),
        IKLeftHand = new IKTwoBoneData(PistolGrip + new Vector3(-0.03f, -0.01f, 0.01f), new Vector3(PistolGripLean, 30, -15),
            PistolGrip + new Vector3(-0.25f, -0.2f, -0.25f), Vector3.Zero),
    };

    /// <summary>From the hip the pistol jumps and wanders; aimed it only nods.</summary>
    public static RecoilData PistolHipRecoil { get; } = new()
    {
        Name = "PistolHip",
        camRecoil = new Vector3(-1.6f, 0.8f, 0.4f),
        camSnappiness = 9,
        camReturnSpeed = 4,
        minKick = new Vector3(-0.003f, 0.002f, -0.012f),
        maxKick = new Vector3(0.003f, 0.005f, -0.008f),
        recoil = new Vector3(-5, 1.5f, 2.5f),
        snappiness = 9,
        returnSpeed = 5,
        kickDuration = 0.18f,
        positionCurves = new Curves(Curve.Constant(0), Curve.Straight((0, 0.006f), (1, 0)), Curve.Straight((0, -0.028f), (0.35f, -0.012f), (1, 0))),
    };

    /// <inheritdoc cref="PistolHipRecoil"/>
    public static RecoilData PistolAimRecoil { get; } = new()
    {
        Name = "PistolAim",
        camRecoil = new Vector3(-0.9f, 0.3f, 0.15f),
        camSnappiness = 10,
        camReturnSpeed = 5,
        minKick = new Vector3(-0.001f, 0.001f, -0.006f),
        maxKick = new Vector3(0.001f, 0.002f, -0.004f),
        recoil = new Vector3(-2.2f, 0.5f, 0.8f),
        snappiness = 11,
        returnSpeed = 6,
        kickDuration = 0.15f,
        positionCurves = new Curves(Curve.Constant(0), Curve.Straight((0, 0.002f), (1, 0)), Curve.Straight((0, -0.014f), (0.35f, -0.006f), (1, 0))),
    };

    /// <summary>A spent pistol case, which rattles where it lands.</summary>
    public static Blueprint<BulletCasing> PistolCasing { get; } = new(() =>
    {
        var root = new SceneObject("Casing");
        // Left off here, so whoever takes a case has to switch it on.
        root.SetActive(false);
        root.Add(new MeshRenderer { Mesh = Casing });
        // The mesh runs from -0.0095 to 0.0095 along y, so a box 0.019 tall fits it with no
        // offset. The cases in GunRounds need one because their boxes lie ahead of the origin
        // along z.
        root.Add(new BoxCollider { Size = new Vector3(0.009f, 0.019f, 0.009f) });
        // The ejector's forces in BuildPistol are tiny because this mass is. A heavier case would
        // fly more slowly from the same push, so tune them together.
        root.Add(new RigidBody { Mass = 0.01f, AngularDrag = 0.6f, Drag = 0.2f });
        var source = root.Add(new AudioSource { SpatialBlend = 1, MinDistance = 0.5f, MaxDistance = 12 });
        // The spread of pitch keeps a run of cases from sounding like one clip repeated.
        return root.Add(new BulletCasing
        {
            lifetime = 4,
            audioHandler = root.Add(new AudioHandler { audioSource = source, audioClips = [GunSounds.CasingTink], minPitch = 0.85f, maxPitch = 1.2f }),
        });
    });

    /// <summary>What the fire button shows while a gun is held, in place of the fist.</summary>
    internal static Sprite ShootIcon { get; } = new("icons/shoot");

    /// <summary>
    /// Static initialisers run from top to bottom, so the poses, recoil, casing and icon that
    /// BuildPistol reads are already set when this one runs.
    /// </summary>
    public static Blueprint<FirstPersonEquipment> Pistol { get; } = new(BuildPistol);

    /// <summary>
    /// The tree has two sides. Weapon holds what is seen in the hand, which is the gun and its
    /// arms; the sounds, noise, tracer and impact effects are its siblings under the root.
    /// </summary>
    private static FirstPersonEquipment BuildPistol()
    {
        var root = new SceneObject("Pistol");
        // Stays off until whoever takes the view switches it on; nothing below does so.
        root.SetActive(false);
        // Only the gun and its arms are drawn with the hands; its tracer belongs to the world, behind what it passes.
        var weapon = root.AddChild("Weapon");
        weapon.Add(new HandsLayer());
        // Clips turn and shift this bone, and since the model and both arms hang under it, a kick
        // or a tilt carries them all together. The names from GunPose are the only link between
        // the clips and these objects.
        var hold = weapon.AddChild(GunPose.HoldBone);
        var model = hold.AddChild("Model");
        // The scale is on the model and not on the hold, so the arms escape it. Points added under
        // the model take their numbers from GunModels unchanged: a slide travel of 0.024 shows as
        // 0.0336.
        model.Transform.LocalScale = new Vector3(ModelScale);
        model.Add(new MeshRenderer { Mesh = PistolFrame, CastsShadows = false });
        // Shares the model's origin, so the rest position is zero and the clips' backward shift
        // along z is the whole travel.
        var slide = model.AddChild(GunPose.SlideBone);
        slide.Add(new MeshRenderer { Mesh = PistolSlide, CastsShadows = false });
        // The well takes up the grip's place and lean, and the bone inside it rests at zero. The
        // clips move the bone straight down its own y, which here runs along the leaning grip, so
        // the magazine slides out in line with it. With the lean on the bone itself, the same
        // shift would cut through the grip.
        var well = model.AddChild("MagazineWell", PistolGrip);
        well.Transform.LocalEuler = new Vector3(PistolGripLean, 0, 0);
        well.AddChild(GunPose.MagazineBone).Add(new MeshRenderer { Mesh = PistolMagazine, CastsShadows = false });
        // The arms hang outside the scaled model, so the grip has to be scaled by hand: (0,
        // -0.088, 0.008) becomes (0, -0.1232, 0.0112). The offsets added below are already in the
        // hold's units.
        var grip = PistolGrip * ModelScale;
        Grip(hold, GunPose.RightArmBone, side: 1, grip + new Vector3(0.004f, -0.004f, -0.006f), Quaternion.Euler(-12, -10, 4));
        // The reload clips shift this arm's bone to fetch the magazine, while GunPose leaves the
        // right arm's bone alone, so the right fist stays on the grip.
        Grip(hold, GunPose.LeftArmBone, side: -1, grip + new Vector3(-0.04f, -0.022f, 0.018f), Quaternion.Euler(-6, 38, -18));

        // Belongs to the model and not to the slide, so the point that shots and flash start from
        // does not run back with the slide.
        var muzzle = model.AddChild("Muzzle", PistolMuzzle);
        // These two times appear again as reloadDuration and emptyReloadDuration in the weapon's
        // data. Change both places together, or the clip and the reload will end at different
        // moments.
        var graph = GunClips.Pistol(reload: 1.4f, emptyReload: 1.8f);
        var sounds = root.AddChild("Sounds");
        // Shared by the aiming-in and aiming-out sounds; the shot and the reload get sources of
        // their own, so aiming does not take theirs.
        var aimSource = sounds.Add(new AudioSource { Volume = 0.8f });
        // A separate object, so that the hearing sphere can have its own layer without changing
        // the layer of the gun.
        var noise = root.AddChild("Noise");
        noise.Layer = Layers.Player;

        // The initialiser is worked out before the outer Add, so the handlers made inside it join
        // the root ahead of the Gun that refers to them.
        return root.Add(new Gun
        {
            actionIcon = ShootIcon,
            animator = root.Add(new Animator { Graph = graph }),
            handsAnimator = graph,
            IKData = PistolPoses,
            FireMode = FireMode.Semi,
            weaponData = new RangedWeaponData
            {
                equipDuration = HandheldClips.DrawTime,
                unequipDuration = HandheldClips.HolsterTime,
                reloadDuration = 1.4f,
                emptyReloadDuration = 1.8f,
                aimingData = new AimingData { duration = 0.2f, movementSpeedMultiplier = 0.6f, sensitivityMultiplier = 0.7f, targetFOV = 50 },
            },
            animationCallbacks = root.Add(new GunAnimationCallbacks()),
            shotHandler = root.Add(new RaycastShotHandler
            {
                muzzle = muzzle.Transform,
                _raycastLayerMask = Layers.Reachable,
                rayDistance = 100,
                hitEffectHandler = root.AddChild("ImpactEffects").Add(ImpactEffects.Handler()),
                raysCount = 1,
                spread = 2.5f,
                tracerEffect = root.AddChild("Tracer").Add(MuzzleEffects.Tracer(Palette.LowSun, 0.012f)),
            }),
            recoil = root.Add(new GunRecoil { recoilData = PistolHipRecoil, recoilAimData = PistolAimRecoil }),
            caseEjector = root.Add(new CaseEjector
            {
                ejectionSocket = model.AddChild("EjectionPort", PistolPort).Transform,
                blueprintCasing = PistolCasing,
                minForce = new Vector3(0.014f, 0.012f, -0.004f),
                maxForce = new Vector3(0.02f, 0.018f, 0.002f),
                minTorque = new Vector3(-0.00002f, -0.00001f, -0.00004f),
                maxTorque = new Vector3(0.00002f, 0.00001f, 0.00004f),
            }),
            visualEffectsHandler = root.Add(new GunVisualEffectsHandler { shotEffects = [.. MuzzleEffects.Flash(muzzle, 0.1f, sparks: 3)] }),
            soundEffectsHandler = root.Add(new GunSoundEffectsHandler
            {
                shotAudioSource = sounds.Add(new AudioSource { Volume = 0.9f }),
                reloadAudioSource = sounds.Add(new AudioSource { Volume = 0.8f }),
                shotSoundData = new SoundData { audioClips = [GunSounds.PistolShot], minPitch = 0.94f, maxPitch = 1.06f },
                shotEmptySoundData = new SoundData { audioClips = [GunSounds.DryFire] },
                reloadSoundData = new SoundData { audioClips = [GunSounds.PistolReload] },
                reloadEmptySoundData = new SoundData { audioClips = [GunSounds.PistolReloadEmpty] },
            }),
            aimingHandler = root.Add(new AimingHandler
            {
                aimingInAudio = root.Add(new AudioHandler { audioSource = aimSource, audioClips = [GunSounds.AimIn] }),
                aimingOutAudio = root.Add(new AudioHandler { audioSource = aimSource, audioClips = [GunSounds.AimOut] }),
            }),
            _weaponNoiseSource = root.Add(new WeaponNoiseController
            {
                _noiseSource = noise.Add(new NoiseSource
                {
                    _noiseAreaCollider = [noise.Add(new SphereCollider { Radius = ShotHearing, IsTrigger = true })],
                    _whiteList = LayerMask.Of(Layers.Hearing),
                }),
            }),
            weaponCorrector = root.Add(new WeaponPartsCorrector
            {
                movingPartsCorrector = new MovingPartsCorrector
                {
                    MoveDelay = 0.04f,
                    MovingParts =
                    [
                        new MovingPartsCorrector.MovingPart
                        {
                            // This is the same object that the clips move as the Slide bone. The
                            // empty position equals the slide's place in the opening keys of the
                            // empty reload, so the slide does not jump when that reload takes
                            // over. It is given before the model's scale, like the clips' own
                            // shifts.
                            MovingPartTransform = slide.Transform,
                            OverridePosition = true,
                            EmptyPosition = new Vector3(0, 0, -SlideTravel),
                        },
                    ],
                },
            }),
            heldModel = weapon.Transform,
        });
    }

    /// <summary>An arm of the gun's own whose fist closes round the given point of the grip.</summary>
    private static void Grip(SceneObject hold, string name, int side, Vector3 fist, Quaternion turn)
    {
        // The name must be the bone name from GunPose, or the clips will not find the arm.
        var arm = hold.AddChild(name);
        arm.Transform.LocalRotation = turn;
        // The scale has to be the same on each axis, because the next line multiplies the turned
        // fist by the one number.
        arm.Transform.LocalScale = new Vector3(ArmScale);
        // Works back from where the fist must be to where the arm's origin goes: the fist's own
        // offset is turned and scaled as the arm will be, then taken away. With no turn and a fist
        // 0.4 ahead of the origin, for example, the arm would sit 0.34 behind the given point.
        // Leaving out either step would let the fist drift off the grip whenever the angle or the
        // scale changed.
        arm.Transform.LocalPosition = fist - turn * HandheldModels.Fist * ArmScale;
        arm.Add(new MeshRenderer { Mesh = HandheldModels.Arm(side), CastsShadows = false });
    }
}
