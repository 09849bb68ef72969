/*
 * Two routines run side by side: one flies a lap and logs its average, the other logs rates at
 * intervals for as long as it runs. OnFrame reads keys and touches and restarts either routine or
 * toggles the pause. Every lap begins paused at the start of the path and waits for input. Both
 * routines measure with FrameCount, which uses unscaled time, so pausing does not stop the
 * measuring.
 */
using Talmora.Engine.Input;

namespace Template.Tools;

/// <summary>Flies a camera round a path and logs frame rates. Space pauses, R restarts the lap and T the count.</summary>
public sealed class BenchmarkRunner : Component
{
    [Authored] internal TweenAlongPath _cameraTween = null!;
    [Authored] internal float _printFpsPeriodSec = 3;

    private bool _isPaused;
    private Routine? _benchmark;
    private Routine? _countFps;

    private static InputState Input => InputState.Current;

    /// <summary>
    /// The argument is evaluated first, so StartRoutine is called on the new lap before the old one
    /// is handed over to be stopped.
    /// </summary>
    public void Restart() => this.RoutineStopAndReplace(ref _benchmark, StartRoutine(Benchmark()));

    public void TogglePause() => SetPause(!_isPaused);

    /// <summary>
    /// The flag and the time scale change together, so TogglePause can rely on the flag alone.
    /// </summary>
    public void SetPause(bool pause) => (_isPaused, GameTime.Scale) = (pause, pause ? 0 : 1);

    protected override void OnFirstFrame()
    {
        RestartCount();
        Restart();
    }

    protected override void OnFrame()
    {
        if (Input.Touches.Count > 2 || Input.WentDown(Key.T))
        {
            Log.Info("Restart FPS count");
            RestartCount();
        }
        else if (Input.Touches is [_, _] touches && touches.Any(static touch => touch.BeganThisFrame) || Input.WentDown(Key.R))
        {
            // One of the two touches must have begun in this frame, so holding them does not
            // restart the lap repeatedly.
            Restart();
        }
        else if (Input.Touches is [{ BeganThisFrame: true }] || Input.WentDown(Key.Space))
        {
            TogglePause();
        }
    }

    private static string Rate(float framesPerSecond) => $"FPS {framesPerSecond:F1} ({1000 / framesPerSecond:F2} ms)";

    private void RestartCount() => this.RoutineStopAndReplace(ref _countFps, StartRoutine(CountFps()));

    private IEnumerator Benchmark()
    {
        _cameraTween.MoveToStart();
        Log.Info("Press Space or 2 touch to start benchmark");
        SetPause(true);
        yield return Wait.Until(() => Input.Touches.Count >= 2 || Input.WentDown(Key.Space));

        Log.Info("Running benchmark...");
        SetPause(false);
        // Taken after the wait, so that idle time before the lap stays out of its average.
        var lap = FrameCount.FromNow;
        yield return _cameraTween.Run();
        Log.Info($"Benchmark average {Rate(lap.PerSecond)}");
    }

    private IEnumerator CountFps()
    {
        var whole = FrameCount.FromNow;
        while (true)
        {
            var period = FrameCount.FromNow;
            yield return Wait.UnscaledSeconds(_printFpsPeriodSec);
            Log.Info($"Average {Rate(whole.PerSecond)}, period {Rate(period.PerSecond)}, frame {Rate(1 / GameTime.UnscaledDelta)}");
        }
    }

    private readonly record struct FrameCount(long StartFrame, float StartTime)
    {
        public static FrameCount FromNow => new(GameTime.Frame, GameTime.UnscaledNow);

        /// <summary>
        /// 300 frames over 5 seconds give 60.
        /// </summary>
        public float PerSecond => (GameTime.Frame - StartFrame) / (GameTime.UnscaledNow - StartTime);
    }
}
