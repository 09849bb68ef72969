using System.Diagnostics;
using Raylib_cs;
using Talmora.Desktop;
using Talmora.Desktop.Rendering;

namespace Talmora.Tools.Bench;

/// <summary>
/// A whole frame of a scene in a window, from polling to showing the picture, against a frame that only polls, clears and
/// shows. Showing waits for the drawing to be done, so the driver's work is counted. The two kinds of frame take turns,
/// because other work on the machine slows a software renderer's frames a great deal.
/// </summary>
internal abstract class WindowFrameBenchmark : IBenchmark
{
    private const int Frames = 300;

    public abstract string Name { get; }

    /// <summary>Put before the name of every figure, so that those of several scenes tell themselves apart.</summary>
    protected abstract string Prefix { get; }

    public IEnumerable<(string Name, double Value)> Run(ToolLog log)
    {
        using var window = new GameWindow(WindowKind.Uncapped, log.Write);
        using var game = ToolHosts.Start(log);
        using var loop = new GameLoop(window, game.Host);
        Open(game.Host);
        var medians = Timing.MedianMilliseconds(Frames, BareFrame, () => loop.RunFrameNow(ToolHosts.FrameTime));
        var (bare, frame) = (medians[0], medians[1]);
        var bytes = MeanBytes(() => loop.RunFrameNow(ToolHosts.FrameTime));
        var processor = MeanProcessorMilliseconds(() => loop.RunFrameNow(ToolHosts.FrameTime));
        var (triangles, drawCalls) = MeanDrawing(() => loop.RunFrameNow(ToolHosts.FrameTime));
        var step = Timing.MedianMilliseconds(Frames, () => game.Host.Step(ToolHosts.FrameTime));

        (string, double)[] figures =
        [
            ("bare_frame_ms", bare),
            ("frame_ms", frame),
            ("frame_vs_bare", frame / bare),
            ("frame_processor_ms", processor),
            ("frame_without_drawing_ms", step),
            ("frame_allocated_bytes", bytes),
            ("frame_triangles", triangles),
            ("frame_draw_calls", drawCalls),
        ];
        var later = LaterFigures(game.Host, () => loop.RunFrameNow(ToolHosts.FrameTime));
        return figures.Concat(later).Select(figure => (Prefix + figure.Item1, figure.Item2));

        void BareFrame()
        {
            Raylib.PollInputEvents();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            window.Present();
        }
    }

    /// <summary>Opens what is to be drawn, and gets it going.</summary>
    protected abstract void Open(GameHost host);

    /// <summary>Figures measured after the others, which may change what is drawn.</summary>
    /// <param name="frame">Runs one frame in the window.</param>
    protected virtual IEnumerable<(string Name, double Value)> LaterFigures(GameHost host, Action frame) => [];

    /// <summary>The wall time of each of so many frames, in milliseconds, with something done before some of them.</summary>
    protected static double[] FrameTimes(GameHost host, Action frame, int count, IReadOnlyList<(int Frame, Action<GameHost> Act)> acts)
    {
        var times = new double[count];
        for (int i = 0, next = 0; i < count; i++)
        {
            for (; next < acts.Count && acts[next].Frame == i; next++)
                acts[next].Act(host);
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    /// <summary>
    /// The processor time of a frame on all the process's threads, the driver's among them. Unlike the frame's own time it
    /// hardly grows with the machine's load, so it shows best what a change to the drawing has saved.
    /// </summary>
    private static double MeanProcessorMilliseconds(Action frame)
    {
        const int Samples = 120;
        using var process = Process.GetCurrentProcess();
        var before = process.TotalProcessorTime;
        for (var i = 0; i < Samples; i++)
            frame();
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalMilliseconds / Samples;
    }

    /// <summary>What the driver is given to draw in a frame, and in how many calls, shadows included. No load on the machine changes either.</summary>
    private static (double Triangles, double Calls) MeanDrawing(Action frame)
    {
        const int Samples = 30;
        var (triangles, calls) = (Gl.TrianglesDrawn, Gl.DrawCalls);
        for (var i = 0; i < Samples; i++)
            frame();
        return ((Gl.TrianglesDrawn - triangles) / (double)Samples, (Gl.DrawCalls - calls) / (double)Samples);
    }

    private static double MeanBytes(Action frame)
    {
        const int Samples = 60;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Samples; i++)
            frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Samples;
    }
}
