/*
 * Builds the short burst of particles and sound that a blow leaves on each kind of surface. Effect
 * makes a blueprint from a surface tag, a colour and a few numbers, and Handler pairs the finished
 * blueprints with the tags, with Dust as the default. The tag also picks the sound from
 * HandheldSounds.Blows, so a new surface needs an entry there as well as a pair in Handler.
 */
using Korvane.Effects;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Rendering;
using Tools.Audio;

namespace Talmora.Content.Models;

/// <summary>The puff, the chips, the sparks or the blood of a blow, with its sound, for each surface.</summary>
public static class ImpactEffects
{
    public static Blueprint<ImpactEffect> Dust { get; } = Effect("", Palette.OldPaint, ParticleShape.Puff, 10, 0.8f);
    public static Blueprint<ImpactEffect> Splinters { get; } = Effect(Surfaces.Wood, Palette.CutWood, ParticleShape.Chip, 12, 2.4f);
    public static Blueprint<ImpactEffect> Grit { get; } = Effect(Surfaces.Stone, Palette.Concrete, ParticleShape.Chip, 14, 2.8f);
    /// <summary>
    /// A streak is no puff, so it gets the small size and strong fall of a chip; 4.5 gives speeds
    /// from 1.8 to 4.5.
    /// </summary>
    public static Blueprint<ImpactEffect> Sparks { get; } = Effect(Surfaces.Metal, Palette.LowSun, ParticleShape.Streak, 16, 4.5f);
    /// <summary>
    /// Drawn as puffs, so clods swell and drift down slowly instead of dropping like grit.
    /// </summary>
    public static Blueprint<ImpactEffect> Clods { get; } = Effect(Surfaces.Ground, Palette.Sand, ParticleShape.Puff, 12, 1.2f);
    /// <summary>
    /// The one effect with a mist, which adds 4 puffs to its 20 chips.
    /// </summary>
    public static Blueprint<ImpactEffect> Blood { get; } =
        Effect(Surfaces.Flesh, Palette.Berry.Shaded(0.75f), ParticleShape.Chip, 20, 2.4f, mist: Palette.Berry.Shaded(0.6f).WithAlpha(0.7f));

    /// <summary>Hands out the effect of whatever a blow strikes.</summary>
    public static HitEffectHandler Handler() => new()
    {
        _default = new TagAndHitEffect("", Dust),
        _tagsAndHitEffects =
        [
            new TagAndHitEffect(Surfaces.Wood, Splinters),
            new TagAndHitEffect(Surfaces.Stone, Grit),
            new TagAndHitEffect(Surfaces.Metal, Sparks),
            new TagAndHitEffect(Surfaces.Ground, Clods),
            new TagAndHitEffect(Surfaces.Flesh, Blood),
        ],
    };

    /// <param name="mist">The colour of a spray that hangs a moment where the blow landed, if any.</param>
    private static Blueprint<ImpactEffect> Effect(string surface, Color color, ParticleShape shape, int burst, float speed, Color? mist = null) => new(() =>
    {
        var root = new SceneObject($"Impact{surface}");
        // Set before the emitters are added, since they play when enabled; the effect is returned
        // inactive and waits to be activated.
        root.SetActive(false);
        if (mist is { } spray)
        {
            root.AddChild("Mist").Add(new ParticleEmitter
            {
                Burst = 4,
                Rate = 0,
                Spread = 40,
                PlaysWhenEnabled = true,
                Style = new ParticleStyle
                {
                    Shape = ParticleShape.Puff,
                    Lifetime = (0.25f, 0.45f),
                    Speed = (0.3f, 0.9f),
                    Size = (0.08f, 0.16f),
                    SizeOverLife = Curve.Straight((0, 0.6f), (1, 1.5f)),
                    Color = spray,
                    Acceleration = new Vector3(0, -1.5f, 0),
                    Drag = 3,
                },
            });
        }

        // The rate is zero, so the burst is the whole effect. Puffs start large, grow, and are
        // held back by drag; other shapes keep a small, constant size and fall fast.
        root.Add(new ParticleEmitter
        {
            Burst = burst,
            Rate = 0,
            Spread = 55,
            PlaysWhenEnabled = true,
            Style = new ParticleStyle
            {
                Shape = shape,
                Lifetime = (0.35f, 0.8f),
                Speed = (speed * 0.4f, speed),
                Size = shape == ParticleShape.Puff ? (0.14f, 0.26f) : (0.015f, 0.035f),
                SizeOverLife = shape == ParticleShape.Puff ? Curve.Straight((0, 0.5f), (1, 1.6f)) : Curve.Constant(1),
                Color = color,
                Acceleration = shape == ParticleShape.Puff ? new Vector3(0, -0.4f, 0) : new Vector3(0, -9, 0),
                Drag = shape == ParticleShape.Puff ? 3 : 0.6f,
            },
        });
        var source = root.Add(new AudioSource { SpatialBlend = 1, MinDistance = 1, MaxDistance = 25 });
        // The lookup throws for a tag that Blows lacks, and does so when the effect is built, not
        // when its blueprint is declared.
        var sound = root.Add(new AudioHandler { audioSource = source, audioClips = [HandheldSounds.Blows[surface]] });
        // Outlasts the longest particle life, 0.8 s, and the longest blow sound, metal's 0.5 s;
        // keep it above both when changing either.
        return root.Add(new ImpactEffect { duration = 1.2f, audioHandler = sound });
    });
}
