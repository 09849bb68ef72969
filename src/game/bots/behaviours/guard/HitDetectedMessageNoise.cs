using Template.NoiseDetection;

namespace Template.Behaviours;

/// <summary>A bot hit by someone it cannot see, sending its team to where the attacker was.</summary>
public sealed class HitDetectedMessageNoise(INoiseSource noiseSource, int teamId, Vector3 investigatePosition) : INoise
{
    public INoiseSource NoiseSource => noiseSource;

    public int TeamId => teamId;

    public Vector3 InvestigatePosition => investigatePosition;

    /// <summary>The source's own reach applies.</summary>
    public float Range => 0;
}
