using System.Diagnostics;
using System.Runtime;

namespace Talmora.Tools.Bench;

/// <summary>
/// What a frame costs once the code has settled, measured over whole spans of frames rather than frame by frame, so that
/// the collector's pauses are part of it. The median of the spans, less their pauses, stands for the frame; the pauses
/// of all spans are then spread over every frame, so that a span that happened to hold a collection is not simply dropped.
/// </summary>
internal sealed class FrameSpans(Action? frame, int framesPerSpan)
{
    /// <summary>Spans that must pass without the compiler finishing a method before the code counts as settled.</summary>
    private const int QuietSpans = 2;

    /// <summary>A bound on warming up, should something compile now and then for ever.</summary>
    private const int MaxWarmUpSpans = 40;

    private readonly List<double> _spans = [];
    private TimeSpan _paused;
    private TimeSpan _processor;

    /// <summary>Milliseconds of a frame, the collector's share included.</summary>
    public double Milliseconds => Median(_spans) + CollectorMilliseconds;

    /// <summary>Milliseconds of the collector's pauses, spread over all frames measured.</summary>
    public double CollectorMilliseconds => _paused.TotalMilliseconds / Frames;

    /// <summary>Processor milliseconds of a frame on all of the process's threads, which the machine's load hardly changes.</summary>
    public double ProcessorMilliseconds => _processor.TotalMilliseconds / Frames;

    /// <summary>How much the spans differ: the spread between their fastest and slowest quarter, against the median.</summary>
    public double Spread => _spans.Count < 4 ? 0 : (Quantile(_spans, 0.75) - Quantile(_spans, 0.25)) / Median(_spans);

    private int FramesPerSpan => framesPerSpan;

    private int Frames => _spans.Count * framesPerSpan;

    /// <summary>Runs spans until the just-in-time compiler has gone quiet: a method still waiting for its optimised code runs slow.</summary>
    /// <returns>The number of frames it took.</returns>
    public int WarmUp()
    {
        var quiet = 0;
        var spans = 0;
        for (; spans < MaxWarmUpSpans && quiet < QuietSpans; spans++)
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            RunFrames();
            quiet = JitInfo.GetCompiledMethodCount() == compiled ? quiet + 1 : 0;
        }

        return spans * framesPerSpan;
    }

    /// <summary>Takes in the spans that another fight of the same frame length measured.</summary>
    public void Absorb(FrameSpans other)
    {
        if (other.FramesPerSpan != framesPerSpan)
            throw new ArgumentException("Spans of different lengths cannot be pooled", nameof(other));

        _spans.AddRange(other._spans);
        (_paused, _processor) = (_paused + other._paused, _processor + other._processor);
    }

    /// <summary>Measures one more span.</summary>
    public void Measure()
    {
        using var process = Process.GetCurrentProcess();
        var processor = process.TotalProcessorTime;
        var paused = GC.GetTotalPauseDuration();
        var start = Stopwatch.GetTimestamp();
        RunFrames();
        var elapsed = Stopwatch.GetElapsedTime(start);
        var pause = GC.GetTotalPauseDuration() - paused;
        process.Refresh();
        _processor += process.TotalProcessorTime - processor;
        _paused += pause;
        _spans.Add((elapsed - pause).TotalMilliseconds / framesPerSpan);
    }

    private void RunFrames()
    {
        for (var i = 0; i < framesPerSpan; i++)
            frame!();
    }

    private static double Median(List<double> values) => Quantile(values, 0.5);

    private static double Quantile(List<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Round(fraction * (sorted.Count - 1))];
    }
}
