/*
 * Emits a ShotNoise through the authored noise source, which the noise also names as its own
 * source.
 */
using Template.NoiseDetection.Simple;

namespace Korvane.Battle.Common;

/// <summary>Lets the bots hear a gun.</summary>
public sealed class WeaponNoiseController : Component
{
    [Authored] internal NoiseSource _noiseSource = null!;

    public void PlayShotNoise() => _noiseSource.EmitShortNoise(new ShotNoise(_noiseSource, Range: 0));
}
