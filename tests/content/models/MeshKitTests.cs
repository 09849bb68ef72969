/*
 * Tests the mesh builder by measuring what it produces. Two tables pair a drawing action with an
 * expected number, a volume in Shapes and a triangle count in Neighbours, and their keys feed the
 * theories, so a new entry is a new test case. The remaining tests cover nested views, seeds, and
 * the tint and ground shade of faces.
 */
using Talmora.Content.Models;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Content;

public class MeshKitTests
{
    private static readonly Color Grey = Color.Gray;

    /// <summary>
    /// Volumes are worked out by hand. The bevelled box is a core of 1, six slabs making 3, twelve
    /// edge wedges making 1.5 and eight corner tetrahedra making 0.167, so 5.667. With four sides a
    /// round shape has a square section of area 2r²: the rod is 2 × 5 = 10, and the cup is 8 × 2
    /// less a hollow of 2 × 1, so 14.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshKit> Draw, float Volume)> Shapes = new()
    {
        ["box"] = (kit => kit.Box((1, 2, 3), (1, 2, 3), Grey), 6),
        ["bevelled box"] = (kit => kit.Box((0, 0, 0), (2, 2, 2), Grey, bevel: 0.5f), 5.667f),
        ["block"] = (kit => kit.Block((1, 1, 1), (0, 3, -1), Grey), 4),
        ["pyramid"] = (kit => kit.Taper((0, 0, 0), (2, 3), (0, 0), 1, Grey, lean: (0.5f, 0)), 2),
        ["bevelled taper"] = (kit => kit.Taper((0, 0, 0), (2, 2), (2, 2), 1, Grey, bevel: 0.5f), 3.5f),
        ["upright beam"] = (kit => kit.Beam((0, 0, 0), (0, 4, 0), (0.5f, 1), Grey), 2),
        ["cone"] = (kit => kit.Prism((0, 0, 0), 1, 3, Grey, sides: 4, topRadius: 0), 2),
        ["rod"] = (kit => kit.Rod((1, 0, 0), (1, 3, 4), 1, Grey, sides: 4), 10),
        ["cup"] = (kit => kit.Lathe((0, 0, 0), [(2, 0), (2, 2), (1, 2), (1, 1)], Grey, sides: 4), 14),
        ["concave extrusion"] =
            (kit => kit.Extrude((0, 0, 0), [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)], 2, Grey), 10),
        ["clockwise extrusion"] = (kit => kit.Extrude((0, 0, 0), [(0, 0), (0, 1), (0, 2), (2, 0)], 1, Grey), 2),
        ["blob"] = (kit => kit.Blob((0, 0, 0), (2, 2, 2), Grey, lumps: 0, sides: 4, rings: 1), 1.333f),
        ["mirrored pairs"] = (kit => kit.BothSides.BothEnds.At((3, 0, 3), yaw: 30).Box((0, 0, 0), (1, 1, 1), Grey), 4),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Shapes_are_closed_and_face_outwards(string name)
    {
        var faces = MeshKit.Build(Shapes[name].Draw).Vertices.ToArray().Chunk(3).ToList();
        var triangles = faces.ConvertAll(face => new Triangle(face[0].Position, face[1].Position, face[2].Position));
        var edges = triangles.SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) }).ToList();

        // In a closed surface, neighbouring triangles run along their shared edge in opposite
        // directions. A hole leaves an edge with no partner, and a flipped or doubled triangle
        // upsets the pairing too.
        Assert.All(edges, edge => Assert.Single(edges, other => other == (edge.Item2, edge.Item1)));
        // Sums the signed tetrahedra between the origin and the triangles. A shape wound inside
        // out would pass the edge check, but comes out negative here.
        Assert.Equal(Shapes[name].Volume, triangles.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C))) / 6, 0.01f);
        // The stored normal must agree with the one that the winding gives.
        Assert.All(faces, (face, i) => Near.Equal(triangles[i].Normal, face[0].Normal));
    }

    /// <summary>
    /// A plain box has 12 triangles. Stacked boxes lose the two faces that touch, 24 - 4 = 20; the
    /// box poking out loses only its buried end, 24 - 2 = 22. The six-sided post keeps its 20, and
    /// the four-sided rod loses one end of two triangles, 12 - 2 = 10.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshKit> Draw, int Triangles)> Neighbours = new()
    {
        ["apart"] = (kit => kit.Row(2, (2, 0, 0)).Box((0, 0, 0), (1, 1, 1), Grey), 24),
        ["stacked"] = (kit => kit.Box((0, 0, 0), (1, 1, 1), Grey).Box((0, 1, 0), (1, 1, 1), Grey), 20),
        ["mirrored halves"] = (kit => kit.Turned(yaw: 20).BothSides.Box((0.5f, 0, 0), (1, 1, 1), Grey), 20),
        ["inside"] = (kit => kit.Box((0, 0, 0), (2, 2, 2), Grey).At((0.2f, 0, 0), yaw: 30).Box((0, 0, 0), (1, 1, 1), Grey), 12),
        ["poking out"] = (kit => kit.Box((0, 0, 0), (2, 2, 2), Grey).Box((1.25f, 0, 0), (1, 0.5f, 0.5f), Grey), 22),
        ["sheet on top"] = (kit => kit.Box((0, 0, 0), (1, 1, 1), Grey).Sheet(Grey, (0, 0.5f, 0), (0.2f, 0.5f, 0), (0, 0.5f, 0.2f)), 13),
        ["in a bevelled box"] = (kit => kit.Box((0, 0, 0), (2, 2, 2), Grey, bevel: 0.3f).Box((0, 0.5f, 0), (1, 0.8f, 1), Grey), 44),
        ["log through a post"] = (kit => kit.Prism((0, 0, 0), 0.5f, 2, Grey, sides: 6).Rod((0, 1, 0), (2, 1, 0), 0.1f, Grey, sides: 4), 20 + 10),
        ["behind glass"] = (kit => kit.Box((0, 0, 0), (1, 1, 1), Grey).Finished(Finish.Glazed).Box((0, 0, 0), (2, 2, 2), Grey), 12),
        // Fine work is left out from afar, which would leave a hole where it hid something.
        ["in fine work"] = (kit => kit.Box((0, 0, 0), (1, 1, 1), Grey).Finished(Finish.Fine).Box((0, 0, 0), (2, 2, 2), Grey), 12),
        ["pressed against fine work"] = (kit => kit.Box((0, 0, 0), (1, 1, 1), Grey).Finished(Finish.Fine).Box((0, 1, 0), (1, 1, 1), Grey), 12),
    };

    public static TheoryData<string> NeighbourNames => [.. Neighbours.Keys];

    [Theory]
    [MemberData(nameof(NeighbourNames))]
    public void Triangles_within_a_box_or_pressed_against_one_are_left_out(string name) =>
        Assert.Equal(Neighbours[name].Triangles, MeshKit.Build(Neighbours[name].Draw).TriangleCount);

    [Fact]
    public void Views_nest_from_the_inside_out_and_leave_their_parent_alone()
    {
        var kit = new MeshKit();

        // Read from the right: the box is doubled to Y 1 to 3 and ±1 sideways, then repeated at Z
        // 0 and 4, a step the scale does not touch. The yaw turns Z into X, and the move gives X
        // from 10 - 1 = 9 to 10 + 4 + 1 = 15.
        kit.At((10, 0, 0), yaw: 90).Row(2, (0, 0, 4)).Scaled(2).Box((0, 1, 0), (1, 1, 1), Grey);
        Near.Equal(new Vector3(9, 1, -1), kit.ToMesh().Bounds.Min);
        Near.Equal(new Vector3(15, 3, 1), kit.ToMesh().Bounds.Max);

        // Drawn on the kit itself, this box stays at the origin and unscaled, which sets the
        // lowest X and Y. The lowest Z of -1 still comes from the first drawing, as views add to
        // the same mesh.
        kit.Box((0, 0, 0), (1, 1, 1), Grey);
        Near.Equal(new Vector3(-0.5f, -0.5f, -1), kit.ToMesh().Bounds.Min);
    }

    [Fact]
    public void A_seed_always_gives_the_same_model()
    {
        static Vertex[] Stone(int seed) =>
            MeshKit.Build(kit => kit.Blob((0, 0, 0), (1, 1, 1), Grey), seed: seed).Vertices.ToArray();

        Assert.Equal(Stone(1), Stone(1));
        Assert.NotEqual(Stone(1), Stone(2));
    }

    [Fact]
    public void Faces_vary_a_little_and_darken_towards_the_ground()
    {
        var vertices = MeshKit.Build(kit => kit.Block((0, 0, 0), (1, 2, 1), Grey), groundShade: 1).Vertices.ToArray();
        var top = vertices.Where(vertex => vertex.Position.Y > 1).Select(vertex => vertex.Color.R).Distinct().ToList();

        // The upper corners belong to the four sides and the top. Five distinct reds mean that
        // each of these faces has one tint of its own, the same at its upper corners.
        Assert.Equal(5, top.Count);
        Assert.All(top, red => Assert.InRange(red, 0.47f, 0.53f));
        Assert.All(vertices.Where(vertex => vertex.Position.Y < 1), vertex => Assert.InRange(vertex.Color.R, 0.3f, 0.4f));
    }
}
