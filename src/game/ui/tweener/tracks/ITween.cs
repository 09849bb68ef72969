namespace QelTools;

/// <summary>Drives one track. An instance serves that track alone, so it may remember what it found on the target.</summary>
public interface ITween
{
    /// <param name="value">The curve's value, which may overshoot 0 and 1.</param>
    void ApplyValue(Transform target, TweenData track, float value);
}
