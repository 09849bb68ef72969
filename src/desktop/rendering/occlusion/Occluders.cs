using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// The large triangles of a batch of walls and other solid, still things, which hide what lies behind them, in cubes that
/// are culled together. Swaying, sinking, see-through and two-sided things hide nothing: they move, or show their insides.
/// Nor does the ground, on which everything stands: its many large triangles would cost more than the little they hide.
/// </summary>
internal sealed class Occluders
{
    /// <summary>Square metres; smaller triangles hide little and would only cost their drawing.</summary>
    private const float LeastArea = 0.2f;

    /// <summary>Triangles are culled in cubes of this many metres.</summary>
    private const float CubeSize = 8;

    private readonly Face[] _faces;
    private readonly List<(Bounds Bounds, Range Faces)> _cubes = [];

    private Occluders(Face[] faces)
    {
        _faces = faces;
        Array.Sort(_faces, static (a, b) => a.Cube.CompareTo(b.Cube));
        for (int start = 0, end = 0; start < _faces.Length; start = end)
        {
            var bounds = Bounds.Empty;
            for (; end < _faces.Length && _faces[end].Cube == _faces[start].Cube; end++)
                bounds = bounds.Including(_faces[end].A).Including(_faces[end].B).Including(_faces[end].C);
            _cubes.Add((bounds, start..end));
        }
    }

    /// <summary>The occluders of a batch, or nothing when it has none.</summary>
    public static Occluders? Of(in BatchStyle style, ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        var material = style.Material;
        if (style.Kind != BatchKind.Scenery || material.Blending != Blending.Opaque || material.IsTwoSided || material.Sway > 0 || material.Color.A < 1)
            return null;

        var faces = new List<Face>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var normal = Vector3.Cross(c - a, b - a);
            if (normal.Length() / 2 >= LeastArea)
                faces.Add(new Face(a, b, c, new Vector4(normal, -Vector3.Dot(normal, a)), CubeOf((a + b + c) / 3)));
        }

        return faces.Count == 0 ? null : new Occluders([.. faces]);
    }

    /// <summary>Draws into a map the triangles that face the eye, in sight and within so many metres.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DrawInto(OcclusionMap map, in Frustum frustum, Vector3 eye, float reach)
    {
        var faces = _faces.AsSpan();
        foreach (var (bounds, range) in CollectionsMarshal.AsSpan(_cubes))
        {
            if (bounds.DistanceTo(eye) > reach || !frustum.Touches(bounds))
                continue;

            foreach (ref readonly var face in faces[range])
            {
                // Turned as the drawn triangles are turned: see TrianglePicker.
                if (Vector4.Dot(face.Plane, new Vector4(eye, 1)) >= 0)
                    map.Draw(face.A, face.B, face.C);
            }
        }
    }

    private static (int, int, int) CubeOf(Vector3 point)
    {
        var cube = point / CubeSize;
        return ((int)MathF.Floor(cube.X), (int)MathF.Floor(cube.Y), (int)MathF.Floor(cube.Z));
    }

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Vector4 Plane, (int X, int Y, int Z) Cube);
}
