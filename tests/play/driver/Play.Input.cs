using Talmora.Driving;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

// Keys and the mouse. Each action takes the frames that the game needs to see it.
public sealed partial class Play
{
    private const int DragFrames = 8;

    public Play KeyDown(Key key) => Then(() => Host.Input.ReportKey(key, isDown: true)).Step();

    public Play KeyUp(Key key) => Then(() => Host.Input.ReportKey(key, isDown: false)).Step();

    public Play Press(Key key) => KeyDown(key).KeyUp(key);

    public Play Hold(Key key, float seconds) => KeyDown(key).Wait(seconds).KeyUp(key);

    public Play Type(string text) => Then(() => Host.Input.ReportText(text)).Step();

    /// <summary>Moves the captured mouse by some pixels, +y up.</summary>
    public Play MoveMouse(Vector2 delta) => Then(() => Host.Input.ReportMouseMotion(delta)).Step();

    public Play PointAt(Vector2 position)
    {
        Assert.False(Host.Input.IsCursorCaptured, "The cursor is captured");
        Host.Input.ReportMouseMotion(position - Host.Input.MousePosition);
        Host.Input.ReportMousePosition(position);
        return Step();
    }

    /// <summary>Moves the cursor onto an element; fails when it is covered or off the screen.</summary>
    public Play PointAt(string element) => PointAt(ReachablePointOf(element));

    public Play Click(string element) => PointAt(element).Press(Key.MouseLeft);

    public Play Scroll(string element, float notches) => PointAt(element).Then(() => Host.Input.ReportWheel(notches)).Step();

    public Play Drag(string element, string onto) => Drag(element, Aims.CentreOf(Find(onto)) - ReachablePointOf(element));

    public Play Drag(string element, Vector2 by)
    {
        var start = ReachablePointOf(element);
        PointAt(start).KeyDown(Key.MouseLeft);
        for (var frame = 1; frame <= DragFrames; frame++)
            PointAt(start + by * frame / DragFrames);
        return KeyUp(Key.MouseLeft);
    }
}
