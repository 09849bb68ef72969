namespace Talmora.Tools.Bench;

/// <summary>The Checkpoint's fight without a window: how fast it runs, what a frame of it allocates, and how its cost grows with four times the bots.</summary>
internal sealed class BotFightBenchmark : IBenchmark
{
    private const int Frames = 600;

    public string Name => "bots";

    public IEnumerable<(string Name, double Value)> Run(ToolLog log)
    {
        var (twelve, bytes) = Measure(log, CheckpointFight.OwnBots);
        var (many, _) = Measure(log, 4 * CheckpointFight.OwnBots);
        return
        [
            ("sim_vs_realtime", ToolHosts.FrameTime * 1000 / twelve),
            ("alloc_kb_per_frame", bytes / 1024),
            ("bots48_vs_12", many / twelve),
            ("bots12_frame_ms", twelve),
            ("bots48_frame_ms", many),
        ];
    }

    /// <summary>The median milliseconds of a frame and the bytes that it allocates. A thread has one host at a time, so the fights go one after the other.</summary>
    private static (double Milliseconds, double Bytes) Measure(ToolLog log, int bots)
    {
        using var game = ToolHosts.Start(log);
        CheckpointFight.Start(game.Host, bots);
        var step = Step(game.Host);
        return (Timing.MedianMilliseconds(Frames, step), MeanBytes(step));
    }

    private static Action Step(GameHost host) => () => host.Step(ToolHosts.FrameTime);

    private static double MeanBytes(Action frame)
    {
        const int Samples = 300;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Samples; i++)
            frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Samples;
    }
}
