/*
 * Checks that the sky's grid of triangles covers the picture, which runs from -1 to 1 both ways,
 * without gaps or overlaps. The total area and a count at many spots are tested together, using
 * Area and Holds.
 */
using Talmora.Desktop.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class SkyGridTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(24, 14)]
    public void The_grid_covers_the_whole_picture_once_with_every_corner_on_it(int columns, int rows)
    {
        var (corners, indices) = SkyPass.Grid(columns, rows);
        var triangles = indices.Chunk(3).Select(triangle => triangle.Select(index => corners[index]).ToArray()).ToArray();

        Assert.All(corners, corner => Assert.True(MathF.Abs(corner.X) <= 1 && MathF.Abs(corner.Y) <= 1));
        Assert.Equal(2 * columns * rows, triangles.Length);
        // The picture is 2 by 2, so the areas must add up to 4. A gap could be balanced by an
        // overlap, which is why single spots are tested as well.
        Assert.Equal(4, triangles.Sum(triangle => MathF.Abs(Area(triangle))), precision: 4);
        // Spots off the grid's lines, where a gap or an overlap would show.
        for (var i = 0; i < 113; i++)
        {
            for (var j = 0; j < 97; j++)
            {
                var spot = new Vector2((i + 0.37f) / 113, (j + 0.61f) / 97) * 2 - Vector2.One;
                Assert.Equal(1, triangles.Count(triangle => Holds(triangle, spot)));
            }
        }
    }

    /// <summary>
    /// Signed by the winding: (0,0), (1,0), (0,1) gives 0.5, and the reverse order gives -0.5.
    /// </summary>
    private static float Area(Vector2[] triangle) =>
        ((triangle[1].X - triangle[0].X) * (triangle[2].Y - triangle[0].Y) - (triangle[2].X - triangle[0].X) * (triangle[1].Y - triangle[0].Y)) / 2;

    private static bool Holds(Vector2[] triangle, Vector2 point)
    {
        // A point inside lies on the same side of all three edges, whichever way the triangle
        // winds. A point on an edge gives zero and counts as outside.
        var sides = Enumerable.Range(0, 3).Select(i => Area([triangle[i], triangle[(i + 1) % 3], point])).ToArray();
        return sides.All(side => side > 0) || sides.All(side => side < 0);
    }
}
