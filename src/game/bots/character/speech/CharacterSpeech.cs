using Talmora.Engine.Audio;

namespace Talmora.Bots;

/// <summary>
/// A character's voice: one line at a time, a new one cutting off the last. Each kind of line may ask for a pause since
/// the last of its kind and a chance of being said at all.
/// </summary>
public sealed class CharacterSpeech : Component
{
    [Authored] internal AudioSource _speechSource = null!;

    private readonly Dictionary<SpeechType, float> _lastSpeechTime = [];

    /// <param name="minPauseSec">Seconds of game time since the last line of this kind; none to speak whenever asked.</param>
    /// <param name="speechChance01">The chance, from 0 to 1, that the line is said; none to always say it.</param>
    /// <returns>Whether the line is being said.</returns>
    public bool TryPlayClip(
        AudioClip clip, SpeechType speechType, float? minPauseSec = null, float? speechChance01 = null, float volumeScale = 1)
    {
        if (minPauseSec is { } pause && _lastSpeechTime.TryGetValue(speechType, out var last) && GameTime.Now - last < pause)
            return false;
        if (speechChance01 is { } chance && GameRandom.Value > chance)
            return false;

        if (_speechSource.IsPlaying)
            _speechSource.Stop();
        _speechSource.PlayOneShot(clip, volumeScale);
        _lastSpeechTime[speechType] = GameTime.Now;
        return true;
    }

    /// <summary>For authored callbacks: always said, at full volume.</summary>
    public bool TryPlayClip(AudioClip clip) => TryPlayClip(clip, SpeechType.Bound);

    protected override void OnDisabled() => _speechSource.Stop();
}
