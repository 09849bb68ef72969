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

    /// <summary>The patches in sight in this frame, and the distances to their middles, by which they are sorted.</summary>
    private int[] _inSight = [];
    private float[] _inSightDistances = [];

    public TrianglePicker(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        _faces = new Face[indices.Length / 3];
        var cubes = new int[_faces.Length];
        for (var i = 0; i < _faces.Length; i++)
        {
            var (a, b, c) = (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
            var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            var (normal, centre) = (Vector3.Cross(third - first, second - first), (first + second + third) / 3);
            var reach = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(centre, first),
                MathF.Max(Vector3.DistanceSquared(centre, second), Vector3.DistanceSquared(centre, third))));
            _faces[i] = new Face(new Vector4(normal, -Vector3.Dot(normal, first)), new Vector4(centre, reach + SwayMargin), a, b, c);
            cubes[i] = CubeOf(centre);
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
    /// that lie <paramref name="farFrom"/> metres away or more go into a third, when there is one. Patches that the
    /// occlusion map hides are left out.
    /// </summary>
    public void Pick(
        CameraView view, in BatchStyle style, TriangleSelection lamplit, TriangleSelection plain, TriangleSelection? far = null,
        float farFrom = float.PositiveInfinity, OcclusionMap? occlusion = null)
    {
        lamplit.Clear();
        plain.Clear();
        far?.Clear();
        var eye = EyeOf(view, style.Material);
        var patches = CollectionsMarshal.AsSpan(_patches);
        foreach (var i in SortInSight(view, style.DrawDistance, occlusion))
        {
            ref var patch = ref patches[i];
            var distance = patch.Bounds.DistanceTo(view.Eye);
            var selection = IsLamplit(patch.Bounds, view) ? lamplit : distance >= farFrom && far is not null ? far : plain;
            if (view.Frustum.Holds(patch.Bounds))
                Add(patch, Share(patch.Distance, style), eye, selection);
            else
                AddInView(patch, Share(patch.Distance, style), eye, view.Frustum, selection);
        }
    }

    /// <summary>
    /// Fills a selection with the triangles that face an eye in the world, for a mesh that is placed as a whole and was
    /// packed in its own space. Its triangles are culled in that space, with the eye brought into it.
    /// </summary>
    /// <param name="eye">A point, or a direction towards an eye infinitely far away; see <see cref="EyeOf"/>.</param>
    public void PickFacing(Vector4 eye, in Matrix4x4 toWorld, TriangleSelection selection)
    {
        selection.Clear();
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return;

        eye = Vector4.Transform(eye, toLocal);
        foreach (var patch in _patches)
            Add(patch, 1, eye, selection);
    }

    /// <summary>The patches within a distance that a view may show, nearest first; only they are sorted, and by plain numbers.</summary>
    private ReadOnlySpan<int> SortInSight(CameraView view, float drawDistance, OcclusionMap? occlusion)
    {
        if (_inSight.Length < _patches.Count)
            (_inSight, _inSightDistances) = (new int[_patches.Count], new float[_patches.Count]);

        var count = 0;
        var patches = CollectionsMarshal.AsSpan(_patches);
        for (var i = 0; i < patches.Length; i++)
        {
            ref var patch = ref patches[i];
            if (patch.Bounds.DistanceTo(view.Eye) > drawDistance || !view.Frustum.Touches(patch.Bounds) || occlusion?.Hides(patch.Bounds) == true)
                continue;

            patch.Distance = Vector3.Distance(view.Eye, patch.Bounds.Center);
            (_inSight[count], _inSightDistances[count++]) = (i, patch.Distance);
        }

        Array.Sort(_inSightDistances, _inSight, 0, count);
        return _inSight.AsSpan(0, count);
    }

    /// <summary>An orthographic eye is infinitely far away; an eye of all zeros lies on every face, so none is turned away.</summary>
    public static Vector4 EyeOf(CameraView view, Material material) =>
        material.IsTwoSided ? Vector4.Zero
        : view.Camera.IsOrthographic ? new Vector4(-view.Camera.Transform.Forward, 0)
        : new Vector4(view.Eye, 1);

    private static float Share(float distance, in BatchStyle style) =>
        style.Kind == BatchKind.Detail ? Math.Clamp(ThinningStart * style.DrawDistance / distance, FarthestShare, 1) : 1;

    private void Add(in Patch patch, float share, Vector4 eye, TriangleSelection selection)
    {
        var faces = _faces.AsSpan(patch.Faces);
        faces = faces[..(int)MathF.Ceiling(share * faces.Length)];
        var room = selection.Reserve(3 * faces.Length);
        var count = 0;
        foreach (ref var face in faces)
        {
            // Writing first and keeping afterwards spares a branch that goes either way at random.
            (room[count], room[count + 1], room[count + 2]) = (face.A, face.B, face.C);
            count += Vector4.Dot(face.Plane, eye) >= 0 ? 3 : 0;
        }

        selection.Keep(count, patch.Bounds, patch.Distance);
    }

    /// <summary>As <see cref="Add"/>, for a patch across the edge of the view, whose triangles wholly outside it go.</summary>
    private void AddInView(in Patch patch, float share, Vector4 eye, in Frustum frustum, TriangleSelection selection)
    {
        var faces = _faces.AsSpan(patch.Faces);
        faces = faces[..(int)MathF.Ceiling(share * faces.Length)];
        var room = selection.Reserve(3 * faces.Length);
        var count = 0;
        foreach (ref var face in faces)
        {
            (room[count], room[count + 1], room[count + 2]) = (face.A, face.B, face.C);
            var ball = face.Ball;
            count += Vector4.Dot(face.Plane, eye) >= 0 && frustum.Touches(new Vector3(ball.X, ball.Y, ball.Z), ball.W) ? 3 : 0;
        }

        selection.Keep(count, patch.Bounds, patch.Distance);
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

    /// <param name="Ball">The middle of the triangle and how far its corners lie from it, with room for the wind.</param>
    private readonly record struct Face(Vector4 Plane, Vector4 Ball, int A, int B, int C);

    private record struct Patch(Bounds Bounds, Range Faces, float Distance = 0);
}
