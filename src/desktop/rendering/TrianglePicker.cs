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

    /// <summary>
    /// Interiors are seen through small openings, and a shell hides its own far side, so what lies within an enclosure or
    /// close round it is culled in smaller cubes, apart from the rest.
    /// </summary>
    private const float ShellPatchSize = 0.5f;

    /// <summary>Metres round an interior within which triangles count as close to it.</summary>
    private const float ShellReach = 1;

    /// <summary>Above the bits of <see cref="CubeOf"/>.</summary>
    private const long InsideBit = 1L << 27, NearBit = 1L << 28;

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

    /// <param name="enclosures">
    /// The faces that lie within one of their interiors, or close round one, are patched apart in smaller cubes, so that the
    /// shell can hide them finely. Only for triangles that never sway.
    /// </param>
    public TrianglePicker(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices, IReadOnlyList<Enclosure>? enclosures = null)
    {
        Bounds[] interiors = [.. (enclosures ?? []).Select(enclosure => enclosure.Interior.Transformed(enclosure.Transform.LocalToWorld))];
        _faces = new Face[indices.Length / 3];
        var cubes = new (int Cube, long Piece)[_faces.Length];
        for (var i = 0; i < _faces.Length; i++)
        {
            var (a, b, c) = (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
            var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            var normal = Vector3.Cross(third - first, second - first);
            _faces[i] = new Face(new Vector4(normal, -Vector3.Dot(normal, first)), a, b, c);
            var (centre, place) = ((first + second + third) / 3, PlaceOf(enclosures, interiors, first, second, third));
            cubes[i] = (CubeOf(centre, PatchSize), place == 0 ? 0 : place | (uint)CubeOf(centre, ShellPatchSize));
        }

        // The last key keeps a face's triangles together, so that the driver still sees their shared corners.
        Array.Sort(cubes.Select((cube, i) => (cube.Cube, cube.Piece, i)).ToArray(), _faces);
        Array.Sort(cubes);
        for (int start = 0, end = 0; start < cubes.Length; start = end)
        {
            var reach = Bounds.Empty;
            for (; end < cubes.Length && cubes[end].Cube == cubes[start].Cube; end++)
                reach = reach.Including(BoundsOf(_faces[end], vertices));
            AddPieces(start..end, reach.Grown(SwayMargin), cubes, vertices);
        }
    }

    /// <summary>Fills two selections: one for the triangles that a point light may reach, and one for the rest.</summary>
    public void Pick(CameraView view, in BatchStyle style, TriangleSelection lamplit, TriangleSelection plain)
    {
        lamplit.Clear();
        plain.Clear();
        var patches = CollectionsMarshal.AsSpan(_patches);
        foreach (ref var patch in patches)
            patch.Distance = Vector3.Distance(view.Eye, patch.Bounds.Center);
        patches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        var eye = EyeOf(view, style.Material);
        foreach (ref var patch in patches)
        {
            if (patch.Reach.DistanceTo(view.Eye) <= style.DrawDistance && view.Frustum.Touches(patch.Bounds)
                && !view.Interiors.Hides(patch.Bounds))
                Add(patch, Share(patch.Distance, style), eye, IsLamplit(patch.Bounds, view) ? lamplit : plain);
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

    private static bool IsLamplit(Bounds bounds, CameraView view)
    {
        foreach (var (light, _) in view.Lights)
        {
            if (light.Reaches(bounds))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Adds the patches of a cube, which its faces by a shell divide into smaller ones. All of them are drawn as far off as
    /// the whole cube would be, so that a draw distance cuts off just what it did before.
    /// </summary>
    private void AddPieces(Range cube, Bounds reach, (int Cube, long Piece)[] cubes, ReadOnlySpan<PackedVertex> vertices)
    {
        var (from, to) = (cube.Start.Value, cube.End.Value);
        for (int start = from, end = from; start < to; start = end)
        {
            var bounds = Bounds.Empty;
            for (; end < to && cubes[end].Piece == cubes[start].Piece; end++)
                bounds = bounds.Including(BoundsOf(_faces[end], vertices));

            // Only triangles that never sway are placed by a shell.
            _patches.Add(new Patch(cubes[start].Piece == 0 ? bounds.Grown(SwayMargin) : bounds, reach, start..end));
        }
    }

    private static Bounds BoundsOf(in Face face, ReadOnlySpan<PackedVertex> vertices) => Bounds.Empty
        .Including(vertices[face.A].Position).Including(vertices[face.B].Position).Including(vertices[face.C].Position);

    /// <summary>The bit of a triangle within an interior, or close round one; 0 for one elsewhere.</summary>
    private static long PlaceOf(IReadOnlyList<Enclosure>? enclosures, Bounds[] interiors, params ReadOnlySpan<Vector3> corners)
    {
        var place = 0L;
        for (var i = 0; i < interiors.Length; i++)
        {
            var (enclosure, near) = (enclosures![i], interiors[i].Grown(ShellReach));
            if (!(near.Contains(corners[0]) && near.Contains(corners[1]) && near.Contains(corners[2])))
                continue;

            if (enclosure.Holds(corners[0], InteriorSight.Slack) && enclosure.Holds(corners[1], InteriorSight.Slack)
                && enclosure.Holds(corners[2], InteriorSight.Slack))
                return InsideBit;

            place = NearBit;
        }

        return place;
    }

    /// <summary>Cubes far apart may get the same number, which only makes for a larger patch.</summary>
    private static int CubeOf(Vector3 point, float size)
    {
        var cube = Vector3.Round(point / size);
        return (int)cube.X & 511 | ((int)cube.Y & 511) << 9 | ((int)cube.Z & 511) << 18;
    }

    private readonly record struct Face(Vector4 Plane, int A, int B, int C);

    /// <param name="Reach">The bounds of the whole cube that the patch is a piece of.</param>
    private record struct Patch(Bounds Bounds, Bounds Reach, Range Faces, float Distance = 0);
}
