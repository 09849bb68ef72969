/*
 * Turns each step sound event into a short noise from the player's noise source while the
 * component is enabled.
 */
using Talmora;
using Template.NoiseDetection.Simple;

namespace Korvane.Characters;

/// <summary>Lets the bots within the player's noise area hear every footstep.</summary>
public sealed class CharacterMovementNoise : Component
{
    [Authored] internal CharacterStepSound_Raycast _stepSound = null!;
    [Authored] internal NoiseSource _noiseSource = null!;

    private CharacterStepNoise? _stepNoise;

    /// <summary>
    /// Created at first use and then shared by all steps, which works because the noise holds
    /// nothing but its source.
    /// </summary>
    public CharacterStepNoise StepNoise => _stepNoise ??= new CharacterStepNoise(_noiseSource);

    protected override void OnEnabled() => _stepSound.StepSoundEvent += OnStep;

    protected override void OnDisabled() => _stepSound.StepSoundEvent -= OnStep;

    private void OnStep() => _noiseSource.EmitShortNoise(StepNoise);
}
