using Template.FightTargets;
using Template.NoiseDetection;

namespace Template.Behaviours;

/// <summary>A bot shouting at an intruder.</summary>
public sealed class WarningNoise(INoiseSource noiseSource, IFightTarget enemy) : INoise
{
    public INoiseSource NoiseSource => noiseSource;

    public IFightTarget Enemy => enemy;

    /// <summary>A shout has no reach of its own, and nobody asks it.</summary>
    public float Range => throw new NotImplementedException();
}
