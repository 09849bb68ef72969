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

    public static Mesh Bat { get; } = MeshKit.Build(kit =>
    {
        kit.Rod((0, -0.09f, 0), (0, 0.64f, 0), 0.019f, Palette.CutWood.Shaded(0.82f), sides: 8, endRadius: 0.042f);
        kit.Rod((0, -0.06f, 0), (0, 0.12f, 0), 0.022f, Palette.Soot, sides: 8);
        kit.Prism((0, -0.11f, 0), 0.03f, 0.025f, Palette.Timber, sides: 8);
        kit.At((0, 0.5f, 0)).Around(3).Box((0.038f, 0, 0), (0.012f, 0.012f, 0.012f), Palette.Iron);
    });

    public static Mesh Knife { get; } = MeshKit.Build(kit =>
    {
        kit.Beam((0, -0.065f, 0), (0, 0.05f, 0), (0.024f, 0.03f), Palette.Bark, bevel: 0.006f);
        kit.Box((0, 0.056f, 0), (0.052f, 0.012f, 0.014f), Palette.Steel);
        kit.Extrude((0, 0.062f, 0), [(-0.014f, 0), (-0.011f, 0.14f), (0.004f, 0.18f), (0.016f, 0.12f), (0.016f, 0)], 0.005f, Palette.Steel);
    });

    public static Mesh Axe { get; } = MeshKit.Build(kit =>
    {
        kit.Rod((0, -0.12f, 0), (0, 0.56f, 0), 0.019f, Palette.Timber, sides: 7, endRadius: 0.022f);
        kit.Box((0, 0.52f, 0), (0.06f, 0.06f, 0.034f), Palette.Iron, bevel: 0.006f);
        kit.Extrude((0, 0, 0), [(-0.03f, 0.495f), (-0.15f, 0.455f), (-0.16f, 0.6f), (-0.03f, 0.55f)], 0.014f, Palette.Steel);
    });

    public static Mesh Pickaxe { get; } = MeshKit.Build(kit =>
    {
        kit.Rod((0, -0.12f, 0), (0, 0.62f, 0), 0.02f, Palette.Timber, sides: 7);
        kit.Box((0, 0.58f, 0), (0.055f, 0.055f, 0.045f), Palette.Iron, bevel: 0.008f);
        kit.Rod((-0.02f, 0.58f, 0), (-0.27f, 0.53f, 0), 0.018f, Palette.Iron, sides: 6, endRadius: 0.004f);
        kit.Rod((0.02f, 0.58f, 0), (0.22f, 0.55f, 0), 0.018f, Palette.Iron, sides: 6, endRadius: 0.008f);
    });
}
