/*
 * Synthesises the interface clips once, when the class is first used: a struck tap, and chimes
 * layered at staggered delays.
 */
using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>The sounds of the screens.</summary>
public static class InterfaceSounds
{
    public static AudioClip Tap { get; } =
        (Struck(0.05f, 620, 1240) + Hiss().BandPass(2400).Envelope(0.001f, 0.012f) * 0.5f).ToClip("Tap", 0.08f, peak: 0.2f);

    public static AudioClip Message { get; } = (Chime(523) + Chime(698).After(0.09f)).ToClip("Message", 0.5f, peak: 0.16f);

    /// <summary>
    /// Four rising notes start 0.08 seconds apart, the last at 0.24, so each overlaps the
    /// 0.35-second envelope of the one before.
    /// </summary>
    public static AudioClip RewardPurchase { get; } =
        (Chime(523) + Chime(659).After(0.08f) + Chime(784).After(0.16f) + Chime(1047).After(0.24f))
        .Echoing(0.13f, 0.25f)
        .ToClip("RewardPurchase", 0.9f, peak: 0.25f);

    private static Signal Chime(float pitch) => Triangle(pitch).LowPass(2500).Envelope(0.005f, 0.35f);
}
