using Shooter;
using Talmora.Content.Sounds;
using static Talmora.Content.Models.LongGunModels;

namespace Talmora.Content.Models;

/// <summary>
/// The crossbow, the nail gun, the rifle and the shotgun: where each is held, how it moves in its clips, how hard it
/// kicks and what it sounds like. Clip times are seconds; each reload lasts as long as the item's own reload time.
/// </summary>
public static class LongGunKinds
{
    private const float BoltRelease = 0.04f, BoltLaidIn = 1.3f;

    private static readonly Vector3 RifleLeft = new(-0.005f, 0.02f, 0.3f), ShotgunLeft = new(0, 0.004f, 0.36f),
        NailGunLeft = new(0, -0.025f, 0.2f), CrossbowLeft = new(0, 0.0f, 0.24f);

    /// <summary>The left fist on the rifle's magazine, and on its charging handle across the top.</summary>
    private static readonly Vector3 RifleMagazineHold = new(-0.01f, -0.06f, 0.1f), ChargingHandle = new(0.05f, 0.13f, 0.07f);

    /// <summary>The rifle turned up and over and raised, to show the magazine well.</summary>
    private static readonly Vector3 ReloadTilt = new(-14, 8, 22), ReloadLift = new(-0.05f, 0.03f, 0.08f);

    private static readonly PartMove CarrierBack = new(Carrier, new(0, 0, -0.05f)), PumpBack = new(Pump, new(0, 0, -0.085f));

    /// <summary>The shotgun rolled over and raised to show its loading port.</summary>
    private static readonly Vector3 ShellTilt = new(-14, 0, -30), ShellLift = new(-0.04f, 0.04f, 0.08f);

    /// <summary>Light and quick, its kick a steady nudge that a burst walks up.</summary>
    public static LongGun Rifle { get; } = new()
    {
        Name = "Rifle",
        Look = RifleLook,
        Hip = new(new(0.15f, -0.2f, 0.37f), new(0, -2.5f, 0)),
        AimDistance = 0.36f,
        LeftGrip = RifleLeft,
        Aiming = new() { duration = 0.22f, movementSpeedMultiplier = 0.6f, sensitivityMultiplier = 0.7f, targetFOV = 48 },
        Shot = new(0.11f, [new GunKey(0.03f) { Parts = [new(Carrier, new(0, 0, -0.05f))] }], EjectAt: 0.03f),
        Reload = new(2.6f, [.. MagazineChange(RifleLeft, RifleMagazineHold, [0.2f, 0.32f, 0.55f, 0.85f, 1.02f, 1.1f, 1.2f, 2.1f])]),
        ReloadEmpty = new(2.6f,
        [
            .. MagazineChange(RifleLeft, RifleMagazineHold, [0.15f, 0.25f, 0.45f, 0.7f, 0.85f, 0.92f, 1.0f, 2.2f], CarrierBack),
            new GunKey(1.15f, ReloadTilt * 0.5f, ReloadLift, ChargingHandle) { Parts = [CarrierBack] },
            new GunKey(1.3f, ReloadTilt * 0.5f, ReloadLift, ChargingHandle + new Vector3(0, 0, -0.06f)) { Parts = [new(Carrier, new(0, 0, -0.06f))] },
            new GunKey(1.36f, ReloadTilt * 0.5f, ReloadLift, ChargingHandle + new Vector3(0.01f, 0.02f, -0.07f)),
        ]),
        HipRecoil = Kick(cam: new(-0.9f, 0.45f, 0.2f), back: (0.012f, 0.02f), turn: new(-2.4f, 1.1f, 1.2f), snap: 11, settle: 7, time: 0.1f),
        AimRecoil = Kick(cam: new(-0.6f, 0.25f, 0.1f), back: (0.006f, 0.012f), turn: new(-1.2f, 0.5f, 0.5f), snap: 12, settle: 8, time: 0.1f),
        Sounds = new(LongGunSounds.RifleShot, GunSounds.DryFire, LongGunSounds.RifleReload, LongGunSounds.RifleReloadEmpty),
        Shooter = GunRounds.Rays(1, 2.2f, () => MuzzleEffects.Tracer(Palette.LowSun.WithAlpha(0.7f), 0.012f)),
        Flash = muzzle => MuzzleEffects.Flash(muzzle, 0.11f, sparks: 4),
        Casing = GunRounds.RifleCase,
        Corrector = parts => new WeaponPartsCorrector
        {
            movingPartsCorrector = new MovingPartsCorrector
            {
                MoveDelay = 0.06f,
                MovingParts = [Locked(parts[Carrier], RifleLook, Carrier, CarrierBack.Shift)],
            },
        },
        Hearing = 45,
    };

    /// <summary>Slow and loud; it throws the muzzle high and racks the pump after every shot.</summary>
    public static LongGun Shotgun { get; } = new()
    {
        Name = "Shotgun",
        Look = ShotgunLook,
        Hip = new(new(0.15f, -0.19f, 0.36f), new(0, -2, 0)),
        AimDistance = 0.3f,
        LeftGrip = ShotgunLeft,
        Aiming = new() { duration = 0.26f, movementSpeedMultiplier = 0.6f, sensitivityMultiplier = 0.75f, targetFOV = 52 },
        Shot = new(0.55f,
        [
            new GunKey(0.12f),
            new GunKey(0.26f, Left: ShotgunLeft + PumpBack.Shift) { Parts = [PumpBack] },
            new GunKey(0.4f),
        ], EjectAt: 0.26f),
        Reload = new(2.4f, [new GunKey(0.1f, ShellTilt, ShellLift), .. Shells([0.3f, 0.6f, 0.9f, 1.2f]), new GunKey(1.8f)]),
        ReloadEmpty = new(2.4f,
        [
            new GunKey(0.08f, ShellTilt, ShellLift), .. Shells([0.3f, 0.6f, 0.9f]),
            new GunKey(1.1f), new GunKey(1.22f, Left: ShotgunLeft + PumpBack.Shift) { Parts = [PumpBack] }, new GunKey(1.35f),
        ]),
        HipRecoil = Kick(cam: new(-4.2f, 1.4f, 0.8f), back: (0.05f, 0.07f), turn: new(-11, 2.5f, 3), snap: 9, settle: 4, time: 0.24f),
        AimRecoil = Kick(cam: new(-3.2f, 1, 0.5f), back: (0.035f, 0.05f), turn: new(-7, 1.5f, 2), snap: 10, settle: 4.5f, time: 0.24f),
        Sounds = new(LongGunSounds.ShotgunShot, GunSounds.DryFire, LongGunSounds.ShotgunReload, LongGunSounds.ShotgunReloadEmpty),
        Shooter = GunRounds.Rays(8, 5, () => MuzzleEffects.Tracer(Palette.LowSun.WithAlpha(0.55f), 0.008f, streaks: 6, spread: 5)),
        Flash = muzzle => MuzzleEffects.Flash(muzzle, 0.17f, sparks: 8),
        Casing = GunRounds.ShotgunShell,
        FireMode = FireMode.Semi,
        Hearing = 50,
    };

    /// <summary>A tool first: it barely moves, its nails streak out thin and fast, it throws no cases.</summary>
    public static LongGun NailGun { get; } = new()
    {
        Name = "NailGun",
        Look = NailGunLook,
        Hip = new(new(0.16f, -0.18f, 0.38f), new(0, -3, 0)),
        AimDistance = 0.34f,
        LeftGrip = NailGunLeft,
        Aiming = new() { duration = 0.18f, movementSpeedMultiplier = 0.7f, sensitivityMultiplier = 0.8f, targetFOV = 54 },
        Shot = new(0.12f, [new GunKey(0.03f, new(-1.5f, 0, 0))]),
        Reload = new(2.0f, [.. StripChange()]),
        ReloadEmpty = new(2.0f, [.. StripChange(), new GunKey(1.25f, new(-8, 0, -6), new(-0.03f, 0.05f, -0.02f)), new GunKey(1.4f, new(-5, 0, -10), new(-0.02f, 0.04f, 0))]),
        HipRecoil = Kick(cam: new(-0.3f, 0.2f, 0), back: (0.004f, 0.008f), turn: new(-1, 0.5f, 0.3f), snap: 12, settle: 9, time: 0.08f),
        AimRecoil = Kick(cam: new(-0.2f, 0.1f, 0), back: (0.002f, 0.005f), turn: new(-0.6f, 0.3f, 0.2f), snap: 12, settle: 9, time: 0.08f),
        Sounds = new(LongGunSounds.NailGunShot, GunSounds.DryFire, LongGunSounds.NailGunReload, LongGunSounds.NailGunReloadEmpty),
        Shooter = GunRounds.Rays(1, 3, () => MuzzleEffects.Tracer(Palette.Steel.Shaded(1.6f).WithAlpha(0.8f), 0.006f)),
        Flash = MuzzleEffects.Puff,
        Hearing = 14,
    };

    /// <summary>One bolt at a time, hauled back and laid in by hand; it thumps rather than bangs.</summary>
    public static LongGun Crossbow { get; } = new()
    {
        Name = "Crossbow",
        Look = CrossbowLook,
        Hip = new(new(0.14f, -0.19f, 0.36f), new(0, -2, 0)),
        AimDistance = 0.34f,
        LeftGrip = CrossbowLeft,
        Aiming = new() { duration = 0.26f, movementSpeedMultiplier = 0.6f, sensitivityMultiplier = 0.7f, targetFOV = 45 },
        Shot = new(0.6f, [new GunKey(0.06f, new(-2.5f, 0, 0))]),
        Reload = new(2.2f, Cocking()),
        ReloadEmpty = new(2.2f, Cocking()),
        HipRecoil = Kick(cam: new(-1.2f, 0.4f, 0.2f), back: (0.012f, 0.02f), turn: new(-3.5f, 1, 1), snap: 9, settle: 5, time: 0.15f),
        AimRecoil = Kick(cam: new(-0.8f, 0.25f, 0.1f), back: (0.008f, 0.012f), turn: new(-2, 0.5f, 0.5f), snap: 10, settle: 5, time: 0.15f),
        Sounds = new(LongGunSounds.CrossbowShot, LongGunSounds.CrossbowDry, LongGunSounds.CrossbowReload, LongGunSounds.CrossbowReload),
        Shooter = GunRounds.Bolts(delay: BoltRelease, speed: 48, spread: 1.5f),
        Flash = MuzzleEffects.Dust,
        Corrector = parts => new WeaponPartsCorrector
        {
            projectileToHide = parts[LoadedBolt],
            enableProjectileDelay = BoltLaidIn,
            movingPartsCorrector = new MovingPartsCorrector
            {
                MoveDelay = BoltRelease,
                MovingParts = [Slack(parts[StringRight], mirrored: false), Slack(parts[StringLeft], mirrored: true)],
            },
        },
        FireMode = FireMode.Semi,
        Hearing = 8,
    };

    /// <summary>The old magazine out and down with the left hand, a fresh one up and in, slapped home.</summary>
    /// <param name="times">When the hand takes it, pulls it, has it out of sight, brings one up, has it nearly in, seats it, slaps it, and is back.</param>
    /// <param name="held">A part kept in another pose meanwhile, such as a carrier locked back.</param>
    private static IEnumerable<GunKey> MagazineChange(Vector3 grip, Vector3 hold, float[] times, PartMove? held = null)
    {
        Vector3[] drops = [Vector3.Zero, new(0, -0.2f, 0.02f), new(0, -0.36f, -0.05f), new(0, -0.12f, 0), new(0, -0.015f, 0), Vector3.Zero, new(0, 0.01f, 0)];
        for (var i = 0; i < drops.Length; i++)
        {
            PartMove[] parts = [new(Magazine, drops[i]), .. held is { } kept ? [kept] : Array.Empty<PartMove>()];
            yield return new GunKey(times[i], ReloadTilt, ReloadLift, hold + drops[i]) { Parts = parts };
        }

        yield return new GunKey(times[^1], Left: grip);
    }

    /// <summary>For each shell, the hand up from below with it, the shell pushed into the port, the hand back down.</summary>
    private static IEnumerable<GunKey> Shells(float[] pushes)
    {
        var (port, pocket) = (new Vector3(0, -0.01f, 0.1f), new Vector3(0.03f, -0.3f, 0.02f));
        var atPort = new Vector3(0, 0.025f, 0.05f) - ShellInside;
        foreach (var push in pushes)
        {
            yield return new GunKey(push - 0.16f, ShellTilt, ShellLift, pocket) { Parts = [new(Shell, pocket + atPort - port)] };
            yield return new GunKey(push, ShellTilt, ShellLift, port) { Parts = [new(Shell, atPort)] };
            yield return new GunKey(push + 0.08f, ShellTilt, ShellLift, port + new Vector3(0, 0.015f, 0.02f));
            yield return new GunKey(push + 0.1f, ShellTilt, ShellLift, port + new Vector3(0, 0.01f, 0.01f)) { Parts = [new(Shell, new(0, -0.5f, 0))] };
        }
    }

    /// <summary>The nail strip slid back off its rail and dropped, a full one brought up and run home.</summary>
    private static IEnumerable<GunKey> StripChange()
    {
        var (tilt, lift, rear) = (new Vector3(-5, 0, -10), new Vector3(-0.04f, 0.07f, -0.02f), new Vector3(0, -0.01f, 0.07f));
        (float Time, Vector3 Strip)[] keys =
            [(0.12f, Vector3.Zero), (0.3f, new(0, 0, -0.12f)), (0.45f, new(0, -0.3f, -0.15f)), (0.75f, new(0, -0.05f, -0.13f)), (0.88f, new(0, 0, -0.12f)), (1.0f, Vector3.Zero)];
        foreach (var (time, strip) in keys)
            yield return new GunKey(time, tilt, lift, rear + strip) { Parts = [new(Magazine, strip)] };
        yield return new GunKey(1.6f);
    }

    /// <summary>The crossbow tipped nose down, the string hauled back to the latch, a bolt laid in the track.</summary>
    private static GunKey[] Cocking()
    {
        PartMove[] slack = [SlackPart(StringRight, mirrored: false), SlackPart(StringLeft, mirrored: true)];
        // Tipped about the grip, the butt would rise into the eye: the whole crossbow drops and goes forward instead.
        var (down, drop, latch) = (new Vector3(16, 0, 0), new Vector3(0, -0.1f, 0.08f), new Vector3(0, 0.082f, 0.02f));
        return
        [
            new GunKey(0, Vector3.Zero) { Parts = slack },
            new GunKey(0.2f, down, drop, new(0, 0.07f, 0.35f)) { Parts = slack },
            new GunKey(0.85f, down, drop, latch),
            new GunKey(0.95f, down * 0.8f, drop, latch + new Vector3(0, 0.04f, 0.02f)),
            new GunKey(1.15f, new(6, 0, 0), drop * 0.5f, new(0, 0.11f, 0.3f)) { Parts = [new(LoadedBolt, new(0, 0.03f, 0.06f))] },
            new GunKey(BoltLaidIn + 0.05f, new(3, 0, 0), drop * 0.3f, new(0, 0.1f, 0.3f)),
            new GunKey(1.8f),
        ];
    }

    private static PartMove SlackPart(string name, bool mirrored)
    {
        var (turn, scale) = SlackString;
        return new PartMove(name, Turn: mirrored ? new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W) : turn, Scale: scale);
    }

    /// <summary>Half the string of an unloaded crossbow, let go straight across.</summary>
    private static MovingPartsCorrector.MovingPart Slack(SceneObject half, bool mirrored)
    {
        var move = SlackPart(half.Name, mirrored);
        return new MovingPartsCorrector.MovingPart
        {
            MovingPartTransform = half.Transform,
            OverrideRotation = true,
            EmptyRotation = move.Turn!.Value.EulerAngles,
            OverrideScale = true,
            EmptyScale = new Vector3(move.Scale),
        };
    }

    /// <summary>A part held back, such as a bolt carrier after the last round.</summary>
    private static MovingPartsCorrector.MovingPart Locked(SceneObject part, GunLook look, string name, Vector3 back) => new()
    {
        MovingPartTransform = part.Transform,
        OverridePosition = true,
        EmptyPosition = look.Parts.Single(placed => placed.Name == name).At + back,
    };

    private static RecoilData Kick(Vector3 cam, (float Least, float Most) back, Vector3 turn, float snap, float settle, float time) => new()
    {
        camRecoil = cam,
        camSnappiness = snap * 0.8f,
        camReturnSpeed = settle * 0.6f,
        minKick = new Vector3(-back.Most * 0.15f, -back.Least * 0.1f, -back.Most),
        maxKick = new Vector3(back.Most * 0.15f, back.Most * 0.2f, -back.Least),
        recoil = turn,
        snappiness = snap,
        returnSpeed = settle,
        kickDuration = time,
    };
}
