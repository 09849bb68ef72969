/*
 * Checks the value bar and what is built on it: the main fill and its trail, hiding, the figure,
 * the ticks and the wrapping overflow bar. AddBar and AddOverflowing build a bar through the
 * fixture's Add, which sets it up under an inactive holder, then activates it and steps one frame,
 * so a test starts with a live bar that is full. Changes go in through UpdateValue or
 * UpdateMaxValue, and the fills are read directly or after game time has passed.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Template.UIValueBars;

namespace Talmora.Tests.UI;

public sealed class ValueBarTests : PiecesFixture
{
    [Fact]
    public void A_loss_leaves_a_trail_that_waits_once_and_then_follows()
    {
        var bar = AddBar(100);

        bar.UpdateValue(60, showDelta: true);
        Game.Wait(0.3f);
        Assert.Equal((0.6f, 1), (bar._mainFill.CurrentValue01, bar._reductionFill.CurrentValue01));

        Game.Wait(0.2f);
        var trail = bar._reductionFill.CurrentValue01;
        bar.UpdateValue(20, showDelta: true);
        Game.Step();
        // One frame after the second loss the trail has already moved by 0.01 to 0.02, so that
        // loss did not start the wait again.
        Assert.InRange(bar._reductionFill.CurrentValue01, trail - 0.02f, trail - 0.01f);

        Game.WaitUntil(() => !bar.IsAnimating);
        Assert.Equal(0.2f * bar._mainFill.FullWidth, bar._reductionFill._fill.Size.X, 0.01f);
    }

    [Fact]
    public void Without_a_delta_resting_fills_jump_and_only_a_clamped_bar_may_overflow()
    {
        var bar = AddBar(100);
        bar.UpdateMaxValue(400);
        // The value stays 100 while the maximum grows, so the share is 100 / 400.
        Assert.Equal((0.25f, false), (bar._mainFill.CurrentValue01, bar.IsAnimating));

        bar.UpdateValue(600, showDelta: false);
        // Clamping limits the share shown, not the stored value. Without it 600 / 400 = 1.5
        // reaches the fill, which reports it.
        Assert.Equal((600, 1), (bar.Value, bar._mainFill.CurrentValue01));

        bar.clamp = false;
        bar.UpdateValue(600, showDelta: false);
        Game.ExpectError("Value is expected to be [0, 1] but is 1.5.");
    }

    [Fact]
    public void A_fill_keeps_its_full_width_however_often_it_is_enabled()
    {
        var rect = Screen.AddRect("Fill").At(Alignment.MiddleLeft, 200, 10);
        var fill = rect.SceneObject.Add(new UIValueBarFill { _fill = rect, TargetValue01 = 0.5f });

        fill.Enabled = false;
        fill.Enabled = true;

        // The fill is now drawn 100 wide, half of 200. Measuring the full width again on the
        // second enable would take 100 for the whole and shrink it to 50.
        Assert.Equal((200, 100), (fill.FullWidth, rect.Size.X));
    }

    [Fact]
    public void A_bar_can_hide_while_it_is_full()
    {
        var bar = AddBar(100, UIValueBar.ShowHideMode.HideFull);
        Assert.False(Game.IsShown("Bar"));

        bar.UpdateValue(90, showDelta: true);
        // A bar that was hidden appears with its trail already at the new value, not at the old 1.
        Assert.Equal((true, 0.9f), (Game.IsShown("Bar"), bar._reductionFill.CurrentValue01));
    }

    [Fact]
    public void A_bar_can_hide_some_time_after_its_last_change_even_if_its_parent_blinked()
    {
        var bar = AddBar(100, UIValueBar.ShowHideMode.HideAfterTime);
        Assert.False(Game.IsShown("Bar"));

        bar.UpdateValue(90, showDelta: true);
        Game.Wait(2);
        // This second change restarts the countdown: the bar is still shown 2.9 s later and gone
        // after 3.1 s. Counted from the first change, it would have gone about 1 s from here.
        bar.UpdateValue(80, showDelta: true);
        bar.SceneObject.Parent!.SetActive(false);
        bar.SceneObject.Parent.SetActive(true);

        Assert.True(Game.Wait(2.9f).IsShown("Bar"));
        Assert.False(Game.Wait(0.2f).IsShown("Bar"));
    }

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 but 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(Formatting.FormatString, 2.5f, "2.5")]
    [InlineData(Formatting.FloorToInt, 2.9f, "2")]
    [InlineData(Formatting.RoundToInt, 2.5f, "2")]
    [InlineData(Formatting.RoundToInt, 3.5f, "4")]
    [InlineData(Formatting.CeilToInt, 0.1f, "1")]
    public void The_figure_follows_the_value(Formatting formatting, float value, string expected)
    {
        var bar = AddBar(100).WithFigure();
        bar.Require<UIValueBarText>().Formatting = formatting;
        bar.UpdateValue(value, showDelta: true);
        Assert.Equal(expected, Game.TextOf("Figure"));
    }

    /// <summary>
    /// Ticks stand at multiples of the step strictly inside the bar: 10 in 50 gives 10, 20, 30 and
    /// 40. The 0.1 in 0.7 case guards against a float quotient that is not exactly 7, and a step of
    /// 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 4)]
    [InlineData(10, 120, 11)]
    [InlineData(0.1f, 0.7f, 6)]
    [InlineData(0, 100, 0)]
    public void Ticks_are_rebuilt_for_a_new_maximum_and_none_stands_at_an_end(float step, float max, int count)
    {
        var bar = AddBar(100).WithTicks(step);
        bar.UpdateMaxValue(max);
        Game.Step();

        var root = bar.Require<UIValueBarTicks>()._root;
        Assert.Equal(count, root.ChildCount);
        foreach (var (i, tick) in root.Children.Index())
            Assert.Equal((i + 1) * step / max, root.ScreenToShare(tick.Position.XY).X, 0.001f);
    }

    /// <summary>
    /// The bar shows the fraction of the value. From 3.9 to 4.2 it fills to 1, jumps to 0 and goes
    /// on to 0.2; downwards it goes to 0 and jumps to 1. Going on to 6.4 still wraps once, and
    /// turning back to 3.6 before the jump drops the wrap.
    /// </summary>
    [Theory]
    [InlineData(3.9f, new[] { 3.95f }, new[] { 0.95f })]
    [InlineData(3.9f, new[] { 4.2f }, new[] { 1, 0, 0.2f })]
    [InlineData(3.5f, new[] { 2.75f }, new[] { 0, 1, 0.75f })]
    [InlineData(3.5f, new[] { 4.2f, 6.4f }, new[] { 1, 0, 0.4f })]
    [InlineData(3.5f, new[] { 4.2f, 3.6f }, new[] { 1, 0.6f })]
    public void An_overflowing_bar_wraps_once_past_whole_numbers(float start, float[] values, float[] expected)
    {
        var overflow = AddOverflowing(start);
        var shown = new List<float>();
        overflow._uiValueBar.ValueChangedEvent += (_, value) => shown.Add(MathF.Round(value, 2));

        foreach (var value in values)
            overflow.UpdateValue(value, showDelta: true);
        Game.WaitUntil(() => !overflow.IsAnimating);

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void A_wrap_that_is_cut_short_leaves_the_bar_at_its_value()
    {
        var overflow = AddOverflowing(3.5f);
        overflow.UpdateValue(4.25f, showDelta: true);

        overflow.SceneObject.SetActive(false);
        overflow.SceneObject.SetActive(true);

        // The interrupted wrap settles on the fraction of 4.25 instead of resuming the animation.
        Assert.Equal((0.25f, false), (overflow._uiValueBar._mainFill.CurrentValue01, overflow.IsAnimating));
    }

    private UIValueBar AddBar(float max, UIValueBar.ShowHideMode mode = default) => Add(holder =>
    {
        var bar = holder.AddBar("Bar", Theme.Bad, max);
        bar.VisibilityMode = mode;
        return bar;
    });

    private UIValueBarWithOverflow AddOverflowing(float value)
    {
        var bar = AddBar(1);
        var overflow = bar.SceneObject.Add(new UIValueBarWithOverflow { _uiValueBar = bar });
        overflow.UpdateValue(value, showDelta: false);
        return overflow;
    }
}
