namespace Talmora.Tools.Bench;

/// <summary>
/// The Checkpoint's fight without a window: how fast it runs, what a frame of it allocates, and how its cost grows with four
/// times the bots. The two fights take turns, a span of frames each of about the same length, and each figure is the
/// median of its spans. How much the bots walk and crowd round the player, and so what a frame costs, turns on every
/// small difference in how the fight went, so the spans are pooled from fights of several seeds: a change anywhere in the
/// game then moves the figures by what it costs, not by the different fight that it happens to bring about.
/// </summary>
internal sealed class BotFightBenchmark : IBenchmark
{
    private static readonly int[] Seeds = [1, 2, 3];

    /// <summary>Spans of each fight, taking turns with the other fight of the same seed.</summary>
    private const int SpansPerSeed = 6;

    /// <summary>Two seconds of the larger fight; the smaller one's spans are four times as long, so that both last about as long.</summary>
    private const int FramesPerSpan = 120;

    public string Name => "bots";

    public IEnumerable<(string Name, double Value)> Run(ToolLog log)
    {
        var (small, large) = (new FrameSpans(null, 4 * FramesPerSpan), new FrameSpans(null, FramesPerSpan));
        var allocated = 0.0;
        foreach (var seed in Seeds)
        {
            using var twelve = new FightThread(log, CheckpointFight.OwnBots, 4 * FramesPerSpan, seed);
            using var many = new FightThread(log, 4 * CheckpointFight.OwnBots, FramesPerSpan, seed);
            for (var span = 0; span < SpansPerSeed; span++)
            {
                twelve.Do(twelve.Spans.Measure);
                many.Do(many.Spans.Measure);
            }

            small.Absorb(twelve.Spans);
            large.Absorb(many.Spans);
            allocated += twelve.MeanBytes(300) / Seeds.Length;
        }

        return
        [
            ("sim_vs_realtime", ToolHosts.FrameTime * 1000 / small.Milliseconds),
            ("alloc_kb_per_frame", allocated / 1024),
            ("bots48_vs_12", large.Milliseconds / small.Milliseconds),
            ("bots48_vs_12_processor", large.ProcessorMilliseconds / small.ProcessorMilliseconds),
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
