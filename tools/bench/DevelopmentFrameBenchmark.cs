using Talmora.Content.Scenes.Development;

namespace Talmora.Tools.Bench;

/// <summary>The frame of the development scene, which holds a bit of everything that is drawn.</summary>
internal sealed class DevelopmentFrameBenchmark : WindowFrameBenchmark
{
    public override string Name => "development";

    protected override string Prefix => "development_";

    protected override void Open(GameHost host) => host.Scenes.Open(DevelopmentScene.Name);
}
