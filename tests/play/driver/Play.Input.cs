using Shooter;
using Talmora.Driving;
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Talmora.Tests.Playing;

// Keys, the mouse and fingers. Each action takes the frames that the game needs to see it. On the on-screen controls
// alone, a click is a tap and a drag a finger's, and no key may be pressed.
public sealed partial class Play
{
    private const int DragFrames = 8;

    /// <summary>The fingers: one on the stick, one on the look area, one that taps.</summary>
    private const int StickFinger = 0, LookFinger = 1, TapFinger = 2;

    /// <summary>Screen pixels from its first touch after which the look finger lifts and touches down afresh.</summary>
    private const float LookReach = 120;

    private Vector2? _lookFingerAt;
    private bool _isStickHeld;

    public bool UsesOnScreenControls => _settings.UsesOnScreenControls;

    public Play KeyDown(Key key)
    {
        Assert.False(UsesOnScreenControls, $"{key} pressed in a game played on the on-screen controls");
        return Then(() => Host.Input.ReportKey(key, isDown: true)).Step();
    }

    public Play KeyUp(Key key) => Then(() => Host.Input.ReportKey(key, isDown: false)).Step();

    public Play Press(Key key) => KeyDown(key).KeyUp(key);

    /// <summary>Presses and lets go of a key within one frame, as a quick finger on a slow machine does.</summary>
    public Play Flick(Key key)
    {
        Assert.False(UsesOnScreenControls, $"{key} pressed in a game played on the on-screen controls");
        return Then(() =>
        {
            Host.Input.ReportKey(key, isDown: true);
            Host.Input.ReportKey(key, isDown: false);
        }).Step();
    }

    public Play Hold(Key key, float seconds) => KeyDown(key).Wait(seconds).KeyUp(key);

    public Play Type(string text) => Then(() => Host.Input.ReportText(text)).Step();

    /// <summary>Moves the captured mouse by some pixels, +y up; on the on-screen controls, swipes the look area as far.</summary>
    public Play MoveMouse(Vector2 delta) => Then(() => ReportLook(delta)).Step();

    public Play PointAt(Vector2 position)
    {
        Assert.False(Host.Input.IsCursorCaptured, "The cursor is captured");
        Host.Input.ReportMouseMotion(position - Host.Input.MousePosition);
        Host.Input.ReportMousePosition(position);
        return Step();
    }

    /// <summary>Moves the cursor onto an element; fails when it is covered or off the screen.</summary>
    public Play PointAt(string element) => PointAt(ReachablePointOf(element));

    public Play Click(string element) => UsesOnScreenControls ? Tap(element) : PointAt(element).Press(Key.MouseLeft);

    /// <summary>A finger's touch on an element, let go in the next frame; fails when it is covered or off the screen.</summary>
    public Play Tap(string element)
    {
        var point = ReachablePointOf(element);
        return Touch(TapFinger, PointerAction.Down, point).Touch(TapFinger, PointerAction.Up, point);
    }

    /// <summary>Taps the close button of the screen that is open, as Esc presses it.</summary>
    public Play TapClose()
    {
        var shown = Host.Scenes.FindAll<CloseButton>().Where(button => button.IsActiveAndEnabled && IsOpaque(button.SceneObject)).ToList();
        Assert.True(shown.Count > 0, "No close button is shown");
        return Tap(shown[^1].SceneObject.Path);
    }

    /// <summary>Closes the open screen with the control that the player has: Esc, or its close button.</summary>
    public Play CloseScreen() => UsesOnScreenControls ? TapClose() : Press(Key.Escape);

    /// <summary>E, or the HUD's button that does the same.</summary>
    public Play Interact() => UsesOnScreenControls ? Tap("Controls/Interact") : Press(Key.E);

    /// <summary>I, or the HUD's button that does the same.</summary>
    public Play OpenBackpack() => UsesOnScreenControls ? Tap("Controls/Backpack") : Press(Key.I);

    /// <summary>One blow or shot: F, or the HUD's attack button.</summary>
    public Play Strike() => UsesOnScreenControls ? Tap("Controls/Attack/Attack") : Press(Key.F);

    public Play Scroll(string element, float notches) => PointAt(element).Then(() => Host.Input.ReportWheel(notches)).Step();

    public Play Drag(string element, string onto) => Drag(element, Aims.CentreOf(Find(onto)) - ReachablePointOf(element));

    public Play Drag(string element, Vector2 by)
    {
        var start = ReachablePointOf(element);
        if (UsesOnScreenControls)
        {
            Touch(TapFinger, PointerAction.Down, start);
            for (var frame = 1; frame <= DragFrames; frame++)
                Touch(TapFinger, PointerAction.Move, start + by * frame / DragFrames);
            return Touch(TapFinger, PointerAction.Up, start + by);
        }

        PointAt(start).KeyDown(Key.MouseLeft);
        for (var frame = 1; frame <= DragFrames; frame++)
            PointAt(start + by * frame / DragFrames);
        return KeyUp(Key.MouseLeft);
    }

    /// <summary>Holds the stick pushed forward, or lets it go; the mouse and keys' W.</summary>
    public Play HoldForward(bool isHeld) => Then(() => ReportForward(isHeld)).Step();

    private Play Touch(int finger, PointerAction action, Vector2 at) => Then(() => Host.Input.ReportTouch(finger, action, at)).Step();

    /// <summary>For the next frame: W, or the stick pushed most of the way up.</summary>
    private void ReportForward(bool isHeld)
    {
        if (!UsesOnScreenControls)
        {
            Host.Input.ReportKey(Key.W, isHeld);
            return;
        }

        if (isHeld == _isStickHeld)
            return;
        var stick = Find("Controls/Move").Require<RectTransform>();
        var centre = stick.WorldBounds.Center;
        if (isHeld)
        {
            Host.Input.ReportTouch(StickFinger, PointerAction.Down, centre);
            Host.Input.ReportTouch(StickFinger, PointerAction.Move, centre + new Vector2(0, 0.45f * stick.WorldBounds.Size.Y));
        }
        else
        {
            Host.Input.ReportTouch(StickFinger, PointerAction.Up, centre);
        }

        _isStickHeld = isHeld;
    }

    /// <summary>For the next frame: mouse motion, or the look finger dragged as far as the mouse would drag it.</summary>
    private void ReportLook(Vector2 mousePixels)
    {
        if (!UsesOnScreenControls)
        {
            Host.Input.ReportMouseMotion(mousePixels);
            return;
        }

        var finger = Host.Scenes.Find<MouseFinger>()!;
        var by = mousePixels * Host.Display.Size.X / finger._pixelsPerSwipe;
        var first = LookAreaPoint();
        if (_lookFingerAt is not { } at || Vector2.Distance(at, first) > LookReach)
        {
            if (_lookFingerAt is { } lifted)
                Host.Input.ReportTouch(LookFinger, PointerAction.Up, lifted);
            Host.Input.ReportTouch(LookFinger, PointerAction.Down, first);
            at = first;
        }

        _lookFingerAt = at + by;
        Host.Input.ReportTouch(LookFinger, PointerAction.Move, at + by);
    }

    /// <summary>Lifts the look finger, as a player does once the view is right.</summary>
    private void LiftLookFinger()
    {
        if (_lookFingerAt is { } at)
            Host.Input.ReportTouch(LookFinger, PointerAction.Up, at);
        _lookFingerAt = null;
    }

    /// <summary>A point of the look area that nothing covers, high in the middle of the view.</summary>
    private Vector2 LookAreaPoint()
    {
        var pad = Find("Controls/Look pad");
        var size = Host.Display.Size;
        var point = new Vector2(size.X / 2, size.Y * 0.7f);
        Assert.True(Host.Canvases.HitAt(point)?.Transform.IsWithin(pad.Transform) == true, $"A finger at {point} hits {Host.Canvases.HitAt(point)?.Path ?? "nothing"}, not the look area");
        return point;
    }
}
