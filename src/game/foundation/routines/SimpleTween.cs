namespace Template.Tools;

/// <summary>Routines that report the progress of a duration every frame: first 0, last exactly 1.</summary>
public static class SimpleTween
{
    public static IEnumerator Tween(float time, Action<float> evaluateProgress, bool useUnscaledTime = false)
    {
        return Tween(time, NeverStop, useUnscaledTime);

        bool NeverStop(float progress)
        {
            evaluateProgress(progress);
            return false;
        }
    }

    /// <summary>Ends early, without the call with 1, when the function answers true.</summary>
    public static IEnumerator Tween(float time, Func<float, bool> evaluateProgress, bool useUnscaledTime = false)
    {
        var start = Timing.Now(useUnscaledTime);
        for (var passed = 0f; passed < time; passed = Timing.Now(useUnscaledTime) - start)
        {
            if (evaluateProgress(passed / time))
                yield break;
            yield return null;
        }

        evaluateProgress(1);
    }
}
