using System.Runtime.InteropServices;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// Picks the triangles of a batch that a view may show, the nearest first. A GPU is better off without; a software
/// driver spends far more on a triangle that is out of sight, turned away or drawn over than it takes to leave it out.
/// </summary>
internal sealed class TrianglePicker
{
    /// <summary>Triangles are culled and ordered in cubes of this many metres.</summary>
    private const float PatchSize = 3;

    /// <summary>Metres by which the wind may move a triangle out of its patch.</summary>
    private const float SwayMargin = 0.25f;

    /// <summary>
    /// Details thin out beyond this share of their draw distance, where ever more of them fall on each pixel. Their batches
    /// come in no order, so the first triangles of a patch are spread evenly over it.
    /// </summary>
    private const float ThinningStart = 0.22f;

    /// <summary>The share of a patch's details that is left at the draw distance.</summary>
    private const float FarthestShare = 0.3f;

    private readonly Face[] _faces;
    private readonly List<Patch> _patches = [];

    public TrianglePicker(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        _faces = new Face[indices.Length / 3];
        var cubes = new int[_faces.Length];
        for (var i = 0; i < _faces.Length; i++)
        {
            var (a, b, c) = (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
            var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            var normal = Vector3.Cross(third - first, second - first);
            _faces[i] = new Face(new Vector4(normal, -Vector3.Dot(normal, first)), FlatNormal(vertices[a], vertices[b], vertices[c]), a, b, c);
            cubes[i] = CubeOf((first + second + third) / 3);
        }

        // The second key keeps a face's triangles together, so that the driver still sees their shared corners.
        Array.Sort(cubes.Select((cube, i) => (long)cube << 32 | (uint)i).ToArray(), _faces);
        Array.Sort(cubes);
        for (int start = 0, end = 0; start < cubes.Length; start = end)
        {
            var bounds = Bounds.Empty;
            for (; end < cubes.Length && cubes[end] == cubes[start]; end++)
            {
                var (_, _, a, b, c) = _faces[end];
                bounds = bounds.Including(vertices[a].Position).Including(vertices[b].Position).Including(vertices[c].Position);
            }

            _patches.Add(new Patch(bounds.Grown(SwayMargin), start..end));
        }
    }

    /// <summary>
    /// Fills two selections: one for the triangles that a point light may reach, and one for the rest. Those of the rest
    /// that lie <paramref name="farFrom"/> metres away or more go into a third, when there is one. With a split by the sun,
    /// those of the plain and the far that are turned away from it go into its own two.
    /// </summary>
    public void Pick(
        CameraView view, in BatchStyle style, TriangleSelection lamplit, TriangleSelection plain, TriangleSelection? far = null,
        float farFrom = float.PositiveInfinity, SunSplit? split = null)
    {
        lamplit.Clear();
        plain.Clear();
        far?.Clear();
        split?.Clear();
        var patches = CollectionsMarshal.AsSpan(_patches);
        foreach (ref var patch in patches)
            patch.Distance = Vector3.Distance(view.Eye, patch.Bounds.Center);
        patches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        var eye = EyeOf(view, style.Material);
        foreach (ref var patch in patches)
        {
            var distance = patch.Bounds.DistanceTo(view.Eye);
            if (distance > style.DrawDistance || !view.Frustum.Touches(patch.Bounds))
                continue;

            var isLamplit = IsLamplit(patch.Bounds, view);
            var isFar = !isLamplit && distance >= farFrom && far is not null;
            var selection = isLamplit ? lamplit : isFar ? far! : plain;
            var shaded = isLamplit ? null : isFar ? split?.Far : split?.Near;
            Add(patch, Share(patch.Distance, style), eye, selection, shaded, split?.TowardsSun ?? default);
        }
    }

    /// <summary>
    /// Fills a selection with the triangles that face an eye in the world, for a mesh that is placed as a whole and was
    /// packed in its own space. Its triangles are culled in that space, with the eye brought into it.
    /// </summary>
    /// <param name="eye">A point, or a direction towards an eye infinitely far away; see <see cref="EyeOf"/>.</param>
    /// <param name="shaded">Where those turned away from the sun go instead, with a split by it.</param>
    public void PickFacing(Vector4 eye, in Matrix4x4 toWorld, TriangleSelection selection, SunSplit? shaded = null)
    {
        selection.Clear();
        shaded?.Near.Clear();
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return;

        eye = Vector4.Transform(eye, toLocal);

        // A normal turns with the inverse transpose, so its dot with the sun is that of the sun brought into local space.
        var towardsSun = shaded is null ? default : Vector4.Transform(new Vector4(shaded.TowardsSun, 0), toLocal).AsVector3();
        foreach (var patch in _patches)
            Add(patch, 1, eye, selection, shaded?.Near, towardsSun);
    }

    /// <summary>An orthographic eye is infinitely far away; an eye of all zeros lies on every face, so none is turned away.</summary>
    public static Vector4 EyeOf(CameraView view, Material material) =>
        material.IsTwoSided ? Vector4.Zero
        : view.Camera.IsOrthographic ? new Vector4(-view.Camera.Transform.Forward, 0)
        : new Vector4(view.Eye, 1);

    private static float Share(float distance, in BatchStyle style) =>
        style.Kind == BatchKind.Detail ? Math.Clamp(ThinningStart * style.DrawDistance / distance, FarthestShare, 1) : 1;

    private void Add(in Patch patch, float share, Vector4 eye, TriangleSelection selection, TriangleSelection? shaded, Vector3 towardsSun)
    {
        var faces = _faces.AsSpan(patch.Faces);
        faces = faces[..(int)MathF.Ceiling(share * faces.Length)];
        var room = selection.Reserve(3 * faces.Length);
        var count = 0;
        if (shaded is null)
        {
            foreach (ref var face in faces)
            {
                // Writing first and keeping afterwards spares a branch that goes either way at random.
                (room[count], room[count + 1], room[count + 2]) = (face.A, face.B, face.C);
                count += Vector4.Dot(face.Plane, eye) >= 0 ? 3 : 0;
            }

            selection.Keep(count, patch.Bounds, patch.Distance);
            return;
        }

        var shadedRoom = shaded.Reserve(3 * faces.Length);
        var shadedCount = 0;
        foreach (ref var face in faces)
        {
            if (Vector4.Dot(face.Plane, eye) < 0)
                continue;

            var isShaded = Vector3.Dot(face.Normal, towardsSun) < 0;
            var into = isShaded ? shadedRoom : room;
            ref var at = ref isShaded ? ref shadedCount : ref count;
            (into[at], into[at + 1], into[at + 2]) = (face.A, face.B, face.C);
            at += 3;
        }

        selection.Keep(count, patch.Bounds, patch.Distance);
        shaded.Keep(shadedCount, patch.Bounds, patch.Distance);
    }

    /// <summary>
    /// The normal of a face whose corners all have it, as those of a flat-shaded mesh do, which the sun lights evenly or not
    /// at all; else zero, which no sun is turned away from.
    /// </summary>
    private static Vector3 FlatNormal(in PackedVertex a, in PackedVertex b, in PackedVertex c)
    {
        const float Tolerance = 1e-3f;
        var isFlat = Vector3.DistanceSquared(a.Normal, b.Normal) < Tolerance * Tolerance
            && Vector3.DistanceSquared(a.Normal, c.Normal) < Tolerance * Tolerance;
        return isFlat ? a.Normal : Vector3.Zero;
    }

    private static bool IsLamplit(Bounds bounds, CameraView view)
    {
        foreach (var (light, _) in view.Lights)
        {
            if (light.Reaches(bounds))
                return true;
        }

        return false;
    }

    /// <summary>Cubes far apart may get the same number, which only makes for a larger patch.</summary>
    private static int CubeOf(Vector3 point)
    {
        var cube = Vector3.Round(point / PatchSize);
        return (int)cube.X & 1023 | ((int)cube.Y & 1023) << 10 | ((int)cube.Z & 1023) << 20;
    }

    private readonly record struct Face(Vector4 Plane, Vector3 Normal, int A, int B, int C);

    private record struct Patch(Bounds Bounds, Range Faces, float Distance = 0);
}
