using System.Diagnostics;

namespace Talmora.Tools.Bench;

internal static class Timing
{
    /// <summary>The median milliseconds of so many runs, after as many again to warm up.</summary>
    public static double MedianMilliseconds(int runs, Action run) => MedianMilliseconds(runs, [run])[0];

    /// <summary>
    /// The median milliseconds of each of several things, run so many times each after as many again to warm up. They take
    /// turns in short stretches, so that a change in the machine's load falls on all of them alike.
    /// </summary>
    public static double[] MedianMilliseconds(int runs, params ReadOnlySpan<Action> things)
    {
        const int Stretch = 20;
        var times = new List<double>[things.Length];
        for (var i = 0; i < things.Length; i++)
            times[i] = new List<double>(runs);

        for (var done = -runs; done < runs; done += Stretch)
        {
            for (var i = 0; i < things.Length; i++)
            {
                for (var run = 0; run < Math.Min(Stretch, runs - done); run++)
                {
                    var start = Stopwatch.GetTimestamp();
                    things[i]();
                    if (done >= 0)
                        times[i].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
            }
        }

        return [.. times.Select(list => list.Order().ElementAt(list.Count / 2))];
    }
}
