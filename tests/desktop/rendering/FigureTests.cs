/*
 * Checks how the mesh parts below one animated object are gathered, posed and drawn together. The
 * grouping tests hand FigureGrouping a list of draw items and ask for groups by position in that
 * list. The layout test fits one list of parts after another into the same FigureLayout, so each
 * step builds on the state the last one left. The remaining test covers which side of a part casts
 * its shadow. Figure, Part and Item build the small scenes they need.
 */
using Talmora.Desktop.Rendering;
using Talmora.Engine.Animation;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class FigureTests : Stage
{
    /// <summary>A small box, closed, so that its triangles face every way.</summary>
    private static readonly Mesh Block = new([.. BoxFaces()]);

    [Fact]
    public void Parts_are_grouped_by_figure_and_look_and_nothing_else_is()
    {
        var (figure, other) = (Figure(), Figure());
        var (head, chest, arm) = (Part(figure, 0, 1.6f), Part(figure, 0, 1.2f), Part(figure, 0.3f, 1.3f));
        var (glowing, mirrored) = (Part(figure, 0, 0.8f), Part(figure, -0.3f, 1.3f));
        glowing.Material = Material.Emissive;
        // A negative scale on one axis turns the winding of the triangles round, so this part
        // cannot share a draw with the unmirrored ones when sides matter.
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        // The last two stand on two separate figures, so they must not be joined although they
        // look the same.
        var (lonePart, theirs, theirsToo) = (Part(other, 0, 1), Part(Figure(), 0, 1), Part(Figure(), 0, 1));
        var crate = Put(2, 5);
        var grouping = new FigureGrouping();

        // The nearest come first, as a frame's solid things do; a figure's group goes where its first part came.
        DrawItem[] items = [Item(crate), Item(arm), Item(glowing), Item(head), Item(lonePart), Item(mirrored), Item(chest), Item(theirs), Item(theirsToo)];
        grouping.Sort(items, forShadows: false);

        // The crate hangs below no animator and so has no group.
        Assert.Null(grouping.GroupOf(0));
        // Parts follow the order of the items, not the order they were made in: arm at 1, head at
        // 3, chest at 6.
        Assert.Equal([arm, head, chest], grouping.GroupOf(1)!.Parts);
        Assert.Same(grouping.GroupOf(1), grouping.GroupOf(3));
        Assert.Same(grouping.GroupOf(1), grouping.GroupOf(6));
        // Item 2 differs in material and 5 is mirrored; 4, 7 and 8 are each the only part of their
        // figure, and one part alone makes no group.
        Assert.All([2, 4, 5, 7, 8], alone => Assert.Null(grouping.GroupOf(alone)));

        // The same grouping is sorted again, so the earlier result must be replaced. For shadows
        // neither the glow nor the mirroring keeps a part out, and all five parts of the figure
        // join.
        grouping.Sort(items, forShadows: true);
        Assert.Equal([arm, glowing, head, mirrored, chest], grouping.GroupOf(1)!.Parts);
        Assert.Equal(5 * Block.TriangleCount, grouping.GroupOf(1)!.TriangleCount);
        Assert.All([0, 4, 7, 8], alone => Assert.Null(grouping.GroupOf(alone)));
    }

    [Fact]
    public void A_figure_of_more_parts_than_one_draw_places_is_drawn_in_several_and_none_is_dropped()
    {
        var figure = Figure();
        // All these parts look alike, so only the limit on parts in one draw can split them.
        var items = Enumerable.Range(0, FigureGrouping.MostParts + 3).Select(i => Item(Part(figure, i * 0.1f, 1))).ToList();
        var grouping = new FigureGrouping();

        grouping.Sort(items, forShadows: false);

        var groups = items.Select((_, i) => grouping.GroupOf(i)!).Distinct().ToList();
        // The first group is filled to the limit before the next begins, and the three left over
        // form the second.
        Assert.Equal([FigureGrouping.MostParts, 3], groups.Select(group => group.Parts.Count));
        Assert.Equal(items.Select(item => item.Renderer), groups.SelectMany(group => group.Parts));
    }

    [Fact]
    public void Each_part_moves_with_its_bone_and_the_mesh_is_packed_again_only_for_a_new_or_changed_part()
    {
        var figure = Figure();
        var (hips, arm) = (Part(figure, 0, 1), Part(figure, 0.4f, 1.3f));
        // Hung from the hips, so turning the hips must carry it along though its own transform is
        // untouched.
        var shin = Part(hips.SceneObject, 0.1f, -0.5f);
        // The function given here returns each mesh unchanged, so the layout's corners can be
        // compared one by one with those packed straight from the part.
        var layout = new FigureLayout(static mesh => mesh);

        // Fit answers true when it had to pack the mesh again, and false when new poses were
        // enough.
        Assert.True(layout.Fit([hips, arm, shin]));
        PlacedAsAlone(layout, hips, arm, shin);

        hips.Transform.LocalRotation = Quaternion.Euler(30, 20, 0);
        arm.Transform.LocalScale = new Vector3(1, 2, 1);
        figure.Transform.Position += new Vector3(3, 0, 1);
        // Turning, scaling and moving alter only the poses, so the packed mesh must stay.
        Assert.False(layout.Fit([hips, arm, shin]));
        PlacedAsAlone(layout, hips, arm, shin);

        // A part out of sight keeps its place but folds away; one that is new brings it back along with the rest.
        Assert.False(layout.Fit([arm, shin]));
        // The hips were packed first and so hold pose 0. A pose of all zeros sends each corner to
        // one point, which leaves triangles without area and nothing to see.
        Assert.Equal(default, layout.Poses[0]);
        var gear = Part(arm.SceneObject, 0, 0.1f);
        Assert.True(layout.Fit([gear, arm]));
        // Four parts at three indices a triangle: hips and shin are packed too, though this call
        // named only gear and arm. That is why the next call, with all four, needs no new packing.
        Assert.Equal(4 * 3 * Block.TriangleCount, layout.Indices.Length);
        PlacedAsAlone(layout, gear, arm);
        Assert.False(layout.Fit([gear, arm, hips, shin]));
        PlacedAsAlone(layout, gear, arm, hips, shin);

        // The list of parts stays the same here; the changed mesh alone must bring a new packing.
        shin.Mesh = Wedge;
        Assert.True(layout.Fit([gear, arm, hips, shin]));
        PlacedAsAlone(layout, gear, arm, hips, shin);
    }

    /// <summary>Every part's triangles, placed by its pose as the shaders do, lie where those of the part packed on its own do.</summary>
    private static void PlacedAsAlone(FigureLayout layout, params MeshRenderer[] parts)
    {
        // One packer serves all the parts in turn, so each Pack must replace what the last one
        // left.
        var packer = new MeshPacker();
        foreach (var part in parts)
        {
            packer.Pack(new MeshPlacement(part.Mesh!, part.Transform.LocalToWorld, Color.White));
            var own = layout.IndicesOf(part).ToArray().Select(index => layout.Vertices[index]).ToList();
            Assert.Equal(packer.Indices.Length, own.Count);
            for (var i = 0; i < own.Count; i++)
            {
                // Each corner carries the number of its part, which picks the pose that places it.
                // Corners are compared in index order, so the layout must keep the order of the
                // part's triangles.
                var pose = layout.Poses[(int)own[i].Part];
                Near.Equal(packer.Vertices[packer.Indices[i]].Position, Vector3.Transform(own[i].Position, pose));
            }
        }
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void A_part_casts_from_its_lit_side_unless_it_is_an_open_sheet_seen_from_both_sides(bool isClosed, bool isTwoSided, bool fromLitSide)
    {
        var part = Part(Figure(), 0, 1);
        // The first six corners make one face of the box, an open sheet of two triangles.
        part.Mesh = isClosed ? Block : new Mesh([.. BoxFaces().Take(6)]);
        part.Material = Material.Lit with { IsTwoSided = isTwoSided };

        Assert.Equal(fromLitSide, SilhouettePainter.CastsFromLitSide(part));
    }

    private SceneObject Figure() => Test.Spawn(new Animator()).SceneObject;

    private static MeshRenderer Part(SceneObject bone, float x, float y) =>
        bone.AddChild("Part", new Vector3(x, y, 0)).Add(new MeshRenderer { Mesh = Block });

    private static DrawItem Item(MeshRenderer renderer) => new(null, renderer, renderer.Bounds, 10);

    private static IEnumerable<Vertex> BoxFaces()
    {
        foreach (var normal in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back])
        {
            // The side must be at right angles to the normal. Up would lie along the normal of the
            // top and bottom faces and make the cross product zero, so those two take Right.
            var side = MathF.Abs(normal.Y) > 0 ? Vector3.Right : Vector3.Up;
            var up = Vector3.Cross(normal, side);
            Vector3[] corners = [normal - side - up, normal - side + up, normal + side + up, normal + side - up];
            // Two triangles share the diagonal from corner 0 to corner 2, so six faces give 12
            // triangles; the factor 0.1 makes the box 0.2 wide.
            foreach (var corner in (int[])[0, 1, 2, 0, 2, 3])
                yield return new Vertex(corners[corner] * 0.1f, normal, Color.White);
        }
    }
}
