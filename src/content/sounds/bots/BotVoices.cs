using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Shapes;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>
/// The calls of bots: a voiced throat through two vowel resonances, short and kept low. Each kind of bot speaks at its
/// own pitch, so a guard's warning never sounds like a marauder's taunt.
/// </summary>
public static class BotVoices
{
    /// <summary>The pitch of each kind's voice, in hertz, by the name of its look.</summary>
    public static IReadOnlyDictionary<string, float> Pitches { get; } = new Dictionary<string, float>
    {
        ["Marauder"] = 96,
        ["Circler"] = 132,
        ["Gunman"] = 112,
        ["Thrower"] = 104,
        ["Guard"] = 120,
    };

    /// <summary>"Stop there!": two firm barks, the second lower.</summary>
    public static IReadOnlyList<AudioClip> Warnings { get; } = ForEach("Warning", (pitch, seed) =>
        Word(pitch * 1.15f, pitch, 0.22f, Vowel.Ah, seed) + Word(pitch * 1.05f, pitch * 0.85f, 0.3f, Vowel.Oh, seed + 1).After(0.3f), 0.7f);

    /// <summary>A rising call to the team: "Over here!"</summary>
    public static IReadOnlyList<AudioClip> Alerts { get; } = ForEach("Alert", (pitch, seed) =>
        Word(pitch, pitch * 1.1f, 0.16f, Vowel.Oh, seed) + Word(pitch * 1.1f, pitch * 1.35f, 0.4f, Vowel.Eh, seed + 1).After(0.2f), 0.7f);

    /// <summary>A jeering laugh of three falling huffs.</summary>
    public static IReadOnlyList<AudioClip> Taunts { get; } = ForEach("Taunt", (pitch, seed) =>
        Signal.Mix(Enumerable.Range(0, 3).Select(i =>
            Word(pitch * (1.2f - 0.08f * i), pitch * (1.1f - 0.08f * i), 0.13f, Vowel.Ah, seed + i).After(0.18f * i))), 0.7f);

    /// <summary>A low, falling grumble as a bot gives up looking: "Gone, then."</summary>
    public static IReadOnlyList<AudioClip> GiveUps { get; } = ForEach("GiveUp", (pitch, seed) =>
        Word(pitch * 0.95f, pitch * 0.8f, 0.25f, Vowel.Uh, seed) + Word(pitch * 0.85f, pitch * 0.7f, 0.35f, Vowel.Eh, seed + 1).After(0.3f), 0.5f);

    /// <summary>A grunt forced out by a blow.</summary>
    public static IReadOnlyList<AudioClip> Grunts { get; } = ForEach("Grunt", (pitch, seed) =>
        Word(pitch * 1.2f, pitch * 0.8f, 0.2f, Vowel.Uh, seed).Driven(1.5f), 0.35f);

    /// <summary>A cry that breaks and sinks away.</summary>
    public static IReadOnlyList<AudioClip> DeathCries { get; } = ForEach("DeathCry", (pitch, seed) =>
        Word(pitch * 1.4f, pitch * 0.6f, 0.75f, Vowel.Ah, seed).Shaped(time => 1 - 0.3f * MathF.Sin(MathF.Tau * 7 * time)), 1);

    public enum Vowel { Ah, Oh, Eh, Uh }

    /// <summary>One syllable: a buzzing throat gliding between two pitches, shaped by a vowel, with breath on it.</summary>
    public static Signal Word(float from, float to, float seconds, Vowel vowel, int seed)
    {
        var (low, high) = vowel switch
        {
            Vowel.Ah => (750f, 1200f),
            Vowel.Oh => (480f, 850f),
            Vowel.Eh => (550f, 1800f),
            _ => (400f, 1000f),
        };
        var throat = Saw(Sweep.Glide(from, to, seconds).Wavering(5, 0.02f)) + Hiss(seed) * 0.25f;
        return (throat.BandPass(low, 4) + throat.BandPass(high, 5) * 0.5f + throat.LowPass(350) * 0.4f)
            .LowPass(2800)
            .Shaped(Swell(0.03f, seconds))
            .Lasting(seconds);
    }

    private static AudioClip[] ForEach(string name, Func<float, int, Signal> call, float seconds) =>
        [.. Pitches.Select((entry, i) => call(entry.Value, 70 + 7 * i).ToClip($"Bot{name}{entry.Key}", seconds, peak: 0.3f))];
}
