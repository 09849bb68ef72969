using Talmora.Tools.Bench;

namespace Talmora.Tools.Shots;

/// <summary>What the window benchmarks draw, so that a change made for speed can be seen for what it does to the picture.</summary>
internal sealed class BenchViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("bench-checkpoint-fight", Content.Scenes.Checkpoint.CheckpointScene.Name) { SetUp = host => CheckpointFight.Begin(host) },
    ];
}
