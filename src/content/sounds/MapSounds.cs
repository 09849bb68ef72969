using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Shapes;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>The paper map: a pencil tracing the way, arriving, paying for the road.</summary>
public static class MapSounds
{
    /// <summary>A few takes of one short pencil stroke, for each step along a road.</summary>
    public static IReadOnlyList<AudioClip> PencilSteps { get; } =
        [.. Enumerable.Range(1, 4).Select(take => Stroke(70 + take, 0.14f + 0.02f * take).ToClip($"MapStep{take}", 0.26f, peak: 0.12f))];

    /// <summary>A firm last stroke rounds off the mark, and a warm low note settles.</summary>
    public static AudioClip Arrive { get; } =
        (Stroke(75, 0.2f) + Stroke(76, 0.28f).After(0.16f) * 0.8f
        + (Bell(392) + Bell(523).After(0.09f) * 0.7f).After(0.3f) * 0.7f)
        .ToClip("MapArrive", 1.1f, peak: 0.2f);

    /// <summary>A few coins counted out onto the table.</summary>
    public static AudioClip CoinPurchase { get; } =
        (At([0, 0.09f, 0.16f, 0.27f], coin => Coin(coin)) + Hiss(77).BandPass(3000, 2).Envelope(0.001f, 0.02f) * 0.3f)
        .ToClip("CoinPurchase", 0.75f, peak: 0.24f);

    /// <summary>Two soft notes falling: there is not much walking left in the legs.</summary>
    public static AudioClip EnergyLow { get; } =
        (Bell(440) + Bell(330).After(0.16f) + Bell(262).After(0.32f) * 0.8f).LowPass(1800).ToClip("EnergyLow", 0.95f, peak: 0.16f);

    /// <summary>Graphite dragged over rough paper: a grainy hiss, with the paper's tooth in it.</summary>
    private static Signal Stroke(int seed, float seconds) =>
        (Hiss(seed).BandPass(Sweep.Wander(2200, 3600, 20, seed), 1.2f) + Crackle(1500, seed).BandPass(4000) * 0.8f)
        .LowPass(6000)
        .Shaped(Swell(seconds * 0.3f, seconds).Times(Grainy(70, 0.35f, seed)))
        .Lasting(seconds);

    private static Signal Bell(float pitch) =>
        (Triangle(pitch) + Sine(pitch * 2.01f) * 0.2f).LowPass(2200).Envelope(0.006f, 0.45f);

    private static Signal Coin(int coin) =>
        Struck(0.12f + 0.03f * coin, 2050 + 130 * coin, 3470 - 90 * coin, 4300 + 60 * coin) + Struck(0.03f, 900 + 50 * coin) * 0.4f;
}
