using Raylib_cs;
using Talmora.Content.Scenes.Development;
using Talmora.Desktop;

namespace Talmora.Tools.Bench;

/// <summary>
/// A whole frame of the development scene in a window, from polling to showing the picture, against a frame that only
/// polls, clears and shows. Showing waits for the drawing to be done, so the driver's work is counted.
/// </summary>
internal sealed class WindowFrameBenchmark : IBenchmark
{
    private const int Frames = 300;

    public string Name => "frame";

    public IEnumerable<(string Name, double Value)> Run(ToolLog log)
    {
        using var window = new GameWindow(WindowKind.Uncapped, log.Write);
        var bare = Timing.MedianMilliseconds(Frames, () =>
        {
            Raylib.PollInputEvents();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            window.Present();
        });

        using var game = ToolHosts.Start(log);
        using var loop = new GameLoop(window, game.Host);
        game.Host.Scenes.Open(DevelopmentScene.Name);
        var frame = Timing.MedianMilliseconds(Frames, () => loop.RunFrameNow(ToolHosts.FrameTime));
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
