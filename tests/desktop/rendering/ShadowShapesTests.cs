/*
 * Checks the coarser meshes that stand in for the full ones when shadows are cast. One test builds
 * each bot's figure and compares its parts with their shadow shapes, in triangles, reach and
 * closedness. The other uses small hand-made meshes to show what coarsening removes and when it
 * leaves a mesh alone.
 */
using Talmora.Content.Models;
using Talmora.Desktop.Rendering;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class ShadowShapesTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    public static TheoryData<string> Looks => [.. BotLook.All.Select(look => look.Name)];

    /// <summary>
    /// Each part keeps its reach to within a cube, so the shadow keeps the outline of a person holding a weapon, and
    /// a part whose edges all meet still does, so that it may still cast from the triangles facing the sun alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Looks))]
    public void A_figure_casts_from_fewer_triangles_with_each_part_as_far_reaching_and_as_closed(string name)
    {
        var figure = BotFigure.Build(BotLook.All.Single(look => look.Name == name));
        // Summed over the figure, since a single part may have nothing to lose and only the total
        // has to shrink.
        var (full, coarse) = (0, 0);
        foreach (var part in figure.Root.GetAllInChildren<MeshRenderer>())
        {
            var (mesh, shape) = (part.Mesh!, ShadowShapes.Of(part.Mesh!));
            (full, coarse) = (full + mesh.TriangleCount, coarse + shape.TriangleCount);
            Assert.True(shape.TriangleCount <= mesh.TriangleCount);
            if (mesh.IsClosed)
                Assert.True(shape.IsClosed, $"{part.SceneObject.Name} on {part.Transform.Parent!.Name} opened up");
            // A part whose shortest side is under two cubes is not held to its bounds, though its
            // triangles and closedness still count.
            if (Extent(mesh.Bounds) < 2 * ShadowShapes.CubeSize)
                continue;

            Near.Equal(mesh.Bounds.Min, shape.Bounds.Min, ShadowShapes.CubeSize);
            Near.Equal(mesh.Bounds.Max, shape.Bounds.Max, ShadowShapes.CubeSize);
        }

        // Between 5 and 50 per cent of the triangles must go: fewer would save little, more would
        // suggest that parts are lost.
        Assert.InRange(coarse, 0.5f * full, 0.95f * full);
    }

    [Fact]
    public void A_small_piece_within_one_cube_goes_and_a_mesh_with_nothing_to_lose_is_kept_as_it_is()
    {
        var box = MeshKit.Build(kit => kit.Box(Vector3.Zero, (1, 1, 1), Color.White));
        // The rivet spans 1.015 to 1.035 in x and 0.015 to 0.035 in y and z, so it fits in one
        // cube of 0.05 and stands clear of the box, which ends at 0.5.
        var withRivet = MeshKit.Build(kit => kit.Box(Vector3.Zero, (1, 1, 1), Color.White).Box((1.025f, 0.025f, 0.025f), (0.02f, 0.02f, 0.02f), Color.White));

        var shape = ShadowShapes.Coarsen(withRivet, 0.05f);

        Assert.Equal(box.TriangleCount, shape.TriangleCount);
        Assert.True(shape.IsClosed);
        // Equal bounds show that the rivet went altogether, as any remnant near x 1 would stretch
        // them.
        Assert.Equal(box.Bounds, shape.Bounds);
        // With nothing to remove, the very same mesh comes back and not a copy.
        Assert.Same(box, ShadowShapes.Coarsen(box, 0.05f));
        // Of remembers its result for each mesh, so asking again gives the same object.
        Assert.Same(ShadowShapes.Of(withRivet), ShadowShapes.Of(withRivet));
    }

    private static float Extent(Bounds bounds) => MathF.Min(bounds.Size.X, MathF.Min(bounds.Size.Y, bounds.Size.Z));
}
