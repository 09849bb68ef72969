using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Shapes;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>Keeping the body going: food, water, medicine, dressings, and the hunger that asks for them.</summary>
public static class SurvivalSounds
{
    /// <summary>Two crunching bites, then chewing.</summary>
    public static AudioClip Eat { get; } =
        (Bite(30, 0.16f) + Bite(31, 0.13f).After(0.3f) * 0.8f + Chewing(32).After(0.5f) * 0.5f)
        .ToClip("Eat", 1.1f, peak: 0.24f);

    /// <summary>Three swallows from a bottle.</summary>
    public static AudioClip Drink { get; } =
        At([0, 0.3f, 0.6f], gulp => Gulp(33 + gulp, 1 + 0.06f * gulp)).ToClip("Drink", 0.95f, peak: 0.24f);

    /// <summary>Pills rattle in a plastic tube, the cap clicks, one swallow.</summary>
    public static AudioClip Medicine { get; } =
        (Scatter(14, 0.35f, 34, (_, share) => Struck(0.02f, 2100 + 900 * share, 3300 + 700 * share).Lasting(0.05f)) * 0.5f
        + Struck(0.03f, 1400, 2200).After(0.42f) * 0.5f
        + Gulp(35, 1.1f).After(0.62f))
        .ToClip("Medicine", 1.05f, peak: 0.22f);

    /// <summary>A strip of cloth torn off and wound tight.</summary>
    public static AudioClip Bandage { get; } =
        (Tear(36, 0.26f) + Tear(37, 0.2f).After(0.3f) * 0.7f + ItemSounds.Cloth(38, 0.35f).After(0.55f) * 0.5f)
        .ToClip("Bandage", 0.95f, peak: 0.22f);

    /// <summary>An empty stomach gurgles: low, wandering and bubbly, no louder than the room.</summary>
    public static AudioClip StomachRumble { get; } =
        (Hiss(39).BandPass(Sweep.Wander(120, 380, 5, 39), 9) * 1.6f
        + Sine(Sweep.Wander(55, 95, 3, 40)).Shaped(Grainy(18, 0.2f, 40)) * 0.5f
        + Scatter(6, 1.1f, 41, (index, share) => Sine(Sweep.Glide(180 + 140 * share, 320 + 200 * share, 0.05f)).Envelope(0.01f, 0.07f).Lasting(0.12f)) * 0.4f)
        .LowPass(700)
        .Shaped(Swell(0.45f, 1.35f))
        .ToClip("StomachRumble", 1.4f, peak: 0.3f);

    private static Signal Bite(int seed, float seconds) =>
        (Crackle(2400, seed).BandPass(2200, 0.9f) + Hiss(seed).BandPass(900, 1.5f) * 0.25f)
        .LowPass(8000)
        .Shaped(Swell(0.01f, seconds).Times(Grainy(60, 0.2f, seed)))
        .Lasting(seconds);

    private static Signal Chewing(int seed) =>
        At([0, 0.2f, 0.38f], chew => (Hiss(seed + chew).LowPass(900) + Crackle(500, seed + chew).LowPass(2500) * 2)
            .Shaped(Swell(0.04f, 0.15f)).Lasting(0.16f));

    /// <summary>The throat closes on a mouthful: a hollow bloop that rises, and a little air.</summary>
    private static Signal Gulp(int seed, float pitch) =>
        Sine(Sweep.Glide(190 * pitch, 430 * pitch, 0.07f)).Envelope(0.01f, 0.1f).Lasting(0.16f)
        + Hiss(seed).BandPass(Sweep.Glide(300, 900, 0.08f), 3).Envelope(0.005f, 0.08f) * 0.8f
        + Sine(Sweep.Glide(260 * pitch, 520 * pitch, 0.04f)).Envelope(0.005f, 0.05f).After(0.12f).Lasting(0.2f) * 0.4f;

    private static Signal Tear(int seed, float seconds) =>
        (Hiss(seed).BandPass(Sweep.Glide(1400, 3000, seconds), 1.2f) + Crackle(3000, seed).BandPass(2600) * 1.5f)
        .LowPass(7000)
        .Shaped(Swell(0.03f, seconds).Times(Grainy(90, 0.15f, seed)))
        .Lasting(seconds);
}
