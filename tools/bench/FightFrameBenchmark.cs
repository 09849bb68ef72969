namespace Talmora.Tools.Bench;

/// <summary>
/// The frame of the Checkpoint's fight, seen through the player's eyes: the figures without a prefix. Last comes a run of
/// frames in which the player throws a grenade, fires, kills a bot and opens the backpack, each for the first time: its
/// slowest frames against its middle one show whether anything makes the picture stop.
/// </summary>
internal sealed class FightFrameBenchmark : WindowFrameBenchmark
{
    /// <summary>Enough for the last incident to play out; the 99th percentile is then the fourth slowest frame.</summary>
    private const int IncidentFrames = 300;

    /// <summary>Frames drawn once the player is armed, for the hands to come up before the run.</summary>
    private const int ArmingFrames = 60;

    public override string Name => "frame";

    protected override string Prefix => "";

    protected override void Open(GameHost host) => CheckpointFight.Start(host);

    protected override IEnumerable<(string Name, double Value)> LaterFigures(GameHost host, Action frame)
    {
        CheckpointFight.Arm(host);
        for (var i = 0; i < ArmingFrames; i++)
            frame();
        var times = FrameTimes(host, frame, IncidentFrames, CheckpointFight.Incidents);
        Array.Sort(times);
        var (median, slow) = (times[times.Length / 2], times[(int)(0.99 * (times.Length - 1))]);
        return [("p99_vs_median", slow / median), ("frame_p99_ms", slow), ("frame_slowest_ms", times[^1])];
    }
}
