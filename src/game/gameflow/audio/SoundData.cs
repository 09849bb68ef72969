using Talmora.Engine.Audio;

namespace Tools.Audio;

/// <summary>The variants of a sound, for a component that has a source of its own to play them on.</summary>
public sealed class SoundData
{
    [Authored] internal List<AudioClip> audioClips = [];
    [Authored] internal float minPitch = 0.9f, maxPitch = 1.1f;
    [Authored] internal PlayType playType = PlayType.Random;
    /// <summary>Of the clip last played in a sequence.</summary>
    [Authored] internal int index = 0;

    public AudioClip? GetClip() => audioClips.Next(playType, ref index);

    public float GetPitch() => GameRandom.Range(minPitch, maxPitch);
}
