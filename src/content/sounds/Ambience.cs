using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Shapes;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>Loops that fill a place.</summary>
public static class Ambience
{
    private const float MorningSeconds = 20;
    private const float DuskSeconds = 24;
    private const float NoonSeconds = 22;
    private const float EveningSeconds = 21;

    public static AudioClip Wind { get; } =
        (Hiss(1).LowPass(Sweep.Wander(140, 520, 0.4f), 1.2f) + Hiss(2).BandPass(Sweep.Wander(500, 1100, 0.25f, seed: 3), 5) * 0.25f)
        .Shaped(time => 0.7f + 0.3f * Noise.At(time * 0.35f, seed: 7))
        .ToLoop("Wind", 12, peak: 0.12f);

    public static AudioClip Fire { get; } =
        (Hiss(4).LowPass(220) * 0.6f + Crackle(14, seed: 5).BandPass(1800, 1.2f) * 4).ToLoop("Fire", 5, peak: 0.25f);

    /// <summary>The yard at home on a still morning: a light breeze, birds near and far, a dog somewhere down the road.</summary>
    public static AudioClip HomeMorning { get; } =
        (Hiss(80).LowPass(Sweep.Wander(150, 420, 0.3f, 80), 1) * 0.5f
        + Scatter(7, MorningSeconds, 81, (_, share) => Trill(81, 3100 + 900 * share, 6 + (int)(5 * share)) * (0.3f + 0.4f * share))
        + Scatter(6, MorningSeconds, 82, (_, share) => TwoNotes(2700 + 500 * share, 2050 + 300 * share) * (0.25f + 0.35f * share))
        + At([4.5f, 13], call => Coo(520 + 20 * call)) * 0.3f
        + At([8, 8.35f, 9.2f], bark => Bark(83 + bark)).LowPass(1100) * 0.35f)
        .ToLoop("HomeMorning", MorningSeconds, peak: 0.14f);

    /// <summary>The woods at dusk: wind in the pine tops, an owl, crows going to roost, a trunk creaking.</summary>
    public static AudioClip WoodsDusk { get; } =
        (Hiss(90).BandPass(Sweep.Wander(600, 1700, 0.2f, 90), 0.8f).LowPass(3500).Shaped(Gusts(91)) * 0.9f
        + Hiss(92).LowPass(180) * 0.5f
        + At([3, 3.9f, 4.25f, 4.6f], hoot => Hoot(hoot == 0 ? 0.55f : 0.22f)) * 0.35f
        + At([14.5f, 15.4f, 15.9f], hoot => Hoot(hoot == 0 ? 0.55f : 0.22f)) * 0.25f
        + At([9, 9.45f, 10.3f, 19.6f, 20], caw => Caw(93 + caw)).LowPass(2400) * 0.9f
        + At([6.5f, 17.5f], creak => Creak(1.3f + 0.3f * creak)) * 3)
        .ToLoop("WoodsDusk", DuskSeconds, peak: 0.15f);

    /// <summary>The lock-ups at a grey noon: wind along the rows, a loose sheet of roofing that lifts and bangs, crows, a far dog.</summary>
    public static AudioClip GaragesNoon { get; } =
        (Hiss(100).LowPass(Sweep.Wander(160, 600, 0.3f, 100), 1.1f).Shaped(Gusts(101)) * 0.8f
        + Hiss(102).BandPass(Sweep.Wander(900, 2100, 0.15f, 102), 6).Shaped(Gusts(103)) * 0.12f
        + At([5.2f, 5.5f, 15.8f], bang => Sheet(104 + bang) * (bang == 1 ? 0.5f : 1)) * 0.45f
        + At([2, 2.4f, 11, 11.5f, 12.1f], caw => Caw(105 + caw)).LowPass(2000) * 0.6f
        + At([18.5f, 18.9f], bark => Bark(110 + bark)).LowPass(900) * 0.25f)
        .ToLoop("GaragesNoon", NoonSeconds, peak: 0.14f);

    /// <summary>The post at evening: wind over the fence, a generator droning behind the barracks, the halyard knocking on the flagpole, crows.</summary>
    public static AudioClip CheckpointEvening { get; } =
        (Hiss(120).LowPass(Sweep.Wander(150, 480, 0.3f, 120), 1.1f).Shaped(Gusts(121)) * 0.8f
        + (Saw(49).LowPass(150) * 0.6f + Sine(98) * 0.25f).Shaped(time => 0.85f + 0.15f * Noise.At(time * 0.7f, seed: 122)) * 0.1f
        + At([3.1f, 3.45f, 9.8f, 16.2f, 16.5f, 16.9f], knock => Struck(0.12f, 880 + 40 * knock, 1630, 2710)) * 0.12f
        + At([6, 6.5f, 13.4f], caw => Caw(123 + caw)).LowPass(1900) * 0.45f)
        .ToLoop("CheckpointEvening", EveningSeconds, peak: 0.14f);

    /// <summary>A sheet of iron lifted by the wind and dropped on its battens: a dull boom and a rattle.</summary>
    private static Signal Sheet(int seed) =>
        (Struck(0.5f, 62, 117, 203, 340) + Hiss(seed).BandPass(700, 2).Envelope(0.003f, 0.12f) * 0.6f).Lasting(0.6f);

    /// <summary>Gusts that come and go over a few seconds.</summary>
    private static Func<float, float> Gusts(int seed) => time => 0.45f + 0.55f * (Noise.At(time * 0.18f, seed: seed) + 1) / 2;

    /// <summary>A quick run of falling chirps.</summary>
    private static Signal Trill(int seed, float pitch, int chirps) =>
        Signal.Mix(Enumerable.Range(0, chirps).Select(chirp =>
            Sine(Sweep.Glide(pitch * (1.25f + 0.05f * Share(chirp, 0, seed)), pitch * 0.85f, 0.035f)).Envelope(0.004f, 0.035f).Lasting(0.05f)
            .After(chirp * 0.075f)));

    private static Signal TwoNotes(float high, float low) =>
        Sine(high).Envelope(0.02f, 0.1f).Lasting(0.14f) + Sine(Sweep.Glide(low * 1.05f, low, 0.08f)).Envelope(0.015f, 0.09f).After(0.16f).Lasting(0.3f);

    /// <summary>A wood pigeon far off: three soft coos.</summary>
    private static Signal Coo(float pitch) =>
        At([0, 0.45f, 0.75f], coo => Sine(Sweep.Glide(pitch * 0.9f, pitch, 0.12f)).Shaped(Swell(0.1f, coo == 0 ? 0.4f : 0.25f)).Lasting(0.45f));

    /// <summary>A distant dog: a short rough yelp, mostly its low body.</summary>
    private static Signal Bark(int seed) =>
        (Saw(Sweep.Glide(560, 380, 0.12f)).BandPass(750, 2) + Hiss(seed).BandPass(1000, 1.5f) * 0.5f).Envelope(0.012f, 0.16f).Lasting(0.22f);

    private static Signal Hoot(float seconds) =>
        Sine(Sweep.Glide(390, 420, seconds * 0.3f).Wavering(6, 0.01f)).Shaped(Swell(seconds * 0.25f, seconds)).Lasting(seconds);

    private static Signal Caw(int seed) =>
        (Saw(Sweep.Glide(640, 560, 0.25f).Wavering(30, 0.04f)) + Hiss(seed) * 0.3f).Driven(2).BandPass(1300, 2)
        .Shaped(Swell(0.04f, 0.28f)).Lasting(0.28f);

    /// <summary>A trunk sways: its fibres stick and slip slowly, low in the wood.</summary>
    private static Signal Creak(float seconds)
    {
        var slips = Saw(Sweep.Glide(14, 24, seconds).Wavering(2, 0.2f));
        return (slips.BandPass(330, 10) + slips.BandPass(760, 12) * 0.6f).Shaped(time => MathF.Sin(MathF.PI * Maths.Clamp01(time / seconds))).Lasting(seconds);
    }
}
