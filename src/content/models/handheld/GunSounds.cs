using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>What the guns sound like: a shot, the click of an empty one, reloading, raising to aim, and a spent case.</summary>
public static class GunSounds
{
    /// <summary>A dull crack with a short tail off the walls round it; loud in a scene, never harsh.</summary>
    public static AudioClip PistolShot { get; } =
        (Hiss(21).LowPass(Sweep.Glide(4200, 500, 0.14f)).Envelope(0.0015f, 0.12f)
            + Struck(0.16f, 82, 131) * 0.9f
            + Hiss(22).BandPass(1400, 1.2f).Envelope(0.001f, 0.025f) * 0.35f)
        .Driven(1.6f)
        .Echoing(0.11f, 0.22f)
        .ToClip("PistolShot", 0.55f, peak: 0.45f);

    /// <summary>The hammer falling on nothing.</summary>
    public static AudioClip DryFire { get; } = Click(2600, 23).ToClip("DryFire", 0.1f, peak: 0.18f);

    /// <summary>The magazine let go and a full one pushed home.</summary>
    public static AudioClip PistolReload { get; } =
        (Click(1900, 24).After(0.35f) + Slide(25).After(0.55f) * 0.5f + (Click(1500, 26) + Thud(160)).After(1.05f))
        .ToClip("PistolReload", 1.35f, peak: 0.22f);

    /// <summary>As a reload, and then the slide let forward.</summary>
    public static AudioClip PistolReloadEmpty { get; } =
        (Click(1900, 27).After(0.3f) + Slide(28).After(0.5f) * 0.5f + (Click(1500, 29) + Thud(160)).After(0.9f)
            + (Slide(30) * 0.6f + Click(2300, 31) + Thud(220) * 0.6f).After(1.3f))
        .ToClip("PistolReloadEmpty", 1.5f, peak: 0.24f);

    public static AudioClip AimIn { get; } =
        Hiss(32).BandPass(Sweep.Glide(700, 1300, 0.14f), 1.1f).Envelope(0.04f, 0.12f).ToClip("AimIn", 0.2f, peak: 0.07f);

    public static AudioClip AimOut { get; } =
        Hiss(33).BandPass(Sweep.Glide(1200, 650, 0.14f), 1.1f).Envelope(0.03f, 0.12f).ToClip("AimOut", 0.2f, peak: 0.06f);

    /// <summary>Brass landing: a small ring, low enough not to pierce.</summary>
    public static AudioClip CasingTink { get; } =
        (Struck(0.09f, 2350, 3900) + Click(3000, 34) * 0.4f).ToClip("CasingTink", 0.14f, peak: 0.1f);

    private static Signal Click(float hertz, int seed) => Hiss(seed).BandPass(hertz, 2.5f).Envelope(0.0005f, 0.018f);

    private static Signal Thud(float hertz) => Struck(0.05f, hertz, hertz * 1.7f) * 0.6f;

    private static Signal Slide(int seed) => Hiss(seed).BandPass(Sweep.Glide(1800, 2600, 0.08f), 1.5f).Envelope(0.01f, 0.07f);
}
