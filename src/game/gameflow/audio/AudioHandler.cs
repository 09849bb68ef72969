using Talmora.Engine.Audio;

namespace Tools.Audio;

/// <summary>Plays one of several clips on a source, each time at a slightly different pitch.</summary>
public sealed class AudioHandler : Component
{
    [Authored] internal AudioSource audioSource = null!;
    [Authored] internal List<AudioClip> audioClips = [];
    [Authored] internal float minPitch = 0.9f, maxPitch = 1.1f;
    [Authored] internal PlayType playType = PlayType.Sequence;
    /// <summary>Of the clip last played in a sequence.</summary>
    [Authored] internal int index = 0;

    public float DefaultVolume { get; set; }

    public float Volume
    {
        get => audioSource.Volume;
        set => audioSource.Volume = value;
    }

    public void Play()
    {
        audioSource.Pitch = GameRandom.Range(minPitch, maxPitch);
        SetClip();
        audioSource.Play();
    }

    public void Stop() => audioSource.Stop();

    /// <summary>An empty sequence leaves the source its own clip.</summary>
    public void SetClip()
    {
        if (playType != PlayType.Sequence || audioClips.Count > 0)
            audioSource.Clip = audioClips.Next(playType, ref index);
    }

    protected override void OnCreated() => DefaultVolume = Volume;
}
