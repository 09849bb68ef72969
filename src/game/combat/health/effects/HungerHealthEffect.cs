/*
 * Runs the inherited drain as it stands and reports its damage under hunger's own source.
 */
namespace Template.HealthImpl;

public sealed class HungerHealthEffect : ValueHealthEffect
{
    public override IHealthChangeSource Source { get; } = new HungerHealthChangeSource();
}

public readonly struct HungerHealthChangeSource : IHealthChangeSource
{
    public string Name => "Hunger";
}
