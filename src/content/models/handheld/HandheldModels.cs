using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

/// <summary>
/// The meshes of the first-person arms and of what they hold. An arm grows along +z from its shoulder, which sits low
/// beside the camera; a held thing is modelled round the fist, its handle along +y.
/// </summary>
public static class HandheldModels
{
    public const string RightArm = nameof(RightArm), LeftArm = nameof(LeftArm);

    /// <summary>Where each shoulder sits, below and beside the eye.</summary>
    public static readonly Vector3 Shoulder = new(0.2f, -0.36f, 0.14f);

    /// <summary>The middle of the fist, from its shoulder.</summary>
    public static readonly Vector3 Fist = new(0, 0.16f, 0.42f);

    private static readonly Color Sleeve = Palette.Moss.Shaded(0.8f), Cuff = Palette.Pine, Skin = Color.Rgb(0xc69b76);

    /// <summary>A sleeved forearm and its fist; the left one is the mirror image.</summary>
    public static Mesh Arm(int side) => MeshKit.Build(kit =>
    {
        kit = kit.Scaled((side, 1, 1));
        kit.Beam((0, -0.03f, 0.04f), (0, 0.12f, 0.33f), (0.09f, 0.085f), Sleeve, bevel: 0.02f);
        kit.Beam((0, 0.115f, 0.32f), (0, 0.13f, 0.36f), (0.095f, 0.09f), Cuff, bevel: 0.01f);
        kit.Box(Fist, (0.075f, 0.09f, 0.1f), Skin, bevel: 0.018f);
        kit.Box(Fist + new Vector3(-0.036f, 0.02f, -0.01f), (0.026f, 0.032f, 0.065f), Skin, bevel: 0.008f);
        kit.Row(4, (0, -0.02f, 0)).Box(Fist + new Vector3(0.004f, 0.03f, 0.052f), (0.06f, 0.016f, 0.012f), Skin.Shaded(0.92f));
    });

    /// <summary>A turned bat: a knob under the fist, a taped grip, a throat that swells into the barrel, nails near its end.</summary>
    public static Mesh Bat { get; } = MeshKit.Build(kit =>
    {
        var wood = Palette.Timber.Shaded(1.1f);
        kit.Lathe((0, -0.13f, 0), [(0, 0), (0.026f, 0.002f), (0.03f, 0.014f), (0.017f, 0.03f), (0.016f, 0.27f),
            (0.021f, 0.37f), (0.031f, 0.47f), (0.038f, 0.6f), (0.039f, 0.78f), (0.032f, 0.81f), (0.016f, 0.825f), (0, 0.83f)], wood, sides: 10);
        kit.Prism((0, -0.105f, 0), 0.0195f, 0.27f, Palette.Soot, sides: 10);
        kit.Row(5, (0, 0.055f, 0)).Prism((0, -0.09f, 0), 0.0205f, 0.012f, Palette.Iron.Shaded(1.3f), sides: 10);
        foreach (var (height, yaw) in ((float, float)[])[(0.52f, 0), (0.6f, 36), (0.68f, 0)])
            kit.At((0, height, 0), yaw: yaw).Around(5).Rod((0.03f, 0, 0), (0.064f, 0.01f, 0), 0.004f, Palette.Steel, sides: 4, endRadius: 0.0015f);
    });

    public static Mesh Knife { get; } = MeshKit.Build(kit =>
    {
        kit.Beam((0, -0.065f, 0), (0, 0.05f, 0), (0.024f, 0.03f), Palette.Bark, bevel: 0.006f);
        kit.Box((0, -0.07f, 0), (0.03f, 0.014f, 0.034f), Palette.Iron, bevel: 0.004f);
        kit.Box((0, 0.056f, 0), (0.068f, 0.014f, 0.02f), Palette.Iron, bevel: 0.003f);
        kit.Extrude((0, 0.062f, 0), [(-0.02f, 0), (-0.02f, 0.13f), (0.004f, 0.2f), (0.018f, 0.16f), (0.03f, 0.1f), (0.03f, 0)],
            0.006f, Palette.Steel.Shaded(0.85f));
        kit.Beam((-0.02f, 0.062f, 0), (-0.02f, 0.19f, 0), (0.006f, 0.008f), Palette.Iron);
    });

    /// <summary>A bearded head with a blunt poll behind the haft.</summary>
    public static Mesh Axe { get; } = MeshKit.Build(kit =>
    {
        kit.Rod((0, -0.12f, 0), (0, 0.56f, 0), 0.019f, Palette.Timber, sides: 7, endRadius: 0.022f);
        kit.Box((0, 0.525f, 0), (0.06f, 0.07f, 0.036f), Palette.Iron, bevel: 0.006f);
        kit.Box((0.045f, 0.525f, 0), (0.03f, 0.06f, 0.032f), Palette.Iron, bevel: 0.006f);
        kit.Extrude((0, 0, 0), [(-0.03f, 0.5f), (-0.08f, 0.47f), (-0.13f, 0.43f), (-0.16f, 0.47f), (-0.17f, 0.54f),
            (-0.16f, 0.61f), (-0.1f, 0.58f), (-0.03f, 0.555f)], 0.014f, Palette.Steel);
    });

    public static Mesh Pickaxe { get; } = MeshKit.Build(kit =>
    {
        kit.Rod((0, -0.12f, 0), (0, 0.62f, 0), 0.02f, Palette.Timber, sides: 7);
        kit.Box((0, 0.58f, 0), (0.055f, 0.055f, 0.045f), Palette.Iron, bevel: 0.008f);
        kit.Rod((-0.02f, 0.58f, 0), (-0.27f, 0.53f, 0), 0.018f, Palette.Iron, sides: 6, endRadius: 0.004f);
        kit.Rod((0.02f, 0.58f, 0), (0.22f, 0.55f, 0), 0.018f, Palette.Iron, sides: 6, endRadius: 0.008f);
    });
}
