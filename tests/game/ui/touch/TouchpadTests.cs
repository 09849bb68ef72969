/*
 * Feeds touches to two on-screen pads and reads back what they report: movement per frame for one,
 * a lean between -1 and 1 for the other. Every touch goes through the Touch helper, which reports
 * one finger and steps one frame, so each link in a chain is a frame of its own. Where two actions
 * must share a frame, the test reports the first directly to the input.
 */
using Korvane.Common.UI;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Talmora.Tests.UI;

public sealed class TouchpadTests : PiecesFixture
{
    private static readonly Vector2 Centre = Canvas.ReferenceSize / 2;

    [Fact]
    public void A_pad_reports_the_movement_of_each_frame_and_nothing_once_the_finger_rests_or_lifts()
    {
        var pad = Add(holder => holder.AddRect("Pad").At(Alignment.MiddleCenter, 400, 400).Surface(null, Color.Clear).SceneObject.Add<Touchpad>());
        var (downs, ups) = (0, 0);
        pad.OnDown += () => downs++;
        pad.OnUp += () => ups++;

        Touch(PointerAction.Down, Centre).Touch(PointerAction.Move, Centre + new Vector2(30, -10));
        Assert.Equal((true, new Vector2(30, -10)), (pad.IsTouching, pad.Delta));
        Game.Step();
        // Delta belongs to one frame: a frame without a move puts it back to zero though the
        // finger is still down.
        Assert.Equal(Vector2.Zero, pad.Delta);

        Touch(PointerAction.Up, Centre);
        // The finger lifts at the centre, away from its last place, and yet that jump is not
        // reported as movement.
        Assert.Equal((false, Vector2.Zero, 1, 1), (pad.IsTouching, pad.Delta, downs, ups));

        // Reported without a step, so down and up reach the pad in one frame; both events must
        // still be raised.
        Game.Host.Input.ReportTouch(0, PointerAction.Down, Centre);
        Touch(PointerAction.Up, Centre);
        Assert.Equal((false, Vector2.Zero, 2, 2), (pad.IsTouching, pad.Delta, downs, ups));
    }

    /// <summary>
    /// The pad is 400 wide, so its radius is 200 and 100 gives 0.5. A lean of -2 is cut to -1. For
    /// (300, 400) the length is 500, so it is shortened to 1 along the same direction: (0.6, 0.8).
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0.5f, 0)]
    [InlineData(0, -400, 0, -1)]
    [InlineData(300, 400, 0.6f, 0.8f)]
    public void The_handle_leans_towards_the_finger_but_never_beyond_the_edge(float x, float y, float leanX, float leanY)
    {
        var pad = Add(holder =>
        {
            var background = holder.AddRect("Pad").At(Alignment.MiddleCenter, 400, 400);
            background.Surface("ui/stick-ring");
            var handle = background.AddImage("Handle", "ui/stick-knob").At(Alignment.LowerLeft, 120, 120).RectTransform;
            return background.SceneObject.Add(new TouchpadWithIndicator { background = background, handle = handle });
        });

        Touch(PointerAction.Down, Centre).Touch(PointerAction.Move, Centre + new Vector2(x, y));

        Near.Equal(new Vector2(leanX, leanY), pad.input);
        // The handle travels the lean times the radius, so (0.6, 0.8) puts it at (120, 160), on
        // the edge.
        Near.Equal(new Vector2(leanX, leanY) * 200, pad.handle.AnchoredPosition);
        Touch(PointerAction.Up, Centre);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (pad.input, pad.handle.AnchoredPosition));
    }

    private TouchpadTests Touch(PointerAction action, Vector2 at)
    {
        Game.Host.Input.ReportTouch(0, action, at);
        Game.Step();
        return this;
    }
}
