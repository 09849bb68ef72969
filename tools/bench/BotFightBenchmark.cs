namespace Talmora.Tools.Bench;

/// <summary>
/// The Checkpoint's fight without a window: how fast it runs, what a frame of it allocates, and how its cost grows with four
/// times the bots. The two fights take turns, a span of frames each of about the same length, and each figure is the
/// median of its spans.
/// </summary>
internal sealed class BotFightBenchmark : IBenchmark
{
    private const int Spans = 15;

    /// <summary>Two seconds of the larger fight; the smaller one's spans are four times as long, so that both last about as long.</summary>
    private const int FramesPerSpan = 120;

    public string Name => "bots";

    public IEnumerable<(string Name, double Value)> Run(ToolLog log)
    {
        using var twelve = new FightThread(log, CheckpointFight.OwnBots, 4 * FramesPerSpan);
        using var many = new FightThread(log, 4 * CheckpointFight.OwnBots, FramesPerSpan);
        for (var span = 0; span < Spans; span++)
        {
            twelve.Do(twelve.Spans.Measure);
            many.Do(many.Spans.Measure);
        }

        var (small, large) = (twelve.Spans, many.Spans);
        return
        [
            ("sim_vs_realtime", ToolHosts.FrameTime * 1000 / small.Milliseconds),
            ("alloc_kb_per_frame", twelve.MeanBytes(300) / 1024),
            ("bots48_vs_12", large.Milliseconds / small.Milliseconds),
            ("bots12_frame_ms", small.Milliseconds),
            ("bots12_frame_processor_ms", small.ProcessorMilliseconds),
            ("bots12_frame_collector_ms", small.CollectorMilliseconds),
            ("bots12_span_spread", small.Spread),
            ("bots48_frame_ms", large.Milliseconds),
            ("bots48_frame_processor_ms", large.ProcessorMilliseconds),
            ("bots48_span_spread", large.Spread),
        ];
    }
}
