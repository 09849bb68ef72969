/*
 * Works buttons, toggles, sliders, dropdowns, text fields and joysticks as a player would, with
 * pointers and keys, and checks their values, looks and events. Most tests build a control on the
 * fixture's screen, attach a recorder with Record, act, and compare the whole list of reported
 * values, which also shows that nothing was reported twice. Type and Strike feed the text field,
 * one by text and the other by key presses.
 */
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Talmora.Tests.Engine.UI;

public sealed class ControlTests : CanvasFixture
{
    [Fact]
    public void A_button_shows_its_state_and_clicks_only_while_interactable()
    {
        var group = Screen.SceneObject.Add<CanvasGroup>();
        var button = Panel(100, 100, 100, 100).SceneObject.Add<Button>();
        // The inner panel covers the middle of the button, so the pointer at 150, 150 hits the
        // panel and the button must react through its child. Parents are drawn first: quad 0 is
        // the button, quad 1 the panel.
        button.Fades(Panel(10, 10, 80, 80, parent: button.RectTransform).SceneObject.Get<Image>()!);
        var clicks = 0;
        button.Clicked.AddListener(() => clicks++);

        MoveMouse(150, 150);
        Assert.Equal((Tints.Standard.Hovered, Color.White), (Drawn()[0].Color, Drawn()[1].Color));
        Press(150, 150);
        Assert.Equal(Tints.Standard.Pressed, Drawn()[0].Color);
        Release();
        // Without leaving, the button would still show its hovered tint instead of white.
        MoveMouse(0, 0);
        Assert.Equal((Color.White, Color.White, 1), (Drawn()[0].Color, Drawn()[1].Color, clicks));

        // What is written on it fades with it, as much when a group above it switches it off.
        group.Interactable = false;
        Click(150, 150);
        Assert.Equal((Tints.Standard.Disabled, Tints.Standard.Faded, 1), (Drawn()[0].Color, Drawn()[1].Color, clicks));
    }

    [Fact]
    public void A_toggle_reports_real_changes_unless_set_quietly()
    {
        var mark = Box(0, 0, 10, 10).SceneObject;
        var toggle = Panel(0, 0, 100, 100).SceneObject.Add(new Toggle { OnLook = mark });
        var reported = Record(toggle.ValueChanged);
        Assert.False(mark.IsActiveSelf);

        Click(50, 50);
        // The click has already switched it on, so this changes nothing and must not be reported.
        toggle.IsOn = true;
        Assert.True(mark.IsActiveSelf);
        toggle.SetWithoutNotify(false);

        Assert.Equal([true], reported);
        Assert.False(mark.IsActiveSelf);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_limits()
    {
        var track = Panel(100, 0, 200, 20);
        var fill = track.AddRect("Fill").Stretch();
        var slider = track.SceneObject.Add(new Slider { Fill = fill, Min = 10, Max = 20, WholeNumbers = true });
        var reported = Record(slider.ValueChanged);

        // The track is 200 wide for a range of 10, or 20 pixels a unit. The press is 63 pixels in,
        // which is 3.15 units and rounds to 13; the fill shows the rounded value, 3 × 20 = 60
        // wide.
        Press(163, 10);
        AssertBounds(new Rect(100, 0, 60, 20), fill);
        MoveMouse(171, 10);
        // Far outside the track, the drag goes on and the value stops at 20.
        MoveMouse(900, 500);
        Release();
        // Lowering the limit pulls the value from 20 to 18 and reports it. The quiet 0 below is
        // raised to the minimum of 10 without a report.
        slider.Max = 18;
        slider.SetWithoutNotify(0);

        Assert.Equal([13, 14, 20, 18], reported);
        Assert.Equal(10, slider.Value);
    }

    [Theory]
    [InlineData(500, 425, 1)]
    [InlineData(20, 95, 2)]
    public void A_dropdown_opens_where_there_is_room_and_a_click_beside_it_only_closes_it(float y, float rowY, int row)
    {
        var caption = Box(0, 0, 200, 50).SceneObject.Add<Label>();
        var dropdown = Panel(100, y, 200, 50).SceneObject.Add(new Dropdown { Caption = caption, Options = ["A", "B", "C"] });
        var toggle = Panel(800, 0, 100, 100).SceneObject.Add<Toggle>();
        var reported = Record(dropdown.ValueChanged);

        Click(150, y + 10);
        Assert.True(dropdown.IsOpen);
        // This lands on the toggle, which must stay off: the click is spent on closing the list.
        Click(850, 50);
        Assert.False(dropdown.IsOpen || toggle.IsOn);

        Click(150, y + 10);
        Click(150, rowY);
        Assert.Equal([row], reported);
        Assert.Equal((false, dropdown.Options[row]), (dropdown.IsOpen, caption.Text));
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_keeps_the_keys_to_itself()
    {
        var field = Field("<b>");
        var ended = Record(field.EditEnded);

        // Right of the text, so the caret goes to the end.
        Click(190, 20);
        Type("wx");
        // From "<b>wx" the caret steps before the x, removes the w, jumps to the start and removes
        // the "<", leaving "b>x".
        Strike(Key.Left, Key.Backspace, Key.Home, Key.Delete);
        Input.ReportKey(Key.W, isDown: true);
        Type("ж");
        Assert.Equal(("жb>x", Vector2.Zero), (field.Label.ShownText, Input.MoveAxes));

        // W is still held, so once editing ends it moves the player again.
        Click(500, 500);
        Assert.Equal(["жb>x"], ended);
        Assert.Equal(Vector2.UnitY, Input.MoveAxes);
    }

    [Fact]
    public void A_long_text_slides_a_held_key_repeats_and_escape_undoes_the_edit_and_nothing_else()
    {
        var field = Field("1");
        Click(2, 20);
        Assert.Equal(0, field.CaretIndex);

        // Typed before the "1", which therefore stays behind the caret and survives the held
        // Backspace below.
        Type(new string('8', 30));
        Assert.Contains(Drawn(), quad => quad.Brush.Glyph is not null && quad.Clip!.Value.Contains(quad.A.Position.XY));
        // The text is wider than its box of 200, so it slides until the caret shows at the right
        // edge.
        Assert.InRange(field.Label.Transform.Find("Caret")!.Position.X, 190, 200);
        Input.ReportKey(Key.Backspace, isDown: true);
        Game.Run(2);
        Assert.Equal(("1", 0), (field.Text, field.Label.RectTransform.WorldBounds.Min.X));

        Type("2");
        Strike(Key.Escape);
        Assert.Equal(("1", false, false), (field.Text, field.IsEditing, Input.WentDown(Key.Escape)));
    }

    [Fact]
    public void A_joystick_obeys_its_first_finger_and_centres_when_it_lifts()
    {
        var ring = Panel(100, 100, 200, 200);
        var stick = ring.SceneObject.Add(new Joystick { Handle = ring.AddRect("Handle") });

        // Five pixels from the centre at 200, 200 is too little to count. At 250 the offset is 50
        // of a radius of 100, hence 0.5.
        Touch(0, PointerAction.Down, 205, 200);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Touch(0, PointerAction.Move, 250, 200);
        Touch(1, PointerAction.Down, 120, 200);
        Touch(1, PointerAction.Up, 120, 200);
        Near.Equal(new Vector2(0.5f, 0), stick.Direction);

        Touch(0, PointerAction.Move, 200, 900);
        Near.Equal(Vector2.UnitY, stick.Direction);
        Touch(0, PointerAction.Up, 200, 900);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (stick.Direction, stick.Handle.AnchoredPosition));
    }

    /// <summary>
    /// Holds only what is reported after this call, so it must come before the action under test.
    /// </summary>
    private static List<T> Record<T>(AuthoredEvent<T> source)
    {
        List<T> values = [];
        source.AddListener(values.Add);
        return values;
    }

    private TextField Field(string text)
    {
        var box = Panel(0, 0, 200, 40);
        box.SceneObject.Add<ClipArea>();
        return box.SceneObject.Add(new TextField { Label = box.AddRect("Text").Stretch().SceneObject.Add<Label>(), Text = text });
    }

    private void Type(string text)
    {
        Input.ReportText(text);
        Game.Step();
    }

    /// <summary>
    /// Down and up arrive within one frame, so even so short a press has to count; the next key
    /// gets a frame of its own.
    /// </summary>
    private void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Input.ReportKey(key, isDown: true);
            Input.ReportKey(key, isDown: false);
            Game.Step();
        }
    }
}
