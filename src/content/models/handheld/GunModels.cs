using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

/// <summary>
/// The meshes of the guns in the player's hands. A gun is modelled round its sight line: the origin is the top of the
/// rear sight, the barrel points along +z, so a gun held with its origin on the eye's axis is aimed down its sights.
/// </summary>
public static class GunModels
{
    /// <summary>Where the pistol's grip is held, and how far it leans back.</summary>
    public static readonly Vector3 PistolGrip = new(0, -0.088f, 0.008f);

    public const float PistolGripLean = 18;

    /// <summary>The mouth of the pistol's barrel.</summary>
    public static readonly Vector3 PistolMuzzle = new(0, -0.022f, 0.183f);

    /// <summary>The port on the right of the slide that the cases leave by.</summary>
    public static readonly Vector3 PistolPort = new(0.015f, -0.012f, 0.072f);

    /// <summary>How far the slide runs back at a shot, and where it locks when the magazine is empty.</summary>
    public const float SlideTravel = 0.024f;

    private static readonly Color Blued = Palette.Steel.Shaded(0.6f), Polymer = Palette.Iron.Shaded(0.85f),
        Walnut = Palette.Timber.Shaded(0.78f), Dot = Palette.LowSun, Brass = Palette.Ochre;

    /// <summary>The frame: dust cover, trigger guard and trigger, a grip that leans back with wooden panels, and the hammer.</summary>
    public static Mesh PistolFrame { get; } = MeshKit.Build(kit =>
    {
        kit.Box((0, -0.042f, 0.1f), (0.022f, 0.016f, 0.15f), Polymer, bevel: 0.003f);
        kit.BothSides.Box((0.0112f, -0.045f, 0.125f), (0.0012f, 0.003f, 0.085f), Palette.Soot);
        kit.Box((0, -0.04f, 0.004f), (0.024f, 0.016f, 0.032f), Polymer, bevel: 0.003f);
        kit.At((0, 0, 0), yaw: -90).Extrude((0, 0, 0),
            [(0.027f, -0.049f), (0.029f, -0.071f), (0.037f, -0.078f), (0.083f, -0.078f), (0.091f, -0.07f), (0.093f, -0.049f),
             (0.086f, -0.049f), (0.085f, -0.067f), (0.08f, -0.072f), (0.04f, -0.072f), (0.036f, -0.067f), (0.034f, -0.049f)],
            0.012f, Polymer);
        kit.At((0, -0.06f, 0.055f), pitch: -12).Box((0, 0, 0), (0.006f, 0.017f, 0.005f), Palette.Steel, bevel: 0.0015f);

        var grip = kit.At(PistolGrip, pitch: PistolGripLean);
        grip.Box((0, 0, 0), (0.026f, 0.085f, 0.042f), Polymer, bevel: 0.006f);
        grip.BothSides.Box((0.0135f, 0.004f, 0), (0.003f, 0.062f, 0.034f), Walnut, bevel: 0.002f);
        grip.BothSides.Box((0.0152f, 0.004f, 0), (0.001f, 0.005f, 0.005f), Palette.Steel);

        kit.Box((0, -0.026f, -0.018f), (0.01f, 0.012f, 0.009f), Palette.Iron, bevel: 0.002f);
        kit.Box((-0.0128f, -0.037f, 0.068f), (0.003f, 0.004f, 0.02f), Palette.Iron, bevel: 0.001f);
    });

    /// <summary>The slide, with grip grooves at its back, the ejection port, the barrel's mouth and the sights with their dots.</summary>
    public static Mesh PistolSlide { get; } = MeshKit.Build(kit =>
    {
        kit.Box((0, -0.02f, 0.083f), (0.026f, 0.028f, 0.19f), Blued, bevel: 0.003f);
        kit.BothSides.Row(6, (0, 0, 0.0055f)).Box((0.0131f, -0.02f, -0.004f), (0.0012f, 0.02f, 0.0025f), Palette.Soot);
        kit.Box((0.0128f, -0.012f, PistolPort.Z), (0.0012f, 0.01f, 0.032f), Palette.Soot);
        kit.Rod((0, -0.022f, 0.176f), (0, -0.022f, PistolMuzzle.Z - 0.001f), 0.0068f, Palette.Steel, sides: 8);
        kit.Prism((0, -0.022f, PistolMuzzle.Z - 0.0012f), 0.0038f, 0.0014f, Palette.Soot, sides: 8);

        kit.BothSides.Box((0.0062f, -0.003f, 0.002f), (0.0065f, 0.006f, 0.008f), Palette.Iron, bevel: 0.001f);
        kit.BothSides.Box((0.0062f, -0.0028f, -0.0022f), (0.0022f, 0.0022f, 0.0006f), Dot);
        kit.Box((0, -0.003f, 0.168f), (0.0034f, 0.006f, 0.007f), Palette.Iron, bevel: 0.0008f);
        kit.Box((0, -0.0028f, 0.1644f), (0.0022f, 0.0022f, 0.0006f), Dot);
    });

    /// <summary>The magazine, modelled in the grip's own axes: a steel box, its base plate and the top round.</summary>
    public static Mesh PistolMagazine { get; } = MeshKit.Build(kit =>
    {
        kit.Box((0, 0, 0.002f), (0.02f, 0.078f, 0.032f), Blued.Shaded(0.9f), bevel: 0.002f);
        kit.Box((0, -0.043f, 0.001f), (0.027f, 0.007f, 0.045f), Palette.Iron, bevel: 0.002f);
        kit.Rod((0, 0.041f, -0.008f), (0, 0.041f, 0.012f), 0.0045f, Brass, sides: 6, endRadius: 0.003f);
    });

    /// <summary>A spent case: a short brass tube along +y.</summary>
    public static Mesh Casing { get; } = MeshKit.Build(kit =>
    {
        kit.Prism((0, -0.0095f, 0), 0.0047f, 0.019f, Brass, sides: 6);
        kit.Prism((0, -0.0098f, 0), 0.0051f, 0.0015f, Brass.Shaded(0.8f), sides: 6);
    });
}
