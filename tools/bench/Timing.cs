using System.Diagnostics;

namespace Talmora.Tools.Bench;

internal static class Timing
{
    /// <summary>The median milliseconds of so many runs, after as many again to warm up.</summary>
    public static double MedianMilliseconds(int runs, Action run)
    {
        var times = new double[2 * runs];
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            run();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Skip(runs).Order().ElementAt(runs / 2);
    }
}
