using Talmora.Engine.Animation;
using Talmora.Engine.Audio;
using Template.Tools;

namespace Talmora;

/// <summary>Plays a footstep at a walking clip's step, at most one a second, whatever the ground.</summary>
public sealed class CharacterStepSound : Component, IStepReceiver
{
    private const float LeastSecondsBetweenSteps = 1;

    [Authored] internal AudioSource _audioSource = null!;
    [Authored] internal AudioClip[] _clips = [];

    private float _lastSoundTime;

    public void OnStepAnimationEvent()
    {
        if (GameTime.Now - _lastSoundTime < LeastSecondsBetweenSteps)
            return;

        _audioSource.PlayOneShot(_clips.Random());
        _lastSoundTime = GameTime.Now;
    }
}
