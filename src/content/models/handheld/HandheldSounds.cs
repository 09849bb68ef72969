using Talmora.Content.Models;
using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>What the things in the player's hands sound like: swung, drawn, put away, and landing on each surface.</summary>
public static class HandheldSounds
{
    public static AudioClip Swing { get; } =
        Hiss(3).BandPass(Sweep.Glide(500, 1500, 0.22f), 1.5f).Shaped(Rise(0.12f, 0.3f)).ToClip("Swing", 0.32f, peak: 0.22f);

    public static AudioClip Draw { get; } =
        (Rustle(5) + Struck(0.04f, 1500, 2400).After(0.3f) * 0.2f).ToClip("Draw", 0.42f, peak: 0.2f);

    public static AudioClip Holster { get; } = Rustle(6).ToClip("Holster", 0.35f, peak: 0.16f);

    /// <summary>The sound of a blow that lands, by the tag of what it strikes.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Blows { get; } = new Dictionary<string, AudioClip>
    {
        [Surfaces.Wood] = (Struck(0.18f, 140, 260, 470) + Knock(1600)).ToClip("BlowWood", 0.3f, peak: 0.42f),
        [Surfaces.Stone] = (Struck(0.12f, 210, 560, 930) * 0.6f + Knock(2600)).ToClip("BlowStone", 0.25f, peak: 0.4f),
        [Surfaces.Metal] = (Struck(0.45f, 830, 1310, 2170) + Knock(3200) * 0.5f).ToClip("BlowMetal", 0.5f, peak: 0.35f),
        [Surfaces.Ground] = (Struck(0.1f, 70, 120) + Hiss(4).LowPass(700).Envelope(0.002f, 0.12f)).ToClip("BlowGround", 0.22f, peak: 0.4f),
        [Surfaces.Flesh] = (Struck(0.07f, 85, 140) + Hiss(8).LowPass(650).Envelope(0.002f, 0.06f) * 0.8f).ToClip("BlowFlesh", 0.18f, peak: 0.36f),
        [""] = (Struck(0.12f, 95, 180) + Hiss(7).LowPass(1200).Envelope(0.002f, 0.08f)).ToClip("Blow", 0.2f, peak: 0.4f),
    };

    private static Signal Knock(float hertz) => Hiss(2).BandPass(hertz).Envelope(0.001f, 0.04f);

    private static Signal Rustle(int seed) => Hiss(seed).BandPass(Sweep.Wander(900, 2600, 14, seed), 1.2f).Shaped(Rise(0.1f, 0.3f));

    /// <summary>Swells up to its peak and dies away again.</summary>
    private static Func<float, float> Rise(float peak, float end) =>
        time => time < peak ? time / peak : Maths.Clamp01((end - time) / (end - peak));
}
