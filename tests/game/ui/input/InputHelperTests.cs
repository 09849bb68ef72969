/*
 * Checks the pointer helpers by simulating a mouse on a test canvas. Each test places panels,
 * attaches a helper, plays presses, moves and releases at canvas positions, and compares the
 * events heard, including their number or order.
 */
using Talmora.Engine.UI;
using Talmora.Tests.Engine.UI;
using Template.Tools;

namespace Talmora.Tests.UI;

public sealed class InputHelperTests : CanvasFixture
{
    /// <summary>
    /// Without a dead zone a drift of 1 already spoils the tap. With one, 50 is tolerated and 61 is
    /// not. A drift of -30 is within that tolerance but ends at 90, left of the button's edge at
    /// 100, so leaving the button cancels too.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, 0, 0)]
    [InlineData(2, false, 0, 1)]
    [InlineData(2, false, 1, 0)]
    [InlineData(2, true, 50, 1)]
    [InlineData(2, true, 61, 0)]
    [InlineData(2, true, -30, 0)]
    public void A_long_tap_fires_once_for_a_press_that_is_held_still_on_the_button(float seconds, bool deadZone, float drift, int taps)
    {
        var button = Panel(100, 0, 200, 200).SceneObject.Add<UILongTapButton>();
        button._longTapHandler._useDeadZone = deadZone;
        var heard = 0;
        button.LongTapEvent += _ => heard++;
        // With game time stopped the tap must still fire, so the hold is measured in unscaled
        // time.
        GameTime.Scale = 0;

        Press(120, 100);
        MoveMouse(120 + drift, 100);
        Game.Run(seconds);
        Release();
        // The extra second would expose a tap that fires late or a second time.
        Game.Run(1);

        Assert.Equal(taps, heard);
    }

    [Fact]
    public void A_passing_button_shares_presses_and_drags_with_the_pad_behind_but_not_clicks()
    {
        var pad = Panel(0, 0, 800, 800).SceneObject.Add<Pad>();
        var button = Panel(100, 100, 100, 100).SceneObject.Add<EventPassingButton>();
        button.Clicked.AddListener(() => pad.Heard.Add("button"));

        Click(150, 150);
        Press(150, 150);
        MoveMouse(180, 150);
        MoveMouse(500, 150);
        Release();

        // The click reaches the button alone, so "button" stands where the pad would have written
        // "click". The drag goes on reaching the pad after the pointer leaves the button at 500,
        // and "up" comes before "end".
        Assert.Equal("down up button down begin drag drag up end", string.Join(' ', pad.Heard));
    }

    [Fact]
    public void A_toggles_extra_events_follow_its_clicks_while_they_are_enabled()
    {
        var toggle = Panel(0, 0, 100, 100).SceneObject.Add<Toggle>();
        var extras = toggle.SceneObject.Add(new ToggleExtensions { _toggle = toggle });
        List<string> heard = [];
        extras.OnToggleEnabled.Bind(() => heard.Add("on"));
        extras.InvertToggle.Bind(value => heard.Add($"{value}"));

        Click(50, 50);
        Click(50, 50);
        extras.Enabled = false;
        Click(50, 50);

        // The toggle starts off. Switching on gives "on" and the inverted value False; switching
        // off gives only True. The third click is silent because the extension is disabled.
        Assert.Equal(["on", "False", "True"], heard);
    }

    private sealed class Pad : Component,
        IPointerDownListener, IPointerUpListener, IPointerClickListener, IBeginDragListener, IDragListener, IEndDragListener
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }
}
