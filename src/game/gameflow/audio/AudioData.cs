using Talmora.Engine.Audio;

namespace Tools.Audio.Data;

/// <summary>A named sound, and how to play it.</summary>
public sealed class AudioData
{
    [Authored] internal string name = "";
    [Authored] internal AudioClip? clip = null;
    [Authored] internal float volume = 1;
    [Authored] internal float pitchMin = 1, pitchMax = 1;
    /// <summary>From 0, flat, to 1, positional.</summary>
    [Authored] internal float spatial = 0;
    /// <summary>For music only.</summary>
    [Authored] internal bool loop = false;
}
