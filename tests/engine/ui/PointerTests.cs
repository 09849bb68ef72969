/*
 * Checks which object hears which pointer event, and in what order. Listen puts a small listener
 * on a rectangle; the listeners it makes write the object's name and the event into the one shared
 * list, so a test can compare the full sequence across objects as a single string. Presses, Drags
 * and Hovers each take one group of events, which lets a test put them on different objects. Input
 * comes through the fixture's mouse and touch methods, or is sent directly to an object.
 */
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Talmora.Tests.Engine.UI;

public sealed class PointerTests : CanvasFixture
{
    private readonly List<string> _heard = [];

    private string Heard => string.Join(", ", _heard);

    [Fact]
    public void A_drag_of_the_pressed_object_still_clicks_and_a_small_move_is_no_drag()
    {
        var pad = Panel(0, 0, 200, 200, name: "pad");
        Listen<Presses>(pad);
        Listen<Drags>(pad);

        Press(50, 50);
        // Five pixels are too few for a drag; the move to 80 is enough.
        MoveMouse(55, 50);
        Assert.Equal("pad down", Heard);
        MoveMouse(80, 50);
        Release();

        // Press and drag belong to the same object and the pointer is still over it, so the click
        // comes despite the drag.
        Assert.Equal("pad down, pad begin, pad drag, pad up, pad click, pad drop, pad end", Heard);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_enabled_listener_and_another_objects_drag_cancels_the_click()
    {
        var list = Listen<Drags>(Panel(0, 0, 300, 300, name: "list")).RectTransform;
        // The card has no image and cannot be hit itself; it hears the press only because events
        // rise from the icon.
        var card = Listen<Presses>(Box(0, 0, 200, 200, list, "card")).RectTransform;
        // Disabled, so the press must pass over it to the card.
        Listen<Presses>(Panel(0, 0, 200, 200, card, "icon")).Enabled = false;

        Click(50, 50);
        Press(50, 50);
        MoveMouse(90, 50);
        Release();

        // The drag is taken by the list, not by the pressed card, so the second press ends with an
        // up but no click.
        Assert.Equal("card down, card up, card click, card down, list begin, list drag, card up, list drop, list end", Heard);
    }

    [Fact]
    public void Up_goes_to_the_pressed_object_and_the_drop_to_what_is_under_the_pointer()
    {
        var item = Panel(0, 0, 100, 100, name: "item");
        Listen<Presses>(item);
        Listen<Drags>(item);
        var slot = Panel(200, 0, 100, 100, name: "slot");
        Listen<Presses>(slot);
        Listen<Drags>(slot);

        Press(50, 50);
        MoveMouse(250, 50);
        Release();

        // The slot also listens for presses but hears no up, and no click follows, since the
        // pointer left the item.
        Assert.Equal("item down, item begin, item drag, item up, slot drop, item end", Heard);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("capture")]
    [InlineData("deactivation")]
    public void An_interrupted_press_is_let_go_without_a_click_or_a_drop(string interruption)
    {
        var pad = Panel(0, 0, 200, 200, name: "pad");
        Listen<Presses>(pad);
        Listen<Drags>(pad);
        Press(50, 50);
        MoveMouse(90, 50);

        // Each case flips only its own switch; the other two lines leave things as they were. The
        // drag is under way by then, so it must be closed with an up and an end, and the later
        // Release adds nothing.
        Input.IsCursorCaptured = interruption == "capture";
        Game.Host.SetFocused(interruption != "focus");
        pad.SceneObject.SetActive(interruption != "deactivation");
        Release();

        Assert.Equal("pad down, pad begin, pad drag, pad up, pad end", Heard);
    }

    [Fact]
    public void Fingers_are_followed_apart()
    {
        Listen<Presses>(Panel(0, 0, 100, 100, name: "left"));
        Listen<Presses>(Panel(200, 0, 100, 100, name: "right"));

        Touch(0, PointerAction.Down, 50, 50);
        Touch(1, PointerAction.Down, 250, 50);
        // Finger 0 lifts over the right panel, but the up goes to the left one, where it went
        // down, and neither gets a click from it.
        Touch(0, PointerAction.Up, 250, 50);
        Touch(1, PointerAction.Up, 250, 50);

        Assert.Equal("left down, right down, left up, right up, right click", Heard);
    }

    [Fact]
    public void Hover_follows_the_mouse_and_what_appears_beneath_it()
    {
        Listen<Hovers>(Panel(0, 0, 100, 100, name: "back"));
        MoveMouse(50, 50);
        MoveMouse(60, 50);

        Listen<Hovers>(Panel(0, 0, 100, 100, name: "front"));
        // The mouse has not moved, so the new panel must be noticed by stepping alone, and entered
        // once in three steps.
        Game.Step(3);
        Input.IsCursorCaptured = true;
        Game.Step();

        Assert.Equal("back enter, back move, back exit, front enter, front exit", Heard);
    }

    [Fact]
    public void An_event_sent_to_a_hit_reaches_only_that_very_object()
    {
        var back = Listen<Presses>(Panel(0, 0, 100, 100, name: "back")).RectTransform;
        // This child covers its parent and has no listener. If sending made events rise, the
        // parent would hear two downs instead of one.
        var front = Panel(0, 0, 100, 100, back);
        List<SceneObject> hits = [];

        Game.Host.Canvases.HitsAt(new Vector2(50), hits);
        hits.ForEach(hit => PointerEventKind.Down.Send(hit, new PointerEvent()));

        Assert.Equal([front.SceneObject, back.SceneObject], hits);
        Assert.Equal("back down", Heard);
    }

    [Fact]
    public void A_see_through_panel_lets_presses_through_but_for_a_button_that_takes_its_own()
    {
        Listen<Presses>(Panel(0, 0, 400, 400, name: "look pad"));
        var panel = Panel(0, 0, 300, 300, name: "panel");
        // The setting reaches the children too: the label listens for presses, yet they go to the
        // pad behind it.
        panel.SceneObject.Add(new CanvasGroup { BlocksHits = false });
        Listen<Presses>(Panel(0, 0, 100, 100, panel, "label"));
        var button = Listen<Presses>(Panel(200, 0, 100, 100, panel, "button")).RectTransform;
        // Opts the button out of the panel's rule, so it is hit again.
        button.SceneObject.Add(new CanvasGroup { IgnoresParentHits = true });

        Click(50, 50);
        Click(250, 50);

        Assert.Equal("look pad down, look pad up, look pad click, button down, button up, button click", Heard);
    }

    [Fact]
    public void A_synthetic_touch_drags_a_covered_pad_at_once_and_never_clicks()
    {
        var pad = Panel(0, 0, 200, 200, name: "pad");
        Listen<Presses>(pad);
        Listen<Drags>(pad);
        Listen<Presses>(Panel(0, 0, 200, 200, name: "cover"));
        var touch = new SyntheticTouch();

        // Sent straight to the pad, so the cover lying over it hears nothing.
        touch.Press(pad.SceneObject);
        // One unit is enough to begin the drag; there is no minimum distance here as there is for
        // the mouse.
        touch.Drag(Vector2.One);
        touch.Release();
        // After the release there is nothing left to drag, so this must be silent.
        touch.Drag(Vector2.One);

        Assert.Equal("pad down, pad begin, pad drag, pad up, pad end", Heard);
    }

    /// <summary>
    /// Hands over the test's own list; a listener made without it would write to a list of its own
    /// that no test compares.
    /// </summary>
    private T Listen<T>(RectTransform rect) where T : Listener, new() => rect.SceneObject.Add(new T { Heard = _heard });

    private abstract class Listener : RectComponent
    {
        public List<string> Heard { get; init; } = [];

        protected void Note(string what) => Heard.Add($"{Name} {what}");
    }

    private sealed class Presses : Listener, IPointerDownListener, IPointerUpListener, IPointerClickListener
    {
        public void OnPointerDown(PointerEvent pointer) => Note("down");
        public void OnPointerUp(PointerEvent pointer) => Note("up");
        public void OnPointerClick(PointerEvent pointer) => Note("click");
    }

    /// <summary>
    /// Takes drops as well, so a rectangle with this listener is also a target for what is dragged
    /// onto it.
    /// </summary>
    private sealed class Drags : Listener, IBeginDragListener, IDragListener, IEndDragListener, IDropListener
    {
        public void OnBeginDrag(PointerEvent pointer) => Note("begin");
        public void OnDrag(PointerEvent pointer) => Note("drag");
        public void OnEndDrag(PointerEvent pointer) => Note("end");
        public void OnDrop(PointerEvent pointer) => Note("drop");
    }

    private sealed class Hovers : Listener, IPointerEnterListener, IPointerMoveListener, IPointerExitListener
    {
        public void OnPointerEnter(PointerEvent pointer) => Note("enter");
        public void OnPointerMove(PointerEvent pointer) => Note("move");
        public void OnPointerExit(PointerEvent pointer) => Note("exit");
    }
}
