namespace Talmora.Tools.Bench;

/// <summary>The frame of the Checkpoint's fight, seen through the player's eyes: the figures without a prefix.</summary>
internal sealed class FightFrameBenchmark : WindowFrameBenchmark
{
    public override string Name => "frame";

    protected override string Prefix => "";

    protected override void Open(GameHost host) => CheckpointFight.Start(host);
}
