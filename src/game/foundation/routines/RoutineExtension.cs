/*
 * Lets a component run a callback later, or an update repeatedly, in one call. Each method builds
 * something to wait for, either an engine Wait or one of the private iterators, and starts it
 * wrapped in After, which calls back once the wait is over. The returned Routine is the handle for
 * stopping it.
 */
namespace Korvane.Tools;

/// <summary>Schedules callbacks on a component, on scaled time. A stopped routine calls nothing.</summary>
public static class RoutineExtension
{
    extension(Component component)
    {
        public Routine Delay(float seconds, Action? callback) => component.StartRoutine(After(Wait.Seconds(seconds), callback));

        public Routine WaitFrames(int frames, Action? callback) => component.StartRoutine(After(Frames(frames), callback));

        public Routine WaitWhile(Func<bool> condition, Action? callback) =>
            component.StartRoutine(After(Wait.While(condition), callback));

        public Routine WaitUntil(Func<bool> condition, Action? callback) =>
            component.StartRoutine(After(Wait.Until(condition), callback));

        /// <summary>Reports the progress every frame, from 0 up to but never including 1, then calls back.</summary>
        public Routine WhileDuration(float duration, Action<float>? update, Action? callback = null) =>
            component.StartRoutine(After(Progress(duration, update), callback));

        /// <summary>Updates every frame, or every <paramref name="delay"/> seconds, while the condition holds.</summary>
        public Routine WhileCondition(Func<bool> condition, Action? update, Action? callback = null, float delay = 0) =>
            component.StartRoutine(After(Repeat(condition, update, delay), callback));
    }

    internal static IEnumerator After(object awaited, Action? callback)
    {
        yield return awaited;
        callback?.Invoke();
    }

    private static IEnumerator Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            yield return null;
    }

    private static IEnumerator Progress(float duration, Action<float>? update)
    {
        for (var progress = 0f; progress < 1;)
        {
            update?.Invoke(progress);
            // With a duration of 2 and frames of 0.5 seconds, the reports are 0, 0.25, 0.5 and
            // 0.75. A duration of 0 or less adds 1 at once, so only 0 is reported.
            progress += duration > 0 ? GameTime.Delta / duration : 1;
            yield return null;
        }
    }

    private static IEnumerator Repeat(Func<bool> condition, Action? update, float delay)
    {
        // A null pause waits for the next frame.
        var pause = delay > 0 ? Wait.Seconds(delay) : null;
        // The condition is checked before the first update, so one that is false from the start
        // updates nothing, yet the callback still follows.
        while (condition())
        {
            update?.Invoke();
            yield return pause;
        }
    }
}
