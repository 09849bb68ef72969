using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Shapes;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>The player's own body: coming down hard, and the breath that pain forces out. Breath only, never a voice.</summary>
public static class BodySounds
{
    /// <summary>Both feet come down on the ground together.</summary>
    public static AudioClip Landing { get; } =
        (Thump(110, 0.14f) + Hiss(50).LowPass(900).Envelope(0.002f, 0.1f) * 0.5f + ItemSounds.Cloth(51, 0.18f).After(0.02f) * 0.3f)
        .ToClip("Landing", 0.35f, peak: 0.4f);

    /// <summary>Too far: a heavy thump, a crunch of grit, and the wind knocked out.</summary>
    public static AudioClip LandingHurt { get; } =
        (Thump(90, 0.22f) * 1.2f
        + Crackle(1800, 52).LowPass(3000).Envelope(0.002f, 0.15f) * 1.5f
        + Hiss(53).LowPass(700).Envelope(0.002f, 0.18f) * 0.6f
        + Breath(54, 0.04f, 0.45f, 620, 1150).After(0.18f) * 0.7f)
        .ToClip("LandingHurt", 0.9f, peak: 0.42f);

    /// <summary>A hit: a sharp gasp in, then a ragged breath out.</summary>
    public static AudioClip HurtBreath { get; } =
        (Breath(55, 0.03f, 0.1f, 900, 1600) * 0.6f
        + Breath(56, 0.05f, 0.42f, 650, 1200).Shaped(Grainy(22, 0.55f, 56)).After(0.14f))
        .ToClip("HurtBreath", 0.65f, peak: 0.3f);

    /// <summary>The last breath: long, shaking, sinking and fading out.</summary>
    public static AudioClip DeathBreath { get; } =
        (Breath(57, 0.06f, 0.18f, 850, 1500) * 0.5f
        + Breath(58, 0.15f, 1.05f, Sweep.Glide(700, 420, 1), Sweep.Glide(1250, 800, 1))
            .Shaped(time => 0.6f + 0.4f * MathF.Sin(MathF.Tau * 9 * time) * Maths.Clamp01(time / 0.5f))
            .After(0.25f))
        .ToClip("DeathBreath", 1.4f, peak: 0.3f);

    private static Signal Thump(float pitch, float seconds) =>
        Sine(Sweep.Glide(pitch * 1.8f, pitch * 0.5f, seconds * 0.6f)).Envelope(0.003f, seconds);

    /// <summary>Air through an open throat: noise through two soft resonances, swelling and dying away.</summary>
    private static Signal Breath(int seed, float attack, float seconds, Sweep low, Sweep high)
    {
        var air = Hiss(seed);
        return (air.BandPass(low, 3) + air.BandPass(high, 4) * 0.6f + air.BandPass(2600, 1.5f) * 0.15f)
            .LowPass(3500)
            .Shaped(Swell(attack, attack + seconds))
            .Lasting(attack + seconds);
    }
}
