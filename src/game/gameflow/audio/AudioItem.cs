/*
 * Records its source's volume, pitch and play-on-enable flag on creation, starts the source itself
 * on enable, and restores volume and pitch on disable.
 */
using Talmora.Engine.Audio;

namespace Tools.Audio;

/// <summary>A source that gets its volume and pitch back whenever it is disabled. It never fades.</summary>
public sealed class AudioItem : Component
{
    /// <summary>When empty, that of this object.</summary>
    [Authored] internal AudioSource? _audioSource = null;
    [Authored] internal AudioArgs args = default;

    public AudioSource Source => _audioSource ??= Require<AudioSource>();
    public bool IsPlaying => Source.IsPlaying;
    public float DefaultVolume { get; set; }
    public float DefaultPitch { get; set; }
    public bool PlayOnEnable { get; set; }

    public void Play(bool fade = false) => Source.Play();

    public void Stop(bool fade = false) => Source.Stop();

    /// <summary>
    /// Play does not call this, so a caller that wants a random pitch asks for it first. It lasts
    /// until the pitch is next set or the item is disabled.
    /// </summary>
    public void SetPitch() => Source.Pitch = args.randomPitch ? GameRandom.Range(args.minPith, args.maxPith) : DefaultPitch;

    public void SetToDefault() => (Source.Volume, Source.Pitch) = (DefaultVolume, DefaultPitch);

    protected override void OnCreated()
    {
        (PlayOnEnable, DefaultVolume, DefaultPitch) = (Source.PlayOnEnable, Source.Volume, Source.Pitch);
        // Turned off only after its value is stored, which leaves OnEnabled as the one place that
        // starts the sound on enable.
        Source.PlayOnEnable = false;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => SetToDefault();
}
