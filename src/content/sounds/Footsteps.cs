using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>A few takes of a step on each kind of ground: the heel, then the sole.</summary>
public static class Footsteps
{
    public static IReadOnlyList<AudioClip> Grass { get; } = Takes("StepGrass", 0.2f, take =>
        Thud(70 + 5 * take) * 0.5f
        + Hiss(take).BandPass(1500 + 180 * take, 0.8f).Envelope(0.02f, 0.12f) * 0.6f
        + Crackle(900, take).LowPass(3500).Envelope(0.03f, 0.15f).After(0.04f));

    public static IReadOnlyList<AudioClip> Wood { get; } = Takes("StepWood", 0.26f, take =>
        Struck(0.14f, 105 + 8 * take, 190 + 11 * take, 410)
        + Hiss(take).BandPass(900).Envelope(0.001f, 0.04f)
        + Struck(0.08f, 150 + 8 * take, 330).After(0.07f) * 0.3f);

    private static Signal Thud(float pitch) => Sine(Sweep.Glide(pitch * 1.6f, pitch, 0.04f)).Envelope(0.004f, 0.09f);

    private static AudioClip[] Takes(string name, float peak, Func<int, Signal> step) =>
        [.. Enumerable.Range(1, 4).Select(take => step(take).ToClip($"{name}{take}", 0.25f, peak))];
}
