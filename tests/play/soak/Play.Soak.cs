using Talmora.Engine.Input;
using Talmora.Engine.Storage;

namespace Talmora.Tests.Playing;

// What a scripted fighter needs of the driver: holding keys across frames, turning a little each frame, and a coarser frame.
public sealed partial class Play
{
    /// <summary>Holds a key down or lets it go, from the next frame on.</summary>
    public Play Set(Key key, bool down) => Then(() => Host.Input.ReportKey(key, isDown: down));

    private (long Frame, Vector2 Pixels) _steered = (-1, Vector2.Zero);

    /// <summary>
    /// Moves the mouse towards a point for the next frame, and gives how many degrees the view is off it. The last point
    /// steered to in a frame wins: the mouse's motion adds up, so two aims in one frame would cancel each other out.
    /// </summary>
    public Vector2 Steer(Vector3 point)
    {
        if (_steered.Frame == GameTime.Frame)
            ReportLook(-_steered.Pixels);
        var off = TurnTowards(point);
        _steered = (GameTime.Frame, off * PixelsPerDegree);
        return off;
    }

    /// <summary>One frame that takes the time given, as on a slower machine.</summary>
    public Play StepBy(float frameTime) => Then(() => _test.Step(1, frameTime));

    /// <summary>Closes the game and starts it again on the same profile, once the function has written into it.</summary>
    public Play Relaunch(Action<PreferenceStore> profile, TimeSpan away = default)
    {
        Host.Quit();
        Close();
        WallClock.Advance(away);
        return Then(() => Launch(profile));
    }
}
