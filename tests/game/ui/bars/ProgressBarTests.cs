/*
 * Checks that a smooth fill starts from the current share and that a reset clears fill and text.
 */
using Talmora.Content.Screens;

namespace Talmora.Tests.UI;

public sealed class ProgressBarTests : PiecesFixture
{
    [Fact]
    public void A_smooth_fill_goes_on_from_where_it_stands_and_ends_exactly_on_its_target()
    {
        var bar = Add(holder => holder.AddProgressBar("Loading"));
        bar.SetProgress(0.2f);

        bar.StartRoutine(bar.SetProgressSmooth(1, 0.5f, "Loading"));
        Game.Wait(0.25f);
        // Halfway through: 0.2 + 0.8 * 0.5 = 0.6, where a start from 0 would give 0.5.
        Assert.Equal(0.6f, bar._fill.FillAmount, 0.05f);
        Assert.Equal("Loading", bar._text.Text);

        Game.Wait(0.3f);
        Assert.Equal(1, bar._fill.FillAmount);

        bar.Reset();
        Assert.Equal((0, ""), (bar._fill.FillAmount, bar._text.Text));
    }
}
