namespace Talmora.Engine;

/// <summary>
/// The engine's own waits, for a routine to yield. Each costs at least a frame (<see cref="EndOfFrame"/> and
/// <see cref="PhysicsStep"/> aside) and keeps no state, so one instance can be yielded again and again.
/// </summary>
public abstract class Wait
{
    private Wait()
    {
    }

    /// <summary>Resumes after the UI's layout, before destruction and drawing.</summary>
    public static Wait EndOfFrame { get; } = new Moment();

    /// <summary>Resumes after the next physics step.</summary>
    public static Wait PhysicsStep { get; } = new Moment();

    public static Wait Seconds(float seconds) => new Duration(seconds, isScaled: true);

    public static Wait UnscaledSeconds(float seconds) => new Duration(seconds, isScaled: false);

    public static Wait Until(Func<bool> condition) => new Condition(condition, resumesOn: true);

    public static Wait While(Func<bool> condition) => new Condition(condition, resumesOn: false);

    internal sealed class Moment : Wait;

    internal sealed class Duration(float seconds, bool isScaled) : Wait
    {
        /// <summary>Keeps rounding in the sum of frame times from costing a whole frame.</summary>
        private const double Tolerance = 1e-5;

        public double Deadline(FrameClock clock) => Read(clock) + seconds - Tolerance;

        public double Read(FrameClock clock) => isScaled ? clock.Scaled : clock.Unscaled;
    }

    internal sealed class Condition(Func<bool> condition, bool resumesOn) : Wait
    {
        public bool IsMet => condition() == resumesOn;
    }
}
