/*
 * Checks which triangles TrianglePicker selects from packed vertices and indices, and into which
 * selection they go. Each test packs placed meshes, takes a view of the camera with Look, picks,
 * and reads the chosen index triples back through the packer's vertices. The camera has to be set
 * up before Look is called. The first three tests pick whole batches by light, distance and view,
 * while the last checks facing alone against a cross product worked out here.
 */
using Talmora.Content.Models;
using Talmora.Desktop.Rendering;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class TrianglePickerTests : Stage
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Triangles_that_may_be_seen_are_picked_nearest_first_with_the_lamplit_apart(bool isTwoSided, bool isOrthographic)
    {
        // The wedge at -10 lies behind the eye and the one at 60 beyond the draw distance of 50,
        // so neither is picked. The one at 20 has its back to the eye and counts only for a
        // two-sided material.
        const float TurnedAway = 20, Lamplit = 30, TooFar = 60, Behind = -10;
        Camera.IsOrthographic = isOrthographic;
        // With a range of 2 the lamp at depth 30 leaves the wedges at 20 and 40 plain.
        Test.Spawn(new PointLight { Range = 2 }, new Vector3(0, 0, Lamplit));
        var packer = new MeshPacker();
        // The depths are packed out of order, so nearest first can only come from the picker.
        packer.Pack(At(40), At(Behind), At(TurnedAway, yaw: 180), At(Lamplit), At(10), At(TooFar));
        var style = new BatchStyle(new Material { IsTwoSided = isTwoSided }, Layer: 0, CastsShadows: true, DrawDistance: 50);
        var (lamplit, plain) = (new TriangleSelection(), new TriangleSelection());

        new TrianglePicker(packer.Vertices, packer.Indices).Pick(Look(), style, lamplit, plain);

        Assert.Equal([Lamplit], Depths(lamplit));
        Assert.Equal(isTwoSided ? [10, TurnedAway, 40] : [10, 40], Depths(plain));

        // Beyond a distance the plain ones go apart, nearest first as well; the lamplit stay lamplit however far.
        var far = new TriangleSelection();
        // The selections are used again without being cleared, so a pick has to replace what they
        // held.
        new TrianglePicker(packer.Vertices, packer.Indices).Pick(Look(), style, lamplit, plain, far, farFrom: 25);
        Assert.Equal([Lamplit], Depths(lamplit));
        Assert.Equal(isTwoSided ? [10, TurnedAway] : [10], Depths(plain));
        Assert.Equal([40], Depths(far));

        float[] Depths(TriangleSelection selection) =>
            [.. selection.Indices.ToArray().Chunk(3).Select(corners => MathF.Round(packer.Vertices[corners[0]].Position.Z))];
    }

    [Theory]
    [InlineData(BatchKind.Detail, 3, 20)]
    [InlineData(BatchKind.Detail, 12, 8)]
    [InlineData(BatchKind.Detail, 18, 6)]
    [InlineData(BatchKind.Scenery, 18, 20)]
    public void Details_thin_out_from_a_share_of_their_draw_distance_on(BatchKind kind, float z, int picked)
    {
        var packer = new MeshPacker();
        // The wedges stand at nearly one distance, as x runs only from 0 to 0.95, so the count
        // picked depends on z and kind and not on their spread.
        packer.Pack([.. Enumerable.Range(0, 20).Select(i => At(z, x: i * 0.05f))]);
        var style = new BatchStyle(Material.Lit, Layer: 0, CastsShadows: false, DrawDistance: 20, kind);
        var (lamplit, plain) = (new TriangleSelection(), new TriangleSelection());

        new TrianglePicker(packer.Vertices, packer.Indices).Pick(Look(), style, lamplit, plain);

        Assert.Equal(picked, plain.Indices.Length / 3);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(35, 0)]
    [InlineData(-20, 25)]
    public void Of_a_patch_across_the_edge_of_the_view_only_the_triangles_that_may_be_seen_are_picked(float yaw, float pitch)
    {
        Camera.Transform.Rotation = Quaternion.Euler(pitch, yaw, 0);
        var packer = new MeshPacker();
        // 81 columns by 3 depths make 243 wedges. The farthest, at x 40 and z 30, is 50 from the
        // origin, so the draw distance of 100 removes none and the view decides.
        var wedges = (from x in Enumerable.Range(-40, 81) from z in (int[])[4, 15, 30] select At(z, x: x)).ToArray();
        packer.Pack(wedges);
        var style = new BatchStyle(Material.Lit, Layer: 0, CastsShadows: false, DrawDistance: 100);
        var (lamplit, plain, view) = (new TriangleSelection(), new TriangleSelection(), Look());

        new TrianglePicker(packer.Vertices, packer.Indices).Pick(view, style, lamplit, plain);

        // A wedge is told by where its tip lies.
        var picked = plain.Indices.ToArray().Chunk(3).Select(corners => corners.Max(i => packer.Vertices[i].Position.Y) is var top
            ? corners.Select(i => packer.Vertices[i].Position).First(corner => corner.Y == top) : default).ToHashSet();
        var placed = wedges.Select(wedge => (Tip: Vector3.Transform(Wedge.Vertices[1].Position, wedge.ToWorld),
            Bounds: Wedge.Bounds.Transformed(wedge.ToWorld))).ToList();
        // Wedges wholly inside the view must be picked, and those that miss it even when grown by
        // half a unit must not. What lies between is left open, so the picker may be a little
        // generous at the edge.
        Assert.All(placed.Where(wedge => view.Frustum.Holds(wedge.Bounds)), wedge => Assert.Contains(wedge.Tip, picked));
        Assert.All(placed.Where(wedge => !view.Frustum.Touches(wedge.Bounds.Grown(0.5f))), wedge => Assert.DoesNotContain(wedge.Tip, picked));
    }

    [Theory]
    [InlineData(false, false, 0, 0, 4, 0, 0, 1)]
    [InlineData(false, false, 1.5f, 1, 4, 30, 20, 2)]
    [InlineData(false, false, 1, -0.5f, 3, 45, -10, -1)]
    [InlineData(false, true, 2, 0, 5, 30, 10, 1)]
    [InlineData(true, false, 1, 0, 4, 30, 0, 1)]
    public void A_loose_mesh_keeps_exactly_the_triangles_that_face_the_eye(
        bool isTwoSided, bool isOrthographic, float x, float y, float z, float yaw, float pitch, float stretch)
    {
        Camera.IsOrthographic = isOrthographic;
        var mesh = MeshKit.Build(kit => kit.Box(Vector3.Zero, (1, 0.6f, 0.8f), Color.White, bevel: 0.1f));
        // A stretch of -1 mirrors x alone, as z takes the absolute value, and so reverses the
        // winding of the triangles.
        var toWorld = Matrix4x4.CreateScale(stretch, 1, Math.Abs(stretch)) *
            Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, 0)) * Matrix4x4.CreateTranslation(x, y, z);
        var packer = new MeshPacker();
        // The mesh is packed unplaced and only PickFacing is given toWorld, so both lists of
        // centres are compared in the mesh's own space.
        packer.Pack(new MeshPlacement(mesh, Matrix4x4.Identity, Color.White));
        var picked = new TriangleSelection();

        var eye = TrianglePicker.EyeOf(Look(), new Material { IsTwoSided = isTwoSided });
        new TrianglePicker(packer.Vertices, packer.Indices).PickFacing(eye, toWorld, picked);

        var facing = mesh.Vertices.ToArray().Chunk(3)
            .Where(corners => isTwoSided || Faces(corners, toWorld))
            .Select(corners => Centre(corners.Select(corner => corner.Position)));
        var kept = picked.Indices.ToArray().Chunk(3).Select(corners => Centre(corners.Select(i => packer.Vertices[i].Position)));
        // The expected list must be neither empty nor, for a one-sided material, nearly the whole
        // mesh. Otherwise a picker that keeps nothing or everything could pass.
        Assert.InRange(facing.Count(), 1, isTwoSided ? mesh.TriangleCount : mesh.TriangleCount * 2 / 3);
        Assert.Equal(facing.Order(), kept.Order());

        bool Faces(Vertex[] corners, Matrix4x4 toWorld)
        {
            var (a, b, c) = (Placed(0), Placed(1), Placed(2));
            // Mirroring flips the cross product, and the sign of the determinant turns it back.
            var front = Vector3.Cross(b - a, c - a) * MathF.Sign(toWorld.GetDeterminant());
            // An orthographic eye looks along one direction for the whole mesh, while in
            // perspective the direction differs from triangle to triangle.
            var toEye = isOrthographic ? -Camera.Transform.Forward : Camera.Transform.Position - a;
            return Vector3.Dot(front, toEye) > 0;

            Vector3 Placed(int i) => Vector3.Transform(corners[i].Position, toWorld);
        }

        // A triangle is known by its centre as text, so the order in which its corners are listed
        // does not matter and the two lists can be sorted alike.
        static string Centre(IEnumerable<Vector3> corners)
        {
            var centre = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner) / 3;
            return FormattableString.Invariant($"{centre.X:0.000} {centre.Y:0.000} {centre.Z:0.000}");
        }
    }

    /// <summary>
    /// The wedge turns about its own origin before it is moved, so yaw does not change its place.
    /// </summary>
    private static MeshPlacement At(float z, float yaw = 0, float x = 0) =>
        new(Wedge, Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians) * Matrix4x4.CreateTranslation(x, 0, z), Color.White);
}
