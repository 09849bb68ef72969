using System.Diagnostics;

namespace Talmora.Desktop;

/// <summary>Plays a host in a window.</summary>
internal sealed class GameLoop(GameWindow window, GameHost host) : IDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan MinimisedPollInterval = TimeSpan.FromMilliseconds(50);

    private readonly WindowEvents _events = new(window, host);
    private readonly FramePainter _painter = new(host);
    private readonly SoundOutput _sound = new(host.Audio);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;

    /// <summary>Runs frames at the host's target rate until the window is closed or the token is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        _events.Poll();
        while (!_events.IsCloseRequested && !stop.IsCancellationRequested)
        {
            _sound.IsPaused = _events.IsMinimised || host.Overlays.Shown is not null;
            if (_events.IsMinimised)
                Thread.Sleep(MinimisedPollInterval);
            else if (_clock.Elapsed < _nextFrame)
                Thread.Sleep(PollInterval);
            else
                RunDueFrame();
            _events.Poll();
        }
    }

    /// <summary>Polls and runs one frame at once, as if so many seconds had passed.</summary>
    public void RunFrameNow(float seconds)
    {
        _events.Poll();
        RunFrame(seconds);
    }

    public void Dispose()
    {
        _sound.Dispose();
        _painter.Dispose();
    }

    private void RunDueFrame()
    {
        var now = _clock.Elapsed;
        var period = host.Display.TargetFrameRate > 0 ? TimeSpan.FromSeconds(1.0 / host.Display.TargetFrameRate) : TimeSpan.Zero;

        // A frame that starts a little late keeps the beat; after a stall there is no hurry to catch up.
        _nextFrame = (now - _nextFrame < period ? _nextFrame : now) + period;
        RunFrame((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;
    }

    private void RunFrame(float seconds)
    {
        host.Step(seconds);
        _painter.Paint();
        window.Present();
    }
}
