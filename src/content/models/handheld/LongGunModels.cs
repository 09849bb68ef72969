using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

/// <summary>
/// The meshes of the crossbow, the nail gun, the rifle and the shotgun, and of what they throw out. A gun is modelled
/// round the right fist on its grip, its barrel along +z; what moves on it (a magazine, a bolt carrier, a pump, a
/// string) is a mesh of its own, modelled round the point it moves about. Each gun's sights lie on one line above the
/// fist, at the height that its <see cref="GunLook"/> gives, so that aiming lays that line on the eye's.
/// </summary>
public static class LongGunModels
{
    /// <summary>The names of the moving parts, which the clips move.</summary>
    public const string Magazine = nameof(Magazine), Carrier = nameof(Carrier), Pump = nameof(Pump), Shell = nameof(Shell),
        StringRight = nameof(StringRight), StringLeft = nameof(StringLeft), LoadedBolt = nameof(LoadedBolt);

    /// <summary>Where a shell in the hand waits, out of sight inside the receiver, between reloads.</summary>
    public static readonly Vector3 ShellInside = new(0, 0.07f, 0.03f);

    /// <summary>From the right limb tip to the middle of the drawn string, at the latch.</summary>
    private static readonly Vector3 StringDrawn = new(-0.301f, 0.018f, -0.33f);

    /// <summary>From the right limb tip to the middle of the string let go.</summary>
    private static readonly Vector3 StringSlack = new(-0.305f, 0, 0);

    private static readonly Color Furniture = Palette.Moss.Shaded(0.62f), Blued = Palette.Iron.Shaded(0.9f),
        Worn = Palette.Steel.Shaded(0.8f), Brass = Palette.Ochre, Grip = Palette.Soot;

    private const float RifleSight = 0.148f, ShotgunSight = 0.108f, NailGunSight = 0.15f, CrossbowSight = 0.112f;

    // ---- Rifle -------------------------------------------------------------------------------------------------

    /// <summary>A carbine: pistol grip, receiver with a top rail, a ribbed handguard, gas tube, post and notch sights, a skeleton stock.</summary>
    public static Mesh Rifle { get; } = MeshKit.Build(kit =>
    {
        PistolGrip(kit, Furniture);
        kit.Box((0, 0.085f, 0.04f), (0.05f, 0.062f, 0.34f), Blued, bevel: 0.008f);
        kit.Box((0, 0.121f, 0.03f), (0.03f, 0.012f, 0.3f), Palette.Soot);
        kit.Row(9, (0, 0, 0.03f)).Box((0, 0.129f, -0.09f), (0.034f, 0.005f, 0.012f), Palette.Soot);
        kit.Box((0, 0.045f, 0.06f), (0.036f, 0.028f, 0.075f), Blued, bevel: 0.004f);
        kit.Box((0.026f, 0.097f, 0.085f), (0.004f, 0.022f, 0.05f), Palette.Soot);
        kit.Box((0, 0.082f, 0.31f), (0.058f, 0.056f, 0.2f), Furniture, bevel: 0.012f);
        kit.BothSides.Row(5, (0, 0, 0.034f)).Box((0.029f, 0.082f, 0.24f), (0.004f, 0.03f, 0.014f), Palette.Soot);
        kit.Rod((0, 0.09f, 0.4f), (0, 0.09f, 0.62f), 0.01f, Palette.Soot, sides: 8);
        kit.Rod((0, 0.09f, 0.6f), (0, 0.09f, 0.67f), 0.016f, Blued, sides: 8, ends: Palette.Soot);
        kit.Rod((0, 0.116f, 0.4f), (0, 0.116f, 0.5f), 0.006f, Blued, sides: 6);
        FrontPost(kit, 0.5f, RifleSight, 0.11f);
        RearNotch(kit, -0.07f, RifleSight, 0.127f);
        TriggerGuard(kit, Blued);
        kit.Turned(yaw: -90).Extrude((0, 0, 0), [(-0.13f, 0.108f), (-0.13f, 0.062f), (-0.2f, 0.045f), (-0.38f, 0.0f),
            (-0.385f, 0.065f), (-0.3f, 0.078f), (-0.3f, 0.05f), (-0.21f, 0.068f), (-0.21f, 0.092f)], 0.03f, Furniture);
        kit.Box((0, 0.032f, -0.392f), (0.036f, 0.09f, 0.02f), Grip, bevel: 0.006f);
    });

    /// <summary>A curved box magazine, from the top of its feed lips.</summary>
    public static Mesh RifleMagazine { get; } = MeshKit.Build(kit =>
    {
        kit.Turned(yaw: -90).Extrude((0, 0, 0), [(-0.032f, 0), (0.032f, 0), (0.06f, -0.1f), (0.075f, -0.16f), (0.015f, -0.17f),
            (0.002f, -0.11f), (-0.03f, -0.03f)], 0.026f, Palette.Soot.Shaded(1.3f));
        kit.Box((0, -0.166f, 0.045f), (0.032f, 0.012f, 0.066f), Palette.Iron, bevel: 0.003f);
        kit.Box((0, 0.004f, -0.005f), (0.018f, 0.008f, 0.05f), Brass);
    });

    /// <summary>The bolt carrier's charging handle on the right, from the front of the ejection port.</summary>
    public static Mesh RifleCarrier { get; } = MeshKit.Build(kit =>
    {
        kit.Box((0.024f, 0, -0.02f), (0.006f, 0.018f, 0.045f), Worn);
        kit.Rod((0.026f, 0, -0.035f), (0.05f, 0, -0.04f), 0.007f, Palette.Soot, sides: 6);
        kit.Box((0.055f, 0, -0.04f), (0.016f, 0.02f, 0.026f), Palette.Soot, bevel: 0.004f);
    });

    // ---- Shotgun -----------------------------------------------------------------------------------------------

    /// <summary>A pump gun: a wooden stock with a pistol grip, a squat receiver, a long barrel over its magazine tube, a bead sight.</summary>
    public static Mesh Shotgun { get; } = MeshKit.Build(kit =>
    {
        var wood = Palette.Timber.Shaded(0.92f);
        kit.Turned(yaw: -90).Extrude((0, 0, 0), [(-0.05f, 0.095f), (-0.1f, 0.075f), (-0.4f, -0.02f), (-0.41f, -0.12f),
            (-0.37f, -0.12f), (-0.15f, -0.005f), (-0.05f, -0.072f), (0.008f, -0.068f), (0.004f, 0.04f), (-0.05f, 0.04f)], 0.036f, wood);
        kit.Box((0, -0.07f, -0.413f), (0.038f, 0.1f, 0.014f), Grip, bevel: 0.004f);
        kit.Box((0, 0.07f, 0.06f), (0.046f, 0.066f, 0.22f), Blued, bevel: 0.006f);
        kit.Box((0.0235f, 0.078f, 0.09f), (0.004f, 0.024f, 0.06f), Palette.Soot);
        kit.Rod((0, 0.085f, 0.17f), (0, 0.085f, 0.73f), 0.012f, Blued, sides: 8, ends: Palette.Soot);
        kit.Rod((0, 0.054f, 0.17f), (0, 0.054f, 0.64f), 0.011f, Palette.Iron.Shaded(1.15f), sides: 8);
        kit.Rod((0, 0.054f, 0.64f), (0, 0.054f, 0.665f), 0.013f, Blued, sides: 8);
        kit.Box((0, 0.07f, 0.6f), (0.014f, 0.036f, 0.016f), Blued);
        kit.Prism((0, ShotgunSight - 0.012f, 0.715f), 0.004f, 0.012f, Palette.OldPaint, sides: 6);
        RearNotch(kit, 0.0f, ShotgunSight, 0.103f);
        TriggerGuard(kit, Blued);
    });

    /// <summary>The fore-end that racks, grooved for the fingers, from its middle.</summary>
    public static Mesh ShotgunPump { get; } = MeshKit.Build(kit =>
    {
        var wood = Palette.Bark.Shaded(1.25f);
        kit.Box(Vector3.Zero, (0.05f, 0.046f, 0.17f), wood, bevel: 0.012f);
        kit.Row(6, (0, 0, 0.024f)).Box((0, -0.024f, -0.06f), (0.042f, 0.004f, 0.008f), Palette.Bark.Shaded(0.7f));
        kit.BothSides.Row(6, (0, 0, 0.024f)).Box((0.0252f, -0.004f, -0.06f), (0.003f, 0.03f, 0.008f), Palette.Bark.Shaded(0.7f));
    });

    // ---- Nail gun ----------------------------------------------------------------------------------------------

    /// <summary>A cordless nailer: a teal housing over a rubber grip, a battery under it, a steel nose and a nail strip below it.</summary>
    public static Mesh NailGun { get; } = MeshKit.Build(kit =>
    {
        PistolGrip(kit, Grip);
        kit.Box((0, -0.09f, -0.01f), (0.062f, 0.05f, 0.11f), Palette.Iron, bevel: 0.01f);
        kit.Box((0, -0.073f, -0.01f), (0.064f, 0.01f, 0.112f), Palette.Teal.Shaded(0.8f));
        kit.Box((0, 0.095f, 0.075f), (0.062f, 0.088f, 0.21f), Palette.Teal, bevel: 0.016f);
        kit.Box((0, 0.09f, -0.031f), (0.05f, 0.064f, 0.006f), Palette.Iron, bevel: 0.002f);
        kit.Row(3, (0, 0.016f, 0)).Box((0, 0.074f, -0.035f), (0.036f, 0.005f, 0.004f), Palette.Soot);
        kit.BothSides.Row(4, (0, 0.014f, 0)).Box((0.031f, 0.075f, 0.01f), (0.004f, 0.006f, 0.05f), Palette.Soot);
        kit.BothSides.Box((0.0315f, 0.11f, 0.12f), (0.003f, 0.03f, 0.07f), Palette.Ochre);
        kit.Box((0, 0.075f, 0.22f), (0.042f, 0.052f, 0.07f), Worn, bevel: 0.006f);
        kit.Rod((0, 0.075f, 0.25f), (0, 0.075f, 0.3f), 0.009f, Palette.Steel, sides: 8, ends: Palette.Soot);
        kit.Box((0, 0.142f, 0.06f), (0.02f, 0.01f, 0.2f), Palette.Soot);
        FrontPost(kit, 0.15f, NailGunSight, 0.135f);
        RearNotch(kit, -0.03f, NailGunSight, 0.145f);
        kit.Box((0, 0.03f, 0.035f), (0.012f, 0.03f, 0.014f), Palette.Soot);
    });

    /// <summary>The strip of nails under the nose, from its back end.</summary>
    public static Mesh NailStrip { get; } = MeshKit.Build(kit =>
    {
        kit.Beam((0, 0, 0), (0, 0.006f, 0.2f), (0.024f, 0.03f), Worn, bevel: 0.004f);
        kit.Beam((0, 0.017f, 0.01f), (0, 0.022f, 0.18f), (0.016f, 0.006f), Palette.Steel.Shaded(1.2f));
        kit.Box((0, -0.01f, -0.005f), (0.03f, 0.026f, 0.02f), Palette.Soot, bevel: 0.004f);
    });

    // ---- Crossbow ----------------------------------------------------------------------------------------------

    /// <summary>A hunting crossbow: a wooden stock with a grip, a flight rail, a steel riser with swept limbs, a stirrup, post and notch sights.</summary>
    public static Mesh Crossbow { get; } = MeshKit.Build(kit =>
    {
        kit.Turned(yaw: -90).Extrude((0, 0, 0), [(0.44f, 0.076f), (-0.08f, 0.076f), (-0.38f, 0.01f), (-0.392f, -0.1f),
            (-0.33f, -0.1f), (-0.12f, -0.005f), (-0.04f, -0.072f), (0.014f, -0.066f), (0.02f, 0.03f), (0.44f, 0.04f)], 0.04f, Palette.Timber);
        kit.Box((0, 0.08f, 0.18f), (0.018f, 0.008f, 0.52f), Palette.Iron);
        kit.Box((0, 0.085f, 0.02f), (0.03f, 0.018f, 0.05f), Blued, bevel: 0.004f);
        kit.Box((0, 0.062f, 0.43f), (0.07f, 0.05f, 0.05f), Blued, bevel: 0.008f);
        kit.BothSides.Beam((0.03f, 0.064f, 0.43f), (0.2f, 0.064f, 0.4f), (0.04f, 0.016f), Palette.Soot, bevel: 0.004f);
        kit.BothSides.Beam((0.2f, 0.064f, 0.4f), (0.3f, 0.064f, 0.35f), (0.03f, 0.012f), Palette.Soot, bevel: 0.003f);
        kit.BothSides.Rod((0.3f, 0.064f, 0.35f), (0.31f, 0.064f, 0.345f), 0.01f, Palette.Rust, sides: 6);
        kit.BothSides.Rod((0.03f, 0.05f, 0.45f), (0.045f, 0.0f, 0.53f), 0.005f, Palette.Iron, sides: 5);
        kit.Rod((-0.045f, 0.0f, 0.53f), (0.045f, 0.0f, 0.53f), 0.005f, Palette.Iron, sides: 5);
        FrontPost(kit, 0.43f, CrossbowSight, 0.087f);
        RearNotch(kit, -0.06f, CrossbowSight, 0.078f);
        TriggerGuard(kit, Blued);
    });

    /// <summary>
    /// The right half of the string, drawn back to the latch, from its limb tip. Swung in and shortened (see
    /// <see cref="SlackString"/>) it is half of the straight string of an unloaded crossbow.
    /// </summary>
    public static Mesh CrossbowString { get; } = MeshKit.Build(kit =>
        kit.Beam((0, 0, 0), StringDrawn, (0.004f, 0.004f), Palette.OldPaint.Shaded(0.85f)));

    /// <summary>The left half, the mirror image of the right.</summary>
    public static Mesh CrossbowStringLeft { get; } = MeshKit.Build(kit =>
        kit.Mirrored.Beam((0, 0, 0), StringDrawn, (0.004f, 0.004f), Palette.OldPaint.Shaded(0.85f)));

    /// <summary>How the right half of the string turns and shrinks from drawn to let go; the left half turns the other way.</summary>
    public static (Quaternion Turn, float Scale) SlackString { get; } =
        (Quaternion.FromTo(StringDrawn, StringSlack), StringSlack.Length() / StringDrawn.Length());

    /// <summary>A bolt, its point at the origin and its shaft along −z: a steel head, a shaft, two vanes.</summary>
    public static Mesh Bolt { get; } = MeshKit.Build(kit =>
    {
        kit.Rod((0, 0, -0.03f), (0, 0, 0), 0.006f, Palette.Steel.Shaded(1.2f), sides: 6, endRadius: 0);
        kit.Rod((0, 0, -0.04f), (0, 0, -0.03f), 0.007f, Palette.Iron, sides: 6);
        kit.Rod((0, 0, -0.4f), (0, 0, -0.04f), 0.0045f, Palette.CutWood, sides: 5);
        kit.Sheet(Palette.Berry, (0, 0.004f, -0.39f), (0, 0.022f, -0.38f), (0, 0.006f, -0.3f));
        kit.Sheet(Palette.OldPaint, (0.004f, 0, -0.39f), (0.022f, -0.004f, -0.38f), (0.006f, 0, -0.3f));
        kit.Sheet(Palette.OldPaint, (-0.004f, 0, -0.39f), (-0.022f, -0.004f, -0.38f), (-0.006f, 0, -0.3f));
    });

    // ---- What the guns throw out -------------------------------------------------------------------------------

    /// <summary>A spent rifle case, its base at the origin and its neck along +z.</summary>
    public static Mesh RifleCase { get; } = MeshKit.Build(kit =>
    {
        kit.Rod((0, 0, 0), (0, 0, 0.03f), 0.0052f, Brass, sides: 6, ends: Brass.Shaded(0.8f));
        kit.Rod((0, 0, 0.03f), (0, 0, 0.037f), 0.0052f, Brass, sides: 6, endRadius: 0.0034f);
        kit.Rod((0, 0, 0.037f), (0, 0, 0.045f), 0.0034f, Brass.Shaded(0.85f), sides: 6, ends: Palette.Soot);
    });

    /// <summary>A spent shell: a red hull on a brass head.</summary>
    public static Mesh ShotgunShell { get; } = MeshKit.Build(kit =>
    {
        kit.Rod((0, 0, 0), (0, 0, 0.016f), 0.0112f, Brass, sides: 8, ends: Brass.Shaded(0.8f));
        kit.Rod((0, 0, 0.016f), (0, 0, 0.068f), 0.0104f, Palette.Berry, sides: 8, ends: Palette.Berry.Shaded(0.6f));
    });

    // ---- The guns, put together ---------------------------------------------------------------------------------

    // After the meshes, which they are made of.
    public static GunLook RifleLook { get; } = new(Rifle, RifleSight, Muzzle: new(0, 0.09f, 0.67f), Port: new(0.03f, 0.1f, 0.085f),
        new GunPart(Magazine, RifleMagazine, new(0, 0.055f, 0.06f)), new GunPart(Carrier, RifleCarrier, new(0, 0.098f, 0.11f)));

    public static GunLook ShotgunLook { get; } = new(Shotgun, ShotgunSight, Muzzle: new(0, 0.085f, 0.73f), Port: new(0.028f, 0.08f, 0.09f),
        new GunPart(Pump, ShotgunPump, new(0, 0.054f, 0.36f)), new GunPart(Shell, ShotgunShell, ShellInside));

    public static GunLook NailGunLook { get; } = new(NailGun, NailGunSight, Muzzle: new(0, 0.075f, 0.3f), Port: null,
        new GunPart(Magazine, NailStrip, new(0, 0.025f, 0.065f)));

    public static GunLook CrossbowLook { get; } = new(Crossbow, CrossbowSight, Muzzle: new(0, 0.09f, 0.47f), Port: null,
        new GunPart(StringRight, CrossbowString, new(0.305f, 0.064f, 0.35f)), new GunPart(StringLeft, CrossbowStringLeft, new(-0.305f, 0.064f, 0.35f)),
        new GunPart(LoadedBolt, Bolt, new(0, 0.089f, 0.43f)));

    // ---- Shared pieces ----------------------------------------------------------------------------------------

    /// <summary>A raked grip under the fist, the trigger just ahead of it.</summary>
    private static void PistolGrip(MeshKit kit, Color color)
    {
        kit.Beam((0, -0.075f, -0.03f), (0, 0.06f, 0.005f), (0.03f, 0.044f), color, bevel: 0.008f);
        kit.Box((0, 0.03f, 0.032f), (0.008f, 0.026f, 0.008f), Palette.Soot);
    }

    private static void TriggerGuard(MeshKit kit, Color color)
    {
        kit.Beam((0, 0.012f, 0.0f), (0, 0.012f, 0.06f), (0.008f, 0.005f), color);
        kit.Beam((0, 0.012f, 0.06f), (0, 0.045f, 0.066f), (0.008f, 0.005f), color);
    }

    /// <summary>A blade whose tip lies on the sight line, on a block from the given height.</summary>
    private static void FrontPost(MeshKit kit, float z, float line, float foot)
    {
        kit.Block((-0.012f, foot, z - 0.012f), (0.012f, foot + 0.012f, z + 0.012f), Palette.Soot, bevel: 0.003f);
        kit.Block((-0.0022f, foot + 0.012f, z - 0.004f), (0.0022f, line, z + 0.004f), Palette.Soot);
    }

    /// <summary>Two ears, whose notch between them holds the sight line at its bottom.</summary>
    private static void RearNotch(MeshKit kit, float z, float line, float foot)
    {
        kit.Block((-0.011f, foot, z - 0.007f), (0.011f, line - 0.0015f, z + 0.007f), Palette.Soot, bevel: 0.002f);
        kit.BothSides.Block((0.003f, line - 0.0015f, z - 0.005f), (0.0095f, line + 0.0055f, z + 0.005f), Palette.Soot);
    }
}
