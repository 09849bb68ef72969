using Talmora.Engine.Audio;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>Lines for a bot that may have been given no voice.</summary>
public static class SpeechLines
{
    /// <summary>Says one of the lines, picked at random, when there is a voice to say it and a line to say.</summary>
    /// <param name="minPauseSec">Seconds of game time since the last line of this kind; none to say it whenever asked.</param>
    /// <param name="chance01">The chance, from 0 to 1, that the line is said; none to always say it.</param>
    public static void SayAny(
        this CharacterSpeech? speech, IReadOnlyList<AudioClip> clips, SpeechType speechType, float? minPauseSec, float? chance01 = null)
    {
        if (speech is not null && clips.Random() is { } clip)
            speech.TryPlayClip(clip, speechType, minPauseSec, chance01);
    }
}
