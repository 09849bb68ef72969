using Korvane.Battle.Common;
using Shooter;
using Talmora.Content.Sounds;
using Talmora.Engine.Animation;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.NoiseDetection.Simple;
using Tools.Audio;

namespace Talmora.Content.Models;

/// <summary>
/// The views of the crossbow, the nail gun, the rifle and the shotgun. Each is built round its model as if its root
/// were the hands' recoil pivot: the gun hangs from a mount that is held at the hands' weapon target, the hands' own
/// arms reach for its grips, and its sights, aimed, lie on the eye's centre line.
/// </summary>
public static class LongGuns
{
    public static Blueprint<FirstPersonEquipment> Rifle { get; } = View(LongGunKinds.Rifle);
    public static Blueprint<FirstPersonEquipment> Shotgun { get; } = View(LongGunKinds.Shotgun);
    public static Blueprint<FirstPersonEquipment> NailGun { get; } = View(LongGunKinds.NailGun);
    public static Blueprint<FirstPersonEquipment> Crossbow { get; } = View(LongGunKinds.Crossbow);

    /// <summary>The pose of the hands' weapon target that puts a gun's sights on the eye's centre line.</summary>
    /// <param name="distance">How far ahead of the eye the fist is, in metres.</param>
    public static WeaponPosition Aimed(GunLook look, float distance) => new(new Vector3(0, -look.Sight, distance), Vector3.Zero);

    private static Blueprint<FirstPersonEquipment> View(LongGun gun) => new(() =>
    {
        var root = new SceneObject(gun.Name);
        root.SetActive(false);
        // Only the gun and what it carries are drawn with the hands; its tracers belong to the world, behind what they pass.
        var mount = root.AddChild("Mount");
        mount.Add(new HandsLayer());
        var model = mount.AddChild(LongGunClips.Gun);
        model.Add(new MeshRenderer { Mesh = gun.Look.Body, CastsShadows = false });
        var parts = gun.Look.Parts.ToDictionary(part => part.Name, part =>
        {
            var placed = model.AddChild(part.Name, part.At);
            placed.Add(new MeshRenderer { Mesh = part.Mesh, CastsShadows = false });
            return placed;
        });
        var muzzle = model.AddChild("Muzzle", gun.Look.Muzzle);

        var ik = new WeaponIKData { Idle = gun.Hip, Aim = Aimed(gun.Look, gun.AimDistance) };
        var graph = LongGunClips.Graph(ik, gun.LeftGrip, gun.Aiming.duration, gun.Shot, gun.Reload, gun.ReloadEmpty);
        var (shots, reloads) = (root.Add(new AudioSource { Volume = 0.9f }), root.Add(new AudioSource { Volume = 0.8f }));
        return root.Add(new Gun
        {
            actionIcon = Guns.ShootIcon,
            IKData = ik,
            FireMode = gun.FireMode,
            animator = root.Add(new Animator { Graph = graph }),
            handsAnimator = graph,
            weaponData = new RangedWeaponData
            {
                equipDuration = HandheldClips.DrawTime,
                unequipDuration = HandheldClips.HolsterTime,
                reloadDuration = gun.Reload.Duration,
                emptyReloadDuration = gun.ReloadEmpty.Duration,
                aimingData = gun.Aiming,
            },
            animationCallbacks = root.Add(new GunAnimationCallbacks()),
            shotHandler = gun.Shooter(root, muzzle.Transform),
            recoil = root.Add(new GunRecoil { recoilData = gun.HipRecoil, recoilAimData = gun.AimRecoil }),
            caseEjector = gun.Casing is { } casing && gun.Look.Port is { } port ? Ejector(root, model.AddChild("Port", port), casing) : null,
            visualEffectsHandler = root.Add(new GunVisualEffectsHandler { shotEffects = [.. gun.Flash(muzzle)] }),
            soundEffectsHandler = root.Add(new GunSoundEffectsHandler
            {
                shotAudioSource = shots,
                reloadAudioSource = reloads,
                shotSoundData = Sound(gun.Sounds.Shot, 0.94f, 1.06f),
                shotEmptySoundData = Sound(gun.Sounds.Dry, 0.97f, 1.03f),
                reloadSoundData = Sound(gun.Sounds.Reload, 1, 1),
                reloadEmptySoundData = Sound(gun.Sounds.ReloadEmpty, 1, 1),
            }),
            aimingHandler = root.Add(new AimingHandler
            {
                aimingInAudio = root.Add(new AudioHandler { audioSource = reloads, audioClips = [GunSounds.AimIn] }),
                aimingOutAudio = root.Add(new AudioHandler { audioSource = reloads, audioClips = [GunSounds.AimOut] }),
            }),
            _weaponNoiseSource = Noise(root, gun.Hearing),
            weaponCorrector = root.Add(gun.Corrector(parts)),
            heldModel = mount.Transform,
        });
    });

    /// <summary>Throws cases up and out to the right, tumbling end over end.</summary>
    private static CaseEjector Ejector(SceneObject root, SceneObject port, Blueprint<BulletCasing> casing) => root.Add(new CaseEjector
    {
        ejectionSocket = port.Transform,
        blueprintCasing = casing,
        minForce = new Vector3(0.03f, 0.02f, -0.012f),
        maxForce = new Vector3(0.05f, 0.035f, 0.004f),
        minTorque = new Vector3(-0.0004f, -0.0002f, -0.0001f),
        maxTorque = new Vector3(0.0004f, 0.0002f, 0.0001f),
    });

    /// <summary>The shot noise, which bots within hearing notice.</summary>
    private static WeaponNoiseController Noise(SceneObject root, float hearing)
    {
        var noise = root.AddChild("ShotNoise");
        noise.Layer = Layers.Player;
        var source = noise.Add(new NoiseSource
        {
            _noiseAreaCollider = [noise.Add(new SphereCollider { Radius = hearing, IsTrigger = true })],
            _whiteList = LayerMask.Of(Layers.Hearing),
        });
        return root.Add(new WeaponNoiseController { _noiseSource = source });
    }

    private static SoundData Sound(AudioClip clip, float minPitch, float maxPitch) =>
        new() { audioClips = [clip], minPitch = minPitch, maxPitch = maxPitch };
}
