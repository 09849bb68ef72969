using Shooter;
using Talmora.Engine.Audio;
using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

/// <summary>What a gun's view is built from: its look, how it is held and aimed, its clips, kick, sounds and shot.</summary>
public sealed record LongGun
{
    public required string Name { get; init; }
    public required GunLook Look { get; init; }

    /// <summary>The hands' weapon target at the hip.</summary>
    public required WeaponPosition Hip { get; init; }

    /// <summary>How far ahead of the eye the right fist is when aiming, in metres.</summary>
    public required float AimDistance { get; init; }

    /// <summary>Where the left fist holds the gun, in the gun's axes.</summary>
    public required Vector3 LeftGrip { get; init; }

    public required AimingData Aiming { get; init; }
    public required GunAction Shot { get; init; }
    public required GunAction Reload { get; init; }
    public required GunAction ReloadEmpty { get; init; }
    public required RecoilData HipRecoil { get; init; }
    public required RecoilData AimRecoil { get; init; }
    public required GunVoice Sounds { get; init; }

    /// <summary>Makes the shot handler, given the view's root and the muzzle.</summary>
    public required Func<SceneObject, Transform, ShotHandler> Shooter { get; init; }

    /// <summary>Makes the effects at the muzzle that each shot plays.</summary>
    public required Func<SceneObject, IEnumerable<ParticleEmitter>> Flash { get; init; }

    /// <summary>Makes the corrector of the moving parts, given the parts by name.</summary>
    public Func<IReadOnlyDictionary<string, SceneObject>, WeaponPartsCorrector> Corrector { get; init; } = _ => new WeaponPartsCorrector();

    public Blueprint<BulletCasing>? Casing { get; init; }
    public FireMode FireMode { get; init; } = FireMode.Auto;

    /// <summary>How far away bots hear a shot, in metres.</summary>
    public float Hearing { get; init; } = 40;
}

/// <summary>The sounds of a gun, each reload as long as its clip.</summary>
public sealed record GunVoice(AudioClip Shot, AudioClip Dry, AudioClip Reload, AudioClip ReloadEmpty);
