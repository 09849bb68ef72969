using static Talmora.Content.Sounds.Synth;
using AudioClip = Talmora.Engine.Audio.AudioClip;

namespace Talmora.Content.Sounds;

/// <summary>A grenade landing, and an explosion: a low, rolling boom with a crackle on top, never shrill.</summary>
public static class ExplosionSounds
{
    public static AudioClip Boom { get; } =
        (Struck(1.2f, 36, 52, 77) * 0.9f
            + Hiss(11).LowPass(Sweep.Glide(1100, 140, 0.6f)).Envelope(0.003f, 0.7f)
            + Crackle(60, 5).LowPass(1800).Envelope(0.02f, 0.4f) * 0.25f)
        .Driven(1.6f).LowPass(1600).Echoing(0.21f, 0.22f).ToClip("Explosion", 1.5f, peak: 0.48f);

    public static AudioClip Clink { get; } =
        (Struck(0.1f, 1250, 2050) * 0.5f + Struck(0.05f, 380) + Hiss(8).BandPass(2600).Envelope(0.001f, 0.02f) * 0.4f)
            .ToClip("GrenadeClink", 0.14f, peak: 0.16f);
}
