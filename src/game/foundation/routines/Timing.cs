namespace Template.Tools;

/// <summary>What waits, tweens and timers share.</summary>
internal static class Timing
{
    public static float Now(bool useUnscaledTime) => useUnscaledTime ? GameTime.UnscaledNow : GameTime.Now;

    /// <summary>The share of a duration that has passed; all of it when the duration is nothing.</summary>
    public static float PassedShare(float passed, float duration) => duration > 0 ? passed / duration : 1;

    /// <summary>The share of a duration that is left; none of it when the duration is nothing.</summary>
    public static float LeftShare(float left, float duration) => duration > 0 ? Maths.Clamp01(left / duration) : 0;
}
