using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

/// <summary>The pieces that a look wears over its clothes, each modelled round the joint it is worn on.</summary>
internal static class BotGearModels
{
    /// <summary>Squares of other cloth sewn over the chest and back, with darker seams.</summary>
    public static Mesh Patches { get; } = MeshKit.Build(kit =>
    {
        Patch(kit, Palette.Earth.Shaded(0.9f), (-0.115f, 0.13f), (-0.035f, 0.22f), 0.134f);
        Patch(kit, Palette.Moss.Shaded(0.85f), (0.04f, 0.03f), (0.11f, 0.1f), 0.12f);
        Patch(kit.Turned(yaw: 180), Palette.Rust.Shaded(0.7f), (-0.06f, 0.16f), (0.08f, 0.27f), 0.126f);
    });

    /// <summary>A patch on the elbow of the left sleeve.</summary>
    public static Mesh ElbowPatch { get; } = MeshKit.Build(kit =>
        kit.At((0, -Physique.UpperArm + 0.05f, -0.045f), yaw: 180).Box(Vector3.Zero, (0.06f, 0.07f, 0.014f), Palette.Earth.Shaded(0.8f)));

    /// <summary>A canvas bag at the left hip, its flap buckled, on a strap over the right shoulder.</summary>
    public static Mesh BagOnHip { get; } = MeshKit.Build(kit =>
    {
        var canvas = Palette.Canvas.Shaded(0.75f);
        kit.Box((-0.2f, -0.05f, 0.02f), (0.09f, 0.2f, 0.22f), canvas, bevel: 0.02f);
        kit.Box((-0.205f, 0.02f, 0.02f), (0.095f, 0.07f, 0.225f), canvas.Shaded(0.8f), bevel: 0.01f);
        kit.Box((-0.252f, -0.01f, 0.02f), (0.006f, 0.03f, 0.02f), Palette.Iron);
    });

    public static Mesh BagStrap { get; } = MeshKit.Build(kit =>
    {
        var strap = Palette.Canvas.Shaded(0.5f);
        kit.Beam((-0.17f, -0.06f, 0.125f), (0.13f, 0.42f, 0.1f), (0.045f, 0.012f), strap);
        kit.Beam((0.13f, 0.42f, -0.1f), (-0.17f, -0.06f, -0.125f), (0.045f, 0.012f), strap);
        kit.Beam((0.13f, 0.42f, 0.1f), (0.13f, 0.42f, -0.1f), (0.045f, 0.012f), strap);
    });

    /// <summary>Stiff boards on both shoulders, and a badge.</summary>
    public static Mesh ShoulderBoards { get; } = MeshKit.Build(kit =>
    {
        kit.BothSides.Box((0.15f, 0.415f, -0.005f), (0.1f, 0.014f, 0.065f), Color.Rgb(0x3b4130), bevel: 0.004f);
        kit.BothSides.Row(2, (0.03f, 0, 0)).Box((0.13f, 0.424f, -0.005f), (0.012f, 0.006f, 0.04f), Palette.Ochre);
        kit.Box((0.09f, 0.3f, 0.135f), (0.03f, 0.04f, 0.01f), Palette.Ochre.Shaded(0.8f), bevel: 0.003f);
    });

    /// <summary>A red band round the left upper arm.</summary>
    public static Mesh Armband { get; } = MeshKit.Build(kit =>
        kit.Prism((0, -0.12f, 0), 0.062f, 0.06f, Palette.Berry.Shaded(0.9f), sides: 6));

    /// <summary>A small badge on the front of a cap.</summary>
    public static Mesh CapBadge { get; } = MeshKit.Build(kit =>
        kit.Box((0, 0.215f, 0.106f), (0.026f, 0.026f, 0.008f), Palette.Ochre, bevel: 0.003f));

    private static void Patch(MeshKit kit, Color cloth, Xy from, Xy to, float z) => kit
        .Patch(cloth.Shaded(0.7f), from, to, z)
        .Patch(cloth, (from.Vector.X + 0.005f, from.Vector.Y + 0.005f), (to.Vector.X - 0.005f, to.Vector.Y - 0.005f), z + 0.001f);
}
