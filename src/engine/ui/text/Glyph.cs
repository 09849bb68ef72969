namespace Talmora.Engine.UI;

/// <summary>A character of a font at a whole number of pixels to the em.</summary>
/// <param name="Shift">How far right of the pen it is rasterised: at most half a pixel either way, which its margin allows.</param>
public readonly record struct Glyph(Font Font, char Character, int PixelSize, float Shift = 0)
{
    /// <summary>
    /// The whole pixels around the pen (+y up) that hold the unhinted outline and a clear margin; empty for a blank.
    /// A glyph's quad covers exactly this box: rasterise it into a picture of this size, with the pen at minus its corner.
    /// </summary>
    public Rect Box
    {
        get
        {
            var ink = Font.MetricsOf(Character).Ink;
            return ink.IsEmpty ? default : Rect.Between(
                Vector2.Round(ink.Min * PixelSize, MidpointRounding.ToNegativeInfinity) - Vector2.One,
                Vector2.Round(ink.Max * PixelSize, MidpointRounding.ToPositiveInfinity) + Vector2.One);
        }
    }
}
