using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Shapes;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>The hazards of a location: wire, traps, barrels and their clouds.</summary>
public static class HazardSounds
{
    /// <summary>A coil of wire gives: the strands spring loose with a wobbling twang and rattle down.</summary>
    public static AudioClip WireTwang { get; } =
        (Sine(Sweep.Glide(330, 250, 0.5f).Wavering(9, 0.05f)).Envelope(0.002f, 0.5f) * 0.4f
        + Struck(0.45f, 660, 1010, 1730) * 0.35f
        + Scatter(7, 0.5f, 71, (link, share) => Struck(0.04f, 1900 + 900 * share, 3100 - 600 * share).Lasting(0.05f) * 0.5f).After(0.12f)
        + Hiss(72).BandPass(2600, 1.5f).Envelope(0.001f, 0.04f) * 0.3f)
        .LowPass(6000)
        .ToClip("WireTwang", 0.8f, peak: 0.3f);

    /// <summary>Steel jaws slam shut: a hard clack, the spring's ring and the chain's jingle.</summary>
    public static AudioClip TrapSnap { get; } =
        (Struck(0.06f, 1450, 2350, 3900) * 0.6f
        + Hiss(73).BandPass(3000, 1).Envelope(0.0005f, 0.03f) * 0.7f
        + Struck(0.12f, 120, 240) * 0.6f
        + Sine(Sweep.Glide(900, 760, 0.3f)).Envelope(0.002f, 0.3f).After(0.02f) * 0.15f
        + Scatter(5, 0.3f, 74, (link, share) => Struck(0.03f, 2600 + 500 * share).Lasting(0.04f) * 0.3f).After(0.05f))
        .ToClip("TrapSnap", 0.45f, peak: 0.4f);

    /// <summary>A foot catches the trip wire and the grenade's lever flies off with a dry tick.</summary>
    public static AudioClip TripWire { get; } =
        (Struck(0.02f, 2900, 4100) * 0.5f
        + Sine(Sweep.Glide(480, 420, 0.15f)).Envelope(0.001f, 0.15f) * 0.2f
        + Struck(0.03f, 1700, 2500).After(0.09f) * 0.4f)
        .ToClip("TripWire", 0.3f, peak: 0.25f);

    /// <summary>The gas escapes from the split barrel with a long, soft hiss.</summary>
    public static AudioClip CloudHiss { get; } =
        (Hiss(78).BandPass(Sweep.Glide(3800, 1600, 1.3f), 1.2f).Shaped(Swell(0.1f, 1.45f)) * 0.8f
        + Hiss(79).LowPass(500).Shaped(Swell(0.25f, 1.4f)) * 0.5f
        + Struck(0.15f, 180, 410) * 0.4f)
        .ToClip("CloudHiss", 1.5f, peak: 0.28f);
}
