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

    private static Signal Latch => Struck(0.05f, 1250, 2100) * 0.3f + Hiss(1).BandPass(2200).Envelope(0.001f, 0.02f);

    /// <summary>A dry hinge sticks and slips so many times a second, and each slip rings the leaf.</summary>
    private static Signal Creak(float fromRate, float toRate)
    {
        var slips = Saw(Sweep.Glide(fromRate, toRate, 0.5f).Wavering(7, 0.12f));
        return (slips.BandPass(520, 9) + slips.BandPass(1180, 12)).Shaped(time => MathF.Sin(MathF.PI * Maths.Clamp01(time / 0.55f))) * 2;
    }
}
