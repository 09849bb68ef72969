using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>Loops that fill a place.</summary>
public static class Ambience
{
    public static AudioClip Wind { get; } =
        (Hiss(1).LowPass(Sweep.Wander(140, 520, 0.4f), 1.2f) + Hiss(2).BandPass(Sweep.Wander(500, 1100, 0.25f, seed: 3), 5) * 0.25f)
        .Shaped(time => 0.7f + 0.3f * Noise.At(time * 0.35f, seed: 7))
        .ToLoop("Wind", 12, peak: 0.12f);

    public static AudioClip Fire { get; } =
        (Hiss(4).LowPass(220) * 0.6f + Crackle(14, seed: 5).BandPass(1800, 1.2f) * 4).ToLoop("Fire", 5, peak: 0.25f);
}
