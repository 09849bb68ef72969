/*
 * Draws glyphs and vector art into bitmaps and judges them by their raw pixels. Each pixel is one
 * 32-bit number with its opacity in the top byte, and the pixels lie row by row. The glyph test
 * needs no content files, while the tests of art list the game's own drawings and rasterise them
 * at a given size.
 */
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

        // Each pixel that is not empty is kept with its index; in a bitmap 10 wide, index 23 is
        // column 3 of row 2.
        var inked = bitmap.Pixels.ToArray().Index().Where(pixel => pixel.Item != 0).ToList();
        var columns = inked.ConvertAll(pixel => pixel.Index % bitmap.Width);
        var rows = inked.ConvertAll(pixel => pixel.Index / bitmap.Width);
        // Empty pixels at the left, top, right and bottom. Each gap must exceed the margin by one
        // or two: less would crowd the edge, more would mean a box too large.
        int[] gaps = [columns.Min(), rows.Min(), bitmap.Width - 1 - columns.Max(), bitmap.Height - 1 - rows.Max()];
        Assert.All(gaps, gap => Assert.InRange(gap - Bitmap.Margin, 1, 2));
        // The multiplication repeats the top byte in all four, so 0x80 gives 0x80808080: each
        // colour must equal the opacity.
        Assert.All(inked, pixel => Assert.Equal((pixel.Item >> 24) * 0x01010101, pixel.Item));
    }

    /// <summary>A dialog over another screen would let that screen's writing show through it as a ghost.</summary>
    [Fact]
    public void The_panel_that_screens_and_dialogs_stand_on_is_opaque_within_its_border()
    {
        using var host = new TestHost();
        using var rasteriser = new Rasteriser(GameContent.Files);
        var panel = rasteriser.Art(GameContent.Files.Under("art").Single(path => path.EndsWith("ui/panel.svg", StringComparison.Ordinal)), 96, 192);

        var (pixels, width) = (panel.Pixels.ToArray(), panel.Width);
        // Leaves out 16 pixels along each side for the border, so x runs from 16 to 79 and y from
        // 16 to 175.
        var inside = Enumerable.Range(16, 96 - 32).SelectMany(x => Enumerable.Range(16, 192 - 32).Select(y => pixels[(y * width) + x]));
        Assert.All(inside, pixel => Assert.Equal(0xffu, pixel >> 24));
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
