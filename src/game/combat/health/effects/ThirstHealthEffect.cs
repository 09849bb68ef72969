/*
 * Runs the inherited drain as it stands and reports its damage under thirst's own source.
 */
namespace Template.HealthImpl;

public sealed class ThirstHealthEffect : ValueHealthEffect
{
    public override IHealthChangeSource Source { get; } = new ThirstHealthChangeSource();
}

public readonly struct ThirstHealthChangeSource : IHealthChangeSource
{
    public string Name => "Thirst";
}
