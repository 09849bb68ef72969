/*
 * Builds two kinds of bar in the same sunken well. AddBar stacks three fills that differ only in
 * colour and delays, and leaves their movement to UIValueBar, while AddProgressBar uncovers a
 * single image by its fill amount. WithTicks and WithFigure add to a finished value bar and return
 * it, so that calls can be chained.
 */
using Talmora.Engine.UI;
using Template.SimpleProgressBar;
using Template.UIValueBars;

namespace Talmora.Content.Screens;

/// <summary>Value bars. A loss leaves a pale trail that follows it down, and a gain lights the way before the bar grows.</summary>
public static class Bars
{
    private const float Rim = 3;
    /// <summary>
    /// Seconds a fill waits before it follows the value; this is how long a trail or a lit gain
    /// stands still.
    /// </summary>
    private const float Pause = 0.4f;
    private const float Quick = 6;

    /// <summary>
    /// The zero height is added to anchors that span the parent, so a mark is 2 wide and as tall as
    /// the bar.
    /// </summary>
    private static Blueprint<RectTransform> Tick { get; } = new(() =>
    {
        var tick = RectTransform.Create("Tick").At(Alignment.MiddleCenter, 2, 0);
        tick.SetAnchors(Axis.Vertical, 0, 1);
        tick.Surface(null, Theme.Sunken.WithAlpha(0.55f)).IsHitTarget = false;
        return tick;
    });

    /// <summary>A full bar.</summary>
    public static UIValueBar AddBar(this RectTransform parent, string name, Color color, float max = 1, float height = 32)
    {
        var well = AddWell(parent, name, height);
        var track = well.AddRect("Track").Stretch(new Insets(Rim));
        // Fills are added in the order written, which leaves Value over the other two. On a loss,
        // Value and Gain drop at once and Loss follows after 0.4 s; on a gain, Gain rises at once
        // and the others follow after 0.4 s. Value and maximum both start at max, hence a full
        // bar.
        return well.SceneObject.Add(new UIValueBar
        {
            clamp = true,
            _value = max,
            _maxValue = max,
            _reductionFill = AddFill(track, "Loss", Theme.Text.WithAlpha(0.7f), riseDelay: Pause, fallDelay: Pause),
            _additionFill = AddFill(track, "Gain", Color.Lerp(color, Color.White, 0.55f), riseDelay: 0, fallDelay: 0),
            _mainFill = AddFill(track, "Value", color, riseDelay: Pause, fallDelay: 0),
        });
    }

    /// <summary>An empty bar with a text across its middle.</summary>
    public static UIProgressBar AddProgressBar(this RectTransform parent, string name, float height = 40)
    {
        var well = AddWell(parent, name, height);
        // The image keeps its full size and FillAmount decides how much of it shows, from 0 at the
        // start.
        var fill = well.AddImage("Fill", "ui/fill", Theme.Accent.Shaded(0.85f)).Filling(Rim);
        (fill.FillDirection, fill.FillAmount) = (FillDirection.Right, 0);
        return well.SceneObject.Add(new UIProgressBar { _fill = fill, _text = well.AddLabel("Text", TextStyle.Figure.Centred) });
    }

    extension(UIValueBar bar)
    {
        /// <param name="step">The value between two marks.</param>
        public UIValueBar WithTicks(float step)
        {
            // Ticks are added after the track and so lie over the fills; calling WithFigure
            // afterwards puts the figure over the ticks.
            var root = bar.RectTransform.AddRect("Ticks");
            root.Pivot = Alignment.MiddleLeft.Point;
            bar.SceneObject.Add(new UIValueBarTicks
            {
                _valueSource = bar,
                _root = root.Filling(Rim),
                _tickBlueprint = Tick,
                _tickStep = step,
            });
            return bar;
        }

        /// <summary>Writes the value at the left end, rounded up so that what is nearly gone does not read as 0.</summary>
        public UIValueBar WithFigure()
        {
            var figure = bar.RectTransform.AddLabel("Figure", TextStyle.Figure).Filling(new Insets(12, 0));
            bar.SceneObject.Add(new UIValueBarText { _uiValueBar = bar, _valueText = figure, Formatting = Formatting.CeilToInt });
            return bar;
        }
    }

    /// <summary>
    /// The placement is a default that callers may replace, as the overhead health bar does with
    /// Filling.
    /// </summary>
    private static RectTransform AddWell(RectTransform parent, string name, float height) =>
        parent.AddImage(name, "ui/well").RectTransform.At(Alignment.MiddleCenter, 320, height).Sized(height: height).Wide();

    /// <summary>A fill that does not wait moves quickly, too.</summary>
    private static UIValueBarFill AddFill(RectTransform track, string name, Color color, float riseDelay, float fallDelay)
    {
        // Starts with no width at the track's left edge, and the anchors below give it the track's
        // height. UIValueBarFill gets the track as the measure of full width.
        var fill = track.AddImage(name, "ui/fill", color).At(Alignment.MiddleLeft, 0, 0).RectTransform;
        fill.SetAnchors(Axis.Vertical, 0, 1);
        // Each direction takes its speed from its own delay: Value rises after 0.4 s at speed 1,
        // but falls without delay at speed 6.
        return fill.SceneObject.Add(new UIValueBarFill
        {
            _fill = fill,
            _fullWidth = track,
            _incrementMovementDelaySec = riseDelay,
            _decrementMovementDelaySec = fallDelay,
            _fillSpeed01 = riseDelay > 0 ? 1 : Quick,
            _emptySpeed01 = fallDelay > 0 ? 1 : Quick,
        });
    }
}
