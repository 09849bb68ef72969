/*
 * Checks small general helpers: range mapping, signed angles, random picks, vector edits, field
 * copies, a product of named factors, an audio fade and the layout of debug text. Most of the
 * tests call a helper directly and compare its result; the fade runs as a routine on the host, and
 * the layout depends on the display size set in its test.
 */
using Talmora.Engine.Audio;
using Template.Tools;
using Tools;

namespace Talmora.Tests.Foundation;

public sealed class UtilsTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Values outside the input range are clamped to it. A reversed range works too: 2.5 is three
    /// quarters of the way from 10 to 0, which gives 175. An input range of no width gives the
    /// output minimum instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 100, 200, 15, 200)]
    [InlineData(0, 10, 100, 200, -5, 100)]
    [InlineData(0, 10, 100, 200, 2.5f, 125)]
    [InlineData(10, 0, 100, 200, 2.5f, 175)]
    [InlineData(5, 5, 1, 2, 9, 1)]
    public void Remapping_takes_the_input_range_first(float iMin, float iMax, float oMin, float oMax, float v, float expected)
    {
        Assert.Equal(expected, Utils.Remap(iMin, iMax, oMin, oMax, v), 0.001f);
        Assert.Equal(expected, Utils.Remap(iMin, iMax, oMin, oMax, v, Curve.Linear), 0.001f);
    }

    /// <summary>
    /// Turning from x to z around the up axis counts as negative. In the last row the heights 5 and
    /// -3 lie along the axis, so they do not affect the angle.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0, 1, -90)]
    [InlineData(0, 0, 1, 1, 0, 0, 90)]
    [InlineData(1, 5, 0, 0, -3, 1, -90)]
    public void A_signed_angle_is_seen_along_its_axis(float fromX, float fromY, float fromZ, float toX, float toY, float toZ, float angle) =>
        Assert.Equal(angle, Utils.SignedAngle(new(fromX, fromY, fromZ), new(toX, toY, toZ), Vector3.Up), 0.01f);

    [Fact]
    public void Picks_edits_and_copies()
    {
        // The pick is random, so it is repeated to catch an index that sometimes falls outside the
        // single-item list.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(7, Utils.GetRandom<int>([7])));
        // An empty or null list gives the type's default value instead of throwing.
        Assert.Equal((0, null), (Utils.GetRandom<int>([]), Utils.GetRandom<string>(null)));
        Assert.Equal(new Vector3(4, 2, 0), new Vector2(1, 2).Offset(x: 3));
        Assert.Equal(new Vector3(1, 9, 3), new Vector3(1, 2, 3).With(y: 9));
        Assert.Equal(new Vector3(1, 3, 3), new Vector3(1, 2, 3).Offset(y: 1));

        var copy = new Pair();
        Utils.CopyValues(new Pair { First = 1, Second = "b" }, copy);
        Assert.Equal((1, "b"), (copy.First, copy.Second));
    }

    /// <summary>
    /// With no factors the product is 1. Setting b again replaces its factor, so 2 * 0.5 stays 1
    /// and is not halved again, yet that call still raises the event: three changes in all.
    /// Removing b brings the product back to 2 with a fourth event, and the failed removal of c
    /// raises none.
    /// </summary>
    [Fact]
    public void A_multiplier_is_the_product_of_its_factors_and_reports_each_change()
    {
        var multiplier = new VariableMultiplier();
        var changes = 0;
        multiplier.MultiplierChangedEvent += _ => changes++;
        Assert.Equal(1, multiplier.TotalMultiplier);

        multiplier.SetMultiplier("a", 2);
        multiplier.SetMultiplier("b", 0.5f);
        multiplier.SetMultiplier("b", 0.5f);
        Assert.Equal((1, 3), (multiplier.TotalMultiplier, changes));

        Assert.True(multiplier.TryRemoveDamageMultiplier("b", out var removed));
        Assert.False(multiplier.TryRemoveDamageMultiplier("c", out _));
        Assert.Equal((2, 0.5f, 4), (multiplier.TotalMultiplier, removed, changes));
    }

    [Fact]
    public void A_fade_halves_the_volume_half_way_and_stops_the_sound_silent()
    {
        // The clip loops and is longer than the fade, so only the fade can stop it.
        var source = _test.Spawn(new AudioSource { Volume = 0.8f, Clip = new AudioClip("Hum", 10, _ => { }), Loop = true });
        source.Play();
        var fade = _test.Start(source.FadeToDisable(2));

        _test.Run(1);
        Assert.Equal(0.4f, source.Volume, 0.02f);
        _test.RunUntil(() => !fade.IsRunning, 1.1f);

        Assert.Equal((0f, false), (source.Volume, source.IsPlaying));
    }

    [Fact]
    public void Debug_text_is_laid_out_on_a_grid_of_whole_pixels()
    {
        Display.Current.Size = new Vector2(1100, 620);

        var rect = IMGUITools.GetRect(IMGUITools.ScreenPosition.TopLeft, widthColumns: 2, heightLines: 3);

        // The rectangle starts at a margin of 50 by 10; two columns take 400 pixels and three
        // lines take 120, so a cell is 200 by 40 at this display size.
        Assert.Equal((new Vector2(50, 10), new Vector2(400, 120)), (rect.Min, rect.Size));
        Assert.Throws<NotImplementedException>(() => IMGUITools.GetRect((IMGUITools.ScreenPosition)1));
    }

    private sealed class Pair
    {
        public int First;
        public string? Second;
    }
}
