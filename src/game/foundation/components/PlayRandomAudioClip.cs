/*
 * Plays a randomly picked clip through its audio source, on request or whenever it is enabled with
 * _playOnAwake set.
 */
using Talmora.Engine.Audio;

namespace Template.Tools;

public sealed class PlayRandomAudioClip : Component
{
    [Authored] internal AudioSource _audioSource = null!;

    /// <summary>Plays each time the component is enabled.</summary>
    [Authored] internal bool _playOnAwake;

    [Authored] internal float _volume = 1;
    [Authored] internal AudioClip[] _clips = [];

    /// <summary>
    /// An empty array makes Random return null, which is then passed on.
    /// </summary>
    public void PlayRandom() => _audioSource.PlayOneShot(_clips.Random(), _volume);

    protected override void OnEnabled()
    {
        if (_playOnAwake)
            PlayRandom();
    }
}
