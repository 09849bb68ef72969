using Talmora.Content.Screens;

namespace Talmora.Tests.Content.Screens;

public sealed class HighlightOutlineTests
{
    /// <summary>Sizes of the highlight round the controls the tutorial lights up, its reach included.</summary>
    [Theory]
    [InlineData(220, 220, "ui/ring")] // the joystick
    [InlineData(136, 136, "ui/ring")] // a round button of the HUD
    [InlineData(150, 120, "ui/ring")] // a button a little wider than high
    [InlineData(72, 72, "ui/ring")] // a close button
    [InlineData(380, 60, "ui/frame")] // the assembly table's Create
    [InlineData(240, 76, "ui/frame")] // a container's Take all
    [InlineData(60, 380, "ui/ring")] // a tall control is never framed as a wide one
    public void A_wide_control_is_framed_and_any_other_ringed(float width, float height, string sprite) =>
        Assert.Equal(sprite, HighlightOutline.ShapeFor(new Vector2(width, height)).Name);
}
