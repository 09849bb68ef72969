using Raylib_cs;
using Talmora.Content.Scenes.Development;
using Talmora.Desktop;

namespace Talmora.Tools.Bench;

/// <summary>
/// A whole frame of the development scene in a window, from polling to showing the picture, against a frame that only
/// polls, clears and shows. Showing waits for the drawing to be done, so the driver's work is counted. The two kinds of
/// frame take turns, because other work on the machine slows a software renderer's frames a great deal.
/// </summary>
internal sealed class WindowFrameBenchmark : IBenchmark
{
    private const int Frames = 300;

    public string Name => "frame";

    public IEnumerable<(string Name, double Value)> Run(ToolLog log)
    {
        using var window = new GameWindow(WindowKind.Uncapped, log.Write);
        using var game = ToolHosts.Start(log);
        using var loop = new GameLoop(window, game.Host);
        game.Host.Scenes.Open(DevelopmentScene.Name);
        var medians = Timing.MedianMilliseconds(Frames, BareFrame, () => loop.RunFrameNow(ToolHosts.FrameTime));
        var (bare, frame) = (medians[0], medians[1]);
        var bytes = MeanBytes(() => loop.RunFrameNow(ToolHosts.FrameTime));
        var step = Timing.MedianMilliseconds(Frames, () => game.Host.Step(ToolHosts.FrameTime));

        return
        [
            ("bare_frame_ms", bare),
            ("frame_ms", frame),
            ("frame_vs_bare", frame / bare),
            ("frame_without_drawing_ms", step),
            ("frame_allocated_bytes", bytes),
        ];

        void BareFrame()
        {
            Raylib.PollInputEvents();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            window.Present();
        }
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
