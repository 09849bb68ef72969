/*
 * Checks how labels measure, wrap, shrink, style and place their text. Text builds a label in a
 * box of a given width; tests then read its measurements or look at the quads it draws, one for
 * each visible glyph or inline sprite. Widths are expressed through measured text where possible,
 * so the cases do not depend on pixel values of the font.
 */
using Talmora.Engine.UI;

namespace Talmora.Tests.Engine.UI;

public sealed class LabelTests : CanvasFixture
{
    [Fact]
    public void The_fonts_are_measured_from_their_files_in_both_alphabets()
    {
        // A digit of this typeface is 1151 of 2048 units wide, and a line 2400 high.
        Assert.Equal(3 * 1151 / 20.48, Text("123", 1000, size: 100).PreferredWidth, 0.2);
        Assert.Equal(2400 / 2048.0, Font.Regular.LineHeight, 0.001);
        Assert.All("AzЖяёЁ№×—«…", character => Assert.True(Font.Regular.Has(character) && Font.Bold.Has(character)));
        Assert.True(Text("<b>Щит", 1000).PreferredWidth > Text("Щит", 1000).PreferredWidth);
    }

    [Theory]
    [InlineData("111 111 111", 8, "111 111\n111", false)]
    [InlineData("111   111", 3.1f, "111\n111", false)]
    [InlineData("1\n\n1", 8, "1\n\n1", false)]
    [InlineData("111 ab-111", 7, "111 ab-\n111", false)]
    [InlineData("111 -111", 6, "111\n-111", false)]
    [InlineData("1 11111", 3.1f, "1\n111\n11", true)]
    [InlineData("11", 0, "1\n1", true)]
    [InlineData("<color=#ff0000>1</color></size> < 2 <odd>", 30, "1 < 2 <odd>", false)]
    public void Text_wraps_between_words_unless_one_cannot_fit(string text, float digits, string shown, bool overflows)
    {
        var label = Text(text, digits * Text("1", 100).PreferredWidth);

        Assert.Equal((shown, overflows), (label.ShownText, label.Overflows));
    }

    [Fact]
    public void Text_shrinks_just_enough_and_reports_when_that_is_not_enough()
    {
        // The preferred width ignores the box, so a label of width 0 can still be measured.
        var label = Text("Unbreakable", 0);
        label.RectTransform.Size = new Vector2(label.PreferredWidth * 0.75f, 200);
        Assert.True(label.Overflows);

        label.MinFontSize = 16;
        // Three quarters of the width calls for three quarters of the size: 32 × 0.75 = 24.
        Assert.Equal((24, false), (label.FittedFontSize, label.Overflows));

        // A line at size 16 is about 19 high, so a height of 10 cannot hold it even at the
        // minimum.
        label.RectTransform.SetSize(Axis.Vertical, 10);
        Assert.Equal((16, true), (label.FittedFontSize, label.Overflows));
    }

    [Fact]
    public void Tags_nest_and_need_no_closing()
    {
        // A closing tag returns to the style around it: after "c" the text is red again, still at
        // half size. The last size is never closed and holds to the end.
        Text("a<color=red>b<size=50%><color=#00ff00>c</color>d</size></color>e<size=200%>f", 1000).Color = Color.Blue.WithAlpha(0.5f);

        (Color, int)[] expected =
            [(Color.Blue, 32), (Color.Red, 32), (Color.Green, 16), (Color.Red, 16), (Color.Blue, 32), (Color.Blue, 64)];
        // Opacity is set to 1 for the comparison, as the label's own 0.5 applies to tagged colours
        // too.
        Assert.Equal(expected, Drawn().Select(quad => (quad.Color.WithAlpha(1), quad.Brush.Glyph!.Value.PixelSize)));
        Assert.All(Drawn(), quad => Assert.Equal(0.5f, quad.Color.A));
    }

    [Theory]
    [InlineData("<sprite name=\"wide\">")]
    [InlineData("<sprite=\"wide\" index=1>")]
    public void An_inline_sprite_keeps_its_shape_and_its_colours(string tag)
    {
        Text($"<color=red>{tag}5", 1000, size: 100);

        var (sprite, digit) = (Drawn()[0], Drawn()[1]);
        Assert.Equal((new Sprite("inline/wide"), Color.White), (sprite.Brush.Sprite, sprite.Color));
        // The height is 1.1 times the font size, and the width twice that.
        Assert.Equal(new Vector2(220, 110), sprite.Brush.SpritePixels);
        Assert.True(digit.A.Position.X >= sprite.C.Position.X);
    }

    [Theory]
    [InlineData(Alignment.UpperLeft)]
    [InlineData(Alignment.MiddleCenter)]
    [InlineData(Alignment.LowerRight)]
    public void Text_is_drawn_where_it_is_aligned_pixel_for_pixel(Alignment alignment)
    {
        // On a display of half size, the 32 units of the font become 16 pixels.
        Game.Host.Display.Size = Canvas.ReferenceSize / 2;
        var label = Text("H", 600);
        label.Alignment = alignment;

        var quad = Assert.Single(Drawn());

        var glyph = quad.Brush.Glyph!.Value;
        Assert.Equal(16, glyph.PixelSize);
        Near.Equal(glyph.Box.Size, (quad.C.Position - quad.A.Position).XY);
        // In a corner, the middle of the glyph lies some pixels inwards from the aligned point, so
        // more is allowed there.
        var tolerance = alignment == Alignment.MiddleCenter ? 1.5f : 12;
        Near.Equal(label.RectTransform.WorldPoint(alignment), (quad.A.Position + quad.C.Position) / 2, tolerance);
    }

    private Label Text(string text, float width, float size = 32) =>
        Box(0, 0, width, 400).SceneObject.Add(new Label { Text = text, FontSize = size });
}
