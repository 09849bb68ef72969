using Template.FightTargets;
using Template.NoiseDetection;

namespace Template.Behaviours;

/// <summary>A bot telling its team whom it fights.</summary>
public sealed class ReportEnemyNoise(INoiseSource noiseSource, int teamId, IFightTarget enemy) : INoise
{
    public INoiseSource NoiseSource => noiseSource;

    public int TeamId => teamId;

    public IFightTarget Enemy => enemy;

    /// <summary>The source's own reach applies.</summary>
    public float Range => 0;
}
