using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Shapes;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>Working with a tool: a lock picked open, rubble broken up.</summary>
public static class WorkSounds
{
    /// <summary>A pick scratches across the pins and a few of them tick into place.</summary>
    public static AudioClip LockPick { get; } =
        (Hiss(60).BandPass(Sweep.Wander(2500, 4000, 8, 60), 3).Shaped(Grainy(30, 0f, 60).Times(Swell(0.1f, 0.95f))) * 0.5f
        + At([0.18f, 0.41f, 0.55f, 0.8f], pin => Struck(0.025f, 2300 + 170 * pin, 3700 - 120 * pin).Lasting(0.06f)) * 0.6f
        + Struck(0.05f, 620, 1100).Shaped(Grainy(50, 0, 61)) * 0.15f)
        .LowPass(5500)
        .ToClip("LockPick", 1, peak: 0.2f);

    /// <summary>The last pin gives: the bolt springs back with a clack and the shackle rings.</summary>
    public static AudioClip LockOpen { get; } =
        (Struck(0.025f, 2100, 3300) * 0.4f
        + Sine(Sweep.Glide(520, 380, 0.2f).Wavering(28, 0.06f)).Envelope(0.002f, 0.22f).After(0.06f) * 0.25f
        + (Struck(0.3f, 880, 1470, 2310) * 0.6f + Hiss(62).BandPass(1800, 1.2f).Envelope(0.001f, 0.03f)).After(0.08f)
        + Struck(0.08f, 160, 300).After(0.09f) * 0.5f)
        .ToClip("LockOpen", 0.55f, peak: 0.32f);

    /// <summary>A pickaxe bites into broken concrete: the steel rings, the stone cracks, grit trickles down.</summary>
    public static AudioClip RubbleHit { get; } =
        (Struck(0.1f, 1750, 2900) * 0.35f
        + Hiss(63).BandPass(1900, 1).Envelope(0.001f, 0.05f)
        + Struck(0.1f, 95, 210) * 0.8f
        + Debris(64, 10, 0.35f).After(0.05f) * 0.6f)
        .ToClip("RubbleHit", 0.6f, peak: 0.44f);

    /// <summary>The heap gives way: a low slump and stones tumbling and settling.</summary>
    public static AudioClip RubbleCrumble { get; } =
        (Hiss(65).LowPass(Sweep.Glide(600, 180, 0.9f)).Shaped(Swell(0.05f, 1.2f)) * 0.9f
        + Struck(0.25f, 70, 130) * 0.7f
        + Debris(66, 45, 1.05f) * 0.9f
        + Debris(67, 12, 0.6f).After(0.55f) * 0.5f)
        .ToClip("RubbleCrumble", 1.4f, peak: 0.45f);

    /// <summary>Small stones knocking down, thinning out over the given seconds.</summary>
    private static Signal Debris(int seed, int stones, float seconds) =>
        Scatter(stones, seconds, seed, (stone, share) =>
            (Struck(0.03f, 500 + 1400 * share, 1300 + 2000 * share) + Hiss(seed + stone).BandPass(1500 + 1500 * share).Envelope(0.001f, 0.015f))
            .Lasting(0.06f) * (1 - 0.6f * share))
        .Shaped(time => Maths.Clamp01(1 - time / (seconds * 1.2f)));
}
