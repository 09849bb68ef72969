using Talmora.Content.Models;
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

    /// <summary>Packed earth strewn with grit, which crunches under the sole.</summary>
    public static IReadOnlyList<AudioClip> Gravel { get; } = Takes("StepGravel", 0.22f, take =>
        Thud(80 + 4 * take) * 0.6f
        + Crackle(2600 + 200 * take, 20 + take).BandPass(2300 + 150 * take, 0.8f).Envelope(0.01f, 0.12f).After(0.02f) * 1.4f
        + Hiss(20 + take).LowPass(800).Envelope(0.003f, 0.07f) * 0.3f);

    public static IReadOnlyList<AudioClip> Concrete { get; } = Takes("StepConcrete", 0.22f, take =>
        Thud(95 + 5 * take) * 0.5f
        + Hiss(30 + take).BandPass(2300 + 120 * take, 1.4f).Envelope(0.001f, 0.03f) * 0.9f
        + Hiss(40 + take).BandPass(1500, 1.2f).Envelope(0.004f, 0.05f).After(0.06f) * 0.35f);

    /// <summary>A sheet or a grating: the heel rings it, and it rattles in its frame.</summary>
    public static IReadOnlyList<AudioClip> Metal { get; } = Takes("StepMetal", 0.2f, take =>
        Struck(0.16f, 310 + 20 * take, 790 + 35 * take, 1370 + 40 * take) * 0.7f
        + Thud(85 + 4 * take) * 0.4f
        + Struck(0.05f, 610 + 30 * take, 1720).After(0.06f) * 0.25f
        + Hiss(50 + take).BandPass(3000, 1.5f).Envelope(0.001f, 0.02f) * 0.3f);

    /// <summary>The takes for the tag of the ground stepped on; an untagged ground is grass.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<AudioClip>> BySurface { get; } = new Dictionary<string, IReadOnlyList<AudioClip>>
    {
        [Surfaces.Ground] = Gravel,
        [Surfaces.Wood] = Wood,
        [Surfaces.Stone] = Concrete,
        [Surfaces.Metal] = Metal,
        [""] = Grass,
    };

    private static Signal Thud(float pitch) => Sine(Sweep.Glide(pitch * 1.6f, pitch, 0.04f)).Envelope(0.004f, 0.09f);

    private static AudioClip[] Takes(string name, float peak, Func<int, Signal> step) =>
        [.. Enumerable.Range(1, 4).Select(take => step(take).ToClip($"{name}{take}", 0.25f, peak))];
}
