/*
 * Plays one clip picked at random per call, at a pitch between 0.9 and 1.1, so repeated steps do
 * not all sound alike.
 */
using Talmora.Engine.Audio;
using Template.Tools;

namespace Shooter;

/// <summary>Plays a random footstep, whatever the ground.</summary>
public sealed class CharacterFootstepSound : Component
{
    [Authored] internal AudioSource footstepSource = null!;
    [Authored] internal List<AudioClip> footstepSounds = [];

    public void Play()
    {
        (footstepSource.Clip, footstepSource.Pitch) = (footstepSounds.Random(), GameRandom.Range(0.9f, 1.1f));
        footstepSource.Play();
    }
}
