using Template.NoiseDetection;

namespace Korvane.Characters;

/// <summary>The noise of one of the player's footsteps. How far it carries is up to the source's area alone.</summary>
public sealed class CharacterStepNoise(INoiseSource noiseSource) : INoise
{
    public INoiseSource NoiseSource => noiseSource;

    /// <exception cref="NotImplementedException">Always: a footstep has no range of its own.</exception>
    public float Range => throw new NotImplementedException();
}
