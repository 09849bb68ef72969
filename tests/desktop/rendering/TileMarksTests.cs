/*
 * Checks that TileMarks widens marked areas to whole tiles, joins tiles marked more than once, and
 * gives them out a single time as rectangles that do not overlap.
 */
using Talmora.Desktop.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class TileMarksTests
{
    private const int Size = 640, Tile = 10;

    /// <summary>
    /// Areas read left, bottom, right, top. With tiles of 10, (12, 5, 31, 28) widens to (10, 0, 40,
    /// 30). Where two areas cross, the left column runs up to 30 first, so the row at 10 keeps only
    /// what starts at x 10.
    /// </summary>
    public static TheoryData<(int, int, int, int)[], (int, int, int, int)[]> Cases => new()
    {
        { [], [] },
        { [(12, 5, 31, 28)], [(10, 0, 40, 30)] },
        { [(12, 5, 31, 28), (15, 40, 18, 45)], [(10, 0, 40, 30), (10, 40, 20, 50)] },
        { [(0, 0, 10, 30), (0, 10, 30, 20)], [(0, 0, 10, 30), (10, 10, 30, 20)] },
        { [(600, 600, 640, 640), (5, 600, 15, 610)], [(0, 600, 20, 610), (600, 600, 640, 640)] },
        { [(0, 0, 640, 20)], [(0, 0, 640, 20)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Marked_tiles_come_back_once_each_in_runs_stacked_as_high_as_they_go(
        (int, int, int, int)[] marked, (int, int, int, int)[] expected)
    {
        var marks = new TileMarks(Size, Tile);
        foreach (var (left, bottom, right, top) in marked)
            marks.Mark(new PixelArea(left, bottom, right, top));
        var taken = new List<PixelArea>();

        marks.Take(taken);
        Assert.Equal([.. expected.Select(area => new PixelArea(area.Item1, area.Item2, area.Item3, area.Item4))], taken);

        taken.Clear();
        marks.Take(taken);
        Assert.Empty(taken);
    }
}
