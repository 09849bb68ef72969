/*
 * Feeds raw key and mouse reports to the host's input and checks what a frame then sees. Reports
 * gather until TestHost.Step turns them into the edges, held keys and pointer signals of that
 * frame, so a test reports first, steps, then reads. xUnit makes a new instance, and so a new
 * host, for each test.
 */
using Talmora.Engine.Input;

namespace Talmora.Tests.Engine;

public sealed class InputStateTests : IDisposable
{
    private readonly TestHost _test = new();

    private InputState Input => _test.Host.Input;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_press_shorter_than_a_frame_is_seen_for_one_frame()
    {
        // Both reports fall before the step, so the held state alone would miss the press; the two
        // edges must still show it.
        Input.ReportKey(Key.E, isDown: true);
        Input.ReportKey(Key.E, isDown: false);
        _test.Step();
        Assert.Equal((true, true, false), (Input.WentDown(Key.E), Input.WentUp(Key.E), Input.IsHeld(Key.E)));

        _test.Step();
        Assert.False(Input.WentDown(Key.E) || Input.WentUp(Key.E));
    }

    [Fact]
    public void Losing_focus_releases_everything_without_a_click()
    {
        Input.ReportKey(Key.W, isDown: true);
        Input.ReportKey(Key.MouseLeft, isDown: true);
        _test.Step();

        _test.Host.SetFocused(false);
        _test.Step();

        // No key-up was reported: losing focus makes one, and the mouse press ends as Cancel, not
        // as a release.
        Assert.True(Input.WentUp(Key.W));
        Assert.Equal(Vector2.Zero, Input.MoveAxes);
        Assert.Equal(PointerAction.Cancel, Assert.Single(Input.PointerSignals).Action);
    }

    [Fact]
    public void A_captured_mouse_is_no_pointer()
    {
        Input.IsCursorCaptured = true;
        Input.ReportMouseMotion(new Vector2(3, 4));
        Input.ReportKey(Key.MouseLeft, isDown: true);
        _test.Step();

        Assert.Empty(Input.PointerSignals);
        Assert.Equal((new Vector2(3, 4), true), (Input.MouseDelta, Input.WentDown(Key.MouseLeft)));
    }
}
