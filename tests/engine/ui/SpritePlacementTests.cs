using Talmora.Engine.UI;

namespace Talmora.Tests.UI;

public class SpritePlacementTests
{
    [Theory]
    [InlineData(0, 1, 21, 20, 0, 1)] // a whole sprite takes its own size
    [InlineData(0, 0.33f, 7, 7, 0, 0.35f)] // the corners of a sliced one keep to its edges
    [InlineData(0.67f, 1, 6, 6, 0.7f, 1)]
    [InlineData(0.33f, 0.67f, 90, 90, 0.33f, 0.67f)] // and its middle stays stretched
    public void An_unstretched_piece_gets_a_pixel_of_sprite_for_each_of_the_screen(
        float from, float to, float snappedWidth, float width, float shownFrom, float shownTo)
    {
        var unsnapped = new Vector2(snappedWidth < 90 ? 20 * (to - from) : 90, 100);
        var placed = new SpritePlacement(new Rect(5, 5, snappedWidth, 100), new Rect(from, 0, to - from, 1))
            .Sharpened(new Vector2(20), unsnapped, Vector2.One);

        Assert.Equal(new Rect(5, 5, width, 100), placed.Area);
        Assert.Equal(shownFrom, placed.Part.Min.X, 0.001f);
        Assert.Equal(shownTo, placed.Part.Max.X, 0.001f);
    }
}
