using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>What things in the world sound like when they are used or knocked.</summary>
public static class PropSounds
{
    public static AudioClip DoorOpen { get; } = (Latch + Creak(38, 64).After(0.08f)).ToClip("DoorOpen", 0.75f, peak: 0.3f);

    public static AudioClip DoorClose { get; } =
        (Creak(56, 40) * 0.6f + (Struck(0.25f, 78, 140, 260) + Latch * 0.5f).After(0.45f)).ToClip("DoorClose", 0.8f, peak: 0.4f);

    public static AudioClip WoodKnock { get; } =
        (Struck(0.2f, 128, 236, 415, 690) + Hiss().BandPass(1100).Envelope(0.001f, 0.05f)).ToClip("WoodKnock", 0.3f, peak: 0.45f);

    /// <summary>A steel leaf shaken against its padlock: a hollow boom and the clatter of the hasp.</summary>
    public static AudioClip SteelRattle { get; } =
        (Struck(0.3f, 96, 171, 309, 522) * 0.8f + (Struck(0.04f, 1900, 3100) * 0.3f).After(0.05f) + (Struck(0.04f, 1700, 2900) * 0.25f).After(0.14f)
            + Hiss(2).BandPass(900).Envelope(0.002f, 0.08f) * 0.5f).ToClip("SteelRattle", 0.4f, peak: 0.45f);

    /// <summary>A bolt dragged along its slide and knocked home.</summary>
    public static AudioClip BoltSlide { get; } =
        (Hiss(3).BandPass(1700, 4).Envelope(0.03f, 0.18f) * 0.6f + Struck(0.05f, 1400, 2500, 3900).After(0.17f) * 0.5f)
            .ToClip("BoltSlide", 0.35f, peak: 0.35f);

    private static Signal Latch => Struck(0.05f, 1250, 2100) * 0.3f + Hiss(1).BandPass(2200).Envelope(0.001f, 0.02f);

    /// <summary>A dry hinge sticks and slips so many times a second, and each slip rings the leaf.</summary>
    private static Signal Creak(float fromRate, float toRate)
    {
        var slips = Saw(Sweep.Glide(fromRate, toRate, 0.5f).Wavering(7, 0.12f));
        return (slips.BandPass(520, 9) + slips.BandPass(1180, 12)).Shaped(time => MathF.Sin(MathF.PI * Maths.Clamp01(time / 0.55f))) * 2;
    }
}
