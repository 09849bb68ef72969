using System.Runtime.CompilerServices;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// Coarser copies of a mesh, in its colours, for figures and loose things seen from afar: as with
/// <see cref="ShadowShapes"/>, the corners within one small cube meet and the triangles left without area go. A copy is
/// drawn only where its cubes are well under a pixel, so what it leaves out, a sight, a buckle, the folds of a sleeve,
/// could not have shown, while a figure hands the driver a tenth to two fifths fewer triangles, the most from its gun.
/// </summary>
internal static class FarShapes
{
    /// <summary>The mesh itself, for a thing seen from near.</summary>
    public const int Whole = -1;

    /// <summary>
    /// The most of a pixel that a cube's edge may span where its copy is drawn. A corner moves to the middle of those in
    /// its cube, so by at most the cube's diagonal, 1.73 edges: under a pixel.
    /// </summary>
    private const float CubeShareOfPixel = 0.5f;

    /// <summary>The edges of the cubes of each copy, in metres, the finest first.</summary>
    public static IReadOnlyList<float> CubeSizes { get; } = [0.005f, 0.01f, 0.02f];

    private static readonly ConditionalWeakTable<Mesh, Shape?[]> Shapes = [];

    /// <summary>The coarsest copy whose cubes are well under a pixel so many metres away, or <see cref="Whole"/>.</summary>
    /// <param name="pixelSpan">Metres that a pixel spans one metre from the eye.</param>
    public static int LevelAt(float distance, float pixelSpan)
    {
        var level = Whole;
        while (level + 1 < CubeSizes.Count && CubeSizes[level + 1] <= CubeShareOfPixel * pixelSpan * distance)
            level++;
        return level;
    }

    /// <summary>The same mesh for <see cref="Whole"/>, or when there is nothing to gain.</summary>
    public static Mesh Of(Mesh mesh, int level) => level == Whole ? mesh : ShapeOf(mesh, level).Mesh;

    /// <summary>Picks the copy's triangles, counted as a copy of it on its own or in a figure packs them.</summary>
    public static TrianglePicker PickerOf(Mesh mesh, int level) => ShapeOf(mesh, level).Picker;

    /// <summary>Adds the copies made so far of a mesh.</summary>
    public static void AddMadeOf(Mesh mesh, HashSet<object> meshes)
    {
        if (!Shapes.TryGetValue(mesh, out var shapes))
            return;

        foreach (var shape in shapes)
        {
            if (shape is not null)
                meshes.Add(shape.Mesh);
        }
    }

    private static Shape ShapeOf(Mesh mesh, int level)
    {
        var shapes = Shapes.GetValue(mesh, static _ => new Shape?[CubeSizes.Count]);
        if (shapes[level] is { } shape)
            return shape;

        var (coarse, packer) = (ShadowShapes.Coarsen(mesh, CubeSizes[level], keepsColours: true), new MeshPacker());
        packer.Pack(new MeshPlacement(coarse, Matrix4x4.Identity, Color.White));
        return shapes[level] = new Shape(coarse, new TrianglePicker(packer.Vertices, packer.Indices));
    }

    private sealed record Shape(Mesh Mesh, TrianglePicker Picker);
}
