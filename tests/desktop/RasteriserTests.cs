using Talmora.Content;
using Talmora.Desktop.UI;
using Talmora.Engine.UI;

namespace Talmora.Tests.Desktop;

public class RasteriserTests
{
    [Theory]
    [InlineData('j', 13)]
    [InlineData('W', 31)]
    [InlineData('Щ', 24)]
    [InlineData('Й', 140)]
    public void A_glyph_fills_the_box_it_was_measured_in_and_leaves_its_edge_clear(char character, int size)
    {
        using var rasteriser = new Rasteriser(ContentFiles.None);
        var bitmap = rasteriser.Glyph(new Glyph(Font.Bold, character, size));

        var inked = bitmap.Pixels.ToArray().Index().Where(pixel => pixel.Item != 0).ToList();
        var columns = inked.ConvertAll(pixel => pixel.Index % bitmap.Width);
        var rows = inked.ConvertAll(pixel => pixel.Index / bitmap.Width);
        int[] gaps = [columns.Min(), rows.Min(), bitmap.Width - 1 - columns.Max(), bitmap.Height - 1 - rows.Max()];
        Assert.All(gaps, gap => Assert.InRange(gap - Bitmap.Margin, 1, 2));
        Assert.All(inked, pixel => Assert.Equal((pixel.Item >> 24) * 0x01010101, pixel.Item));
    }

    [Fact]
    public void Every_drawing_of_the_game_shows_something()
    {
        using var host = new TestHost();
        using var rasteriser = new Rasteriser(GameContent.Files);

        Assert.All(GameContent.Files.Under("art"), path =>
            Assert.True(rasteriser.Art(path, 64, 64).Pixels.ContainsAnyExcept(0u), path));
    }
}
