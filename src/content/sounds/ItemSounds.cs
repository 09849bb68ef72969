using Talmora.Engine.Audio;
using static Talmora.Content.Sounds.Shapes;
using static Talmora.Content.Sounds.Synth;

namespace Talmora.Content.Sounds;

/// <summary>Things handled in the inventory: taken, put down, stowed and worn.</summary>
public static class ItemSounds
{
    /// <summary>A hand sweeps the thing up and it settles in the pack.</summary>
    public static AudioClip PickUp { get; } =
        (Hiss(11).BandPass(Sweep.Glide(700, 1900, 0.14f), 1.3f).Shaped(Swell(0.06f, 0.16f)) * 0.7f
        + Struck(0.06f, 230, 520).After(0.12f) * 0.5f
        + Cloth(12, 0.12f).After(0.1f) * 0.4f)
        .ToClip("ItemPickUp", 0.3f, peak: 0.24f);

    /// <summary>A thing dropped into a cell: a soft knock on canvas.</summary>
    public static AudioClip DropInSlot { get; } =
        (Struck(0.05f, 170, 390) + Hiss(13).BandPass(1300, 1.5f).Envelope(0.001f, 0.025f) * 0.6f)
        .ToClip("ItemDrop", 0.16f, peak: 0.22f);

    /// <summary>A catch, and a lid lifted on dry hinges.</summary>
    public static AudioClip ContainerOpen { get; } =
        (Catch(14) + Hinge(40, 62, 0.35f).After(0.07f) * 0.8f + Cloth(15, 0.2f).After(0.2f) * 0.15f)
        .ToClip("ContainerOpen", 0.55f, peak: 0.28f);

    /// <summary>The lid swings down, knocks on the rim and the catch drops in.</summary>
    public static AudioClip ContainerClose { get; } =
        (Hinge(60, 44, 0.25f) * 0.6f + Struck(0.16f, 92, 170, 300).After(0.24f) + Catch(16).After(0.28f) * 0.6f)
        .ToClip("ContainerClose", 0.55f, peak: 0.32f);

    /// <summary>A zip run round the top, then the canvas falls open.</summary>
    public static AudioClip BackpackOpen { get; } =
        (Saw(Sweep.Glide(140, 230, 0.4f).Wavering(9, 0.15f)).BandPass(2300, 1.5f).Shaped(Swell(0.08f, 0.42f)) * 0.8f
        + Hiss(17).BandPass(3200, 2).Shaped(Swell(0.08f, 0.42f)) * 0.3f
        + Cloth(18, 0.25f).After(0.4f) * 0.8f)
        .ToClip("BackpackOpen", 0.7f, peak: 0.22f);

    /// <summary>Cloth drawn on and pulled straight, and a press stud snapped shut.</summary>
    public static AudioClip Dress { get; } =
        (Cloth(19, 0.45f) + Cloth(20, 0.3f).After(0.35f) * 0.7f + Struck(0.03f, 1700, 2600).After(0.72f) * 0.35f
        + Hiss(21).BandPass(2400).Envelope(0.001f, 0.01f).After(0.72f) * 0.4f)
        .ToClip("Dress", 0.85f, peak: 0.2f);

    /// <summary>Fabric rubbing over fabric for the given seconds.</summary>
    internal static Signal Cloth(int seed, float seconds) =>
        Hiss(seed).BandPass(Sweep.Wander(800, 2600, 12, seed), 1.1f).LowPass(6000).Shaped(Swell(seconds * 0.35f, seconds).Times(Grainy(40, 0.3f, seed)));

    private static Signal Catch(int seed) =>
        Struck(0.04f, 1150, 1900) * 0.3f + Hiss(seed).BandPass(2100).Envelope(0.001f, 0.015f);

    /// <summary>A hinge sticks and slips so many times a second, each slip ringing the lid.</summary>
    private static Signal Hinge(float fromRate, float toRate, float seconds)
    {
        var slips = Saw(Sweep.Glide(fromRate, toRate, seconds).Wavering(6, 0.1f));
        return (slips.BandPass(640, 8) + slips.BandPass(1350, 10) * 0.6f).Shaped(time => MathF.Sin(MathF.PI * Maths.Clamp01(time / seconds))) * 2;
    }
}
