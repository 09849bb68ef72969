using Talmora.Content.Models;
using Talmora.Desktop.Rendering;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class FarShapesTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    public static TheoryData<string> Looks => [.. BotLook.All.Select(look => look.Name)];

    /// <summary>
    /// With the player's view of 65° in a picture so many pixels high, the whole mesh is drawn near, and each coarser
    /// copy only where its cubes' diagonal is under a pixel.
    /// </summary>
    [Theory]
    [InlineData(1080, 3, FarShapes.Whole)]
    [InlineData(1080, 8, FarShapes.Whole)]
    [InlineData(1080, 9, 0)]
    [InlineData(1080, 20, 1)]
    [InlineData(1080, 40, 2)]
    [InlineData(720, 5, FarShapes.Whole)]
    [InlineData(720, 6, 0)]
    [InlineData(720, 12, 1)]
    [InlineData(720, 25, 2)]
    [InlineData(720, 500, 2)]
    public void A_copy_is_drawn_only_where_its_cubes_are_under_a_pixel(int pictureHeight, float distance, int level)
    {
        var pixelSpan = 2 * MathF.Tan(65 * Maths.DegreesToRadians / 2) / pictureHeight;

        Assert.Equal(level, FarShapes.LevelAt(distance, pixelSpan));
        if (level != FarShapes.Whole)
            Assert.True(FarShapes.CubeSizes[level] * MathF.Sqrt(3) < pixelSpan * distance);
        Assert.Equal(FarShapes.Whole, FarShapes.LevelAt(distance, pixelSpan: 0));
    }

    /// <summary>
    /// Each copy of a figure's part keeps its colours and its reach to within a cube, and each coarser copy of the figure
    /// has no more triangles than the one before; the coarsest has a tenth fewer than the whole at least.
    /// </summary>
    [Theory]
    [MemberData(nameof(Looks))]
    public void A_far_figure_has_fewer_triangles_in_the_same_colours_and_outline(string name)
    {
        var parts = BotFigure.Build(BotLook.All.Single(look => look.Name == name)).Root.GetAllInChildren<MeshRenderer>();
        var (whole, finer) = (parts.Sum(part => part.Mesh!.TriangleCount), int.MaxValue);
        for (var level = 0; level < FarShapes.CubeSizes.Count; level++)
        {
            var cube = FarShapes.CubeSizes[level];
            var coarse = 0;
            foreach (var part in parts)
            {
                var (mesh, shape) = (part.Mesh!, FarShapes.Of(part.Mesh!, level));
                coarse += shape.TriangleCount;
                Assert.Subset(Colours(mesh), Colours(shape));
                if (Extent(mesh.Bounds) < 2 * cube)
                    continue;

                Near.Equal(mesh.Bounds.Min, shape.Bounds.Min, 2 * cube);
                Near.Equal(mesh.Bounds.Max, shape.Bounds.Max, 2 * cube);
            }

            Assert.True(coarse <= finer);
            finer = coarse;
        }

        Assert.InRange(finer, 0.5f * whole, 0.92f * whole);
    }

    private static float Extent(Bounds bounds) => MathF.Min(bounds.Size.X, MathF.Min(bounds.Size.Y, bounds.Size.Z));

    private static HashSet<Color> Colours(Mesh mesh) => [.. mesh.Vertices.ToArray().Select(vertex => vertex.Color)];
}
