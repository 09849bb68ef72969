using System.Runtime.CompilerServices;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// Coarser meshes that cast the shadows of figures and loose things: the corners of a part that fall in one small cube
/// of its own space meet at their middle, and the triangles left with no area go. A shadow map's texel spans a few
/// centimetres, so a part's shadow keeps its outline while its small folds, rivets and buckles cost the driver nothing.
/// A mesh whose edges all meet stays so, since each edge that folds away takes its partner running the other way with it.
/// </summary>
internal static class ShadowShapes
{
    /// <summary>The edge of the cubes in metres, about half a texel of the shadow map over a clearing.</summary>
    public const float CubeSize = 0.02f;

    private static readonly ConditionalWeakTable<Mesh, Shape> Shapes = [];

    /// <summary>The same mesh when there is nothing to gain.</summary>
    public static Mesh Of(Mesh mesh) => ShapeOf(mesh).Mesh;

    /// <summary>Picks the coarser mesh's triangles, counted as <see cref="FigureLayout"/> packs them.</summary>
    public static TrianglePicker PickerOf(Mesh mesh) => ShapeOf(mesh).Picker;

    /// <summary>Adds the coarser mesh if one has been made, which it is once it casts.</summary>
    public static void AddMadeOf(Mesh mesh, HashSet<object> meshes)
    {
        if (Shapes.TryGetValue(mesh, out var shape))
            meshes.Add(shape.Mesh);
    }

    /// <summary>Corners that share a cube of <paramref name="cubeSize"/> metres meet at their middle.</summary>
    /// <param name="keepsColours">Else every corner is white, as a shadow needs no colours.</param>
    public static Mesh Coarsen(Mesh mesh, float cubeSize, bool keepsColours = false)
    {
        var cubes = new Dictionary<(int, int, int), (Vector3 Sum, int Count)>();
        var cubeOf = new (int, int, int)[mesh.Vertices.Length];
        for (var i = 0; i < cubeOf.Length; i++)
        {
            var position = mesh.Vertices[i].Position;
            var cube = position / cubeSize;
            cubeOf[i] = ((int)MathF.Floor(cube.X), (int)MathF.Floor(cube.Y), (int)MathF.Floor(cube.Z));
            var (sum, count) = cubes.GetValueOrDefault(cubeOf[i]);
            cubes[cubeOf[i]] = (sum + position, count + 1);
        }

        var vertices = new List<Vertex>(mesh.Vertices.Length);
        for (var i = 0; i < cubeOf.Length; i += 3)
        {
            var (a, b, c) = (cubeOf[i], cubeOf[i + 1], cubeOf[i + 2]);
            if (a == b || b == c || c == a)
                continue;

            var (first, second, third) = (Middle(cubes[a]), Middle(cubes[b]), Middle(cubes[c]));
            var normal = Vector3.Cross(second - first, third - first).Normalized;
            vertices.Add(new Vertex(first, normal, keepsColours ? mesh.Vertices[i].Color : Color.White));
            vertices.Add(new Vertex(second, normal, keepsColours ? mesh.Vertices[i + 1].Color : Color.White));
            vertices.Add(new Vertex(third, normal, keepsColours ? mesh.Vertices[i + 2].Color : Color.White));
        }

        return vertices.Count < mesh.Vertices.Length ? new Mesh([.. vertices]) : mesh;
    }

    private static Shape ShapeOf(Mesh mesh) => Shapes.GetValue(mesh, static mesh =>
    {
        var (coarse, packer) = (Coarsen(mesh, CubeSize), new MeshPacker());
        packer.Pack(new MeshPlacement(coarse, Matrix4x4.Identity, Color.White));
        return new Shape(coarse, new TrianglePicker(packer.Vertices, packer.Indices));
    });

    private static Vector3 Middle((Vector3 Sum, int Count) cube) => cube.Sum / cube.Count;

    private sealed record Shape(Mesh Mesh, TrianglePicker Picker);
}
