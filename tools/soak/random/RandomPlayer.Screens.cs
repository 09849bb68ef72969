/*
 * Lets the player work screens and on-screen controls through the pointer, wheel, typed text and a
 * finger. An activity picks a widget, notes it in Doing and returns a lazy run of frames; Act
 * takes one step of it per frame, so each yield closes one frame's input. With nothing to pick,
 * clicking, scrolling and touching turn into idling, and dragging into scrolling. Keys and mouse
 * buttons go through Down and Up, so ReleaseAll can let go of them when a run is dropped halfway.
 */
using Talmora.Driving;
using Talmora.Engine.Input;

namespace Talmora.Tools.Soak;

// What he does with screens and the on-screen controls.
internal sealed partial class RandomPlayer
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyz 0123456789-.,!?ёжщ";

    private IEnumerable<bool> ClickSomething()
    {
        if (Pick(Widgets.Clickable(_host)) is not { } widget)
            return Idle();

        Doing = $"clicking {widget.Path}";
        return Click(Aims.CentreOf(widget));
    }

    /// <summary>Holds Alt, which frees the cursor for the on-screen buttons, and clicks one.</summary>
    private IEnumerable<bool> PressOnScreen()
    {
        Down(Key.LeftAlt);
        yield return true;
        // Read only after the yield, so that the game has had a frame with Alt down in which to
        // free the cursor.
        if (Pick(Widgets.Clickable(_host)) is { } widget && !_host.Input.IsCursorCaptured)
        {
            Doing = $"clicking {widget.Path} with Alt held";
            foreach (var frame in Click(Aims.CentreOf(widget)))
                yield return frame;
        }

        Up(Key.LeftAlt);
        yield return true;
    }

    /// <summary>Any of the widgets, but as often as not one that the tutorial rings.</summary>
    private SceneObject? Pick(List<SceneObject> widgets)
    {
        // With one ringed widget among five, it is chosen 60% of the time: half from the ringed
        // list, plus a fifth of the other half. An empty list gives null.
        var highlighted = widgets.FindAll(Widgets.IsHighlighted);
        return Any(highlighted.Count > 0 && random.Next(2) == 0 ? highlighted : widgets);
    }

    private IEnumerable<bool> Click(Vector2 point)
    {
        // The pointer gets a frame on the spot before the button goes down, so a short click takes
        // three frames.
        PointAt(point);
        yield return true;
        foreach (var frame in Hold(Key.MouseLeft, random.Next(6) == 0 ? Seconds(0.2f, 1) : 1))
            yield return frame;
    }

    private IEnumerable<bool> DragSomething()
    {
        if (Pick(Widgets.Draggable(_host)) is not { } widget)
            return ScrollSomething();

        // Two times in three it looks for a drop target; otherwise, or if none is reachable, the
        // widget goes a random way off, possibly past the window's edge.
        var onto = random.Next(3) > 0 && Pick(Widgets.DropTargets(_host)) is { } target
            ? Aims.CentreOf(target)
            : Aims.CentreOf(widget) + new Vector2(random.Next(-400, 400), random.Next(-300, 300));
        Doing = $"dragging {widget.Path} to {onto}";
        return Drag(Aims.CentreOf(widget), onto);
    }

    private IEnumerable<bool> Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        yield return true;
        Down(Key.MouseLeft);
        yield return true;
        var frames = random.Next(3, 15);
        for (var frame = 1; frame <= frames; frame++)
        {
            // The float division makes even steps, ending exactly on the target before the button
            // is released; whole numbers would give 0 until the last step.
            PointAt(Vector2.Lerp(from, to, frame / (float)frames));
            yield return true;
        }

        Up(Key.MouseLeft);
        yield return true;
    }

    private IEnumerable<bool> ScrollSomething()
    {
        if (Any(Widgets.Scrollable(_host)) is not { } widget)
            return Idle();

        Doing = $"scrolling {widget.Path}";
        return Scroll(Aims.CentreOf(widget));
    }

    private IEnumerable<bool> Scroll(Vector2 point)
    {
        PointAt(point);
        yield return true;
        for (var notch = random.Next(1, 6); notch > 0; notch--)
        {
            // Each notch picks its own direction, so notches can cancel out.
            _host.Input.ReportWheel(random.Next(2) == 0 ? 1 : -1);
            yield return true;
        }
    }

    private IEnumerable<bool> TypeSomething()
    {
        Doing = "typing";
        var text = new string([.. Enumerable.Range(0, random.Next(1, 12)).Select(_ => Letters[random.Next(Letters.Length)])]);
        _host.Input.ReportText(text);
        yield return true;
        foreach (var frame in Hold(random.Next(2) == 0 ? Key.Enter : Key.Backspace, 1))
            yield return frame;
    }

    /// <summary>A finger on an on-screen control: a tap, or a drag across a pad.</summary>
    private IEnumerable<bool> TouchSomething()
    {
        if (Any(Widgets.Touchable(_host)) is not { } control)
            return Idle();

        Doing = $"touching {control.Path}";
        return Touch(Aims.CentreOf(control), new Vector2(random.Next(-200, 200), random.Next(-200, 200)), random.Next(1, 40));
    }

    private IEnumerable<bool> Touch(Vector2 at, Vector2 by, int frames)
    {
        const int Finger = 1;
        _host.Input.ReportTouch(Finger, PointerAction.Down, at);
        yield return true;
        for (var frame = 1; frame <= frames; frame++)
        {
            // Moving by 200 in 4 frames, the finger is 50 further each frame and lifts where the
            // last move left it.
            _host.Input.ReportTouch(Finger, PointerAction.Move, at + by * frame / frames);
            yield return true;
        }

        _host.Input.ReportTouch(Finger, PointerAction.Up, at + by);
        yield return true;
    }

    private void PointAt(Vector2 point)
    {
        // The motion is the distance from the old position, so it must be reported before the new
        // one replaces it.
        _host.Input.ReportMouseMotion(point - _host.Input.MousePosition);
        _host.Input.ReportMousePosition(point);
    }
}
