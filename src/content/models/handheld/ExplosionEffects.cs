using Korvane.Effects;
using Shooter;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Cameras;
using Talmora.Engine.Rendering;
using Tools.Audio;

namespace Talmora.Content.Models;

/// <summary>
/// What an explosion looks and sounds like: a flash, a fireball, flying earth and a slow cloud of smoke, a deep boom,
/// a shake of the camera and a scorch on the ground.
/// </summary>
public static class ExplosionEffects
{
    /// <summary>Deadly within a few metres, and still felt a little farther away.</summary>
    public static ExplosionData HandGrenade { get; } = new()
    {
        damageRadius = 6,
        damageByDistanceCurve = Curve.Eased((0, 1), (0.35f, 0.75f), (1, 0.05f)),
        explosionForce = 9,
        forceRadius = 8,
    };

    /// <summary>A ragged black patch that faces +z, so that it lies on whatever it is turned to face.</summary>
    public static Blueprint<ImpactEffect> Scorch { get; } = new(() =>
    {
        var root = new SceneObject("Scorch");
        root.SetActive(false);
        var mark = MeshKit.Build(kit =>
        {
            kit.Stain((0, 0, 0), (1.7f, 1.7f), Palette.Soot);
            kit.Stain((0, 0, 0.002f), (0.9f, 0.9f), Palette.Soot.Shaded(0.6f));
        }, seed: 5);
        root.Add(new MeshRenderer { Mesh = mark, CastsShadows = false });
        return root.Add(new ImpactEffect { duration = 40 });
    });

    /// <summary>Makes a scene object explode: the handler, its effects, its sound and its shake.</summary>
    public static ExplosionHandler Add(SceneObject root)
    {
        var source = root.Add(new AudioSource { SpatialBlend = 1, MinDistance = 4, MaxDistance = 90 });
        return root.Add(new ExplosionHandler
        {
            hitLayerMask = ~LayerMask.Of(Layers.Boundary),
            obstaclesLayerMask = Layers.Obstacles,
            explodeEffect = Blast(root),
            explodeAudioHandler = root.Add(new AudioHandler { audioSource = source, audioClips = [ExplosionSounds.Boom], minPitch = 0.92f, maxPitch = 1.05f }),
            impulseSource = root.Add(new ImpulseSource { DefaultVelocity = new Vector3(0.6f, -4, 0), Duration = 0.7f, Frequency = 9, Range = 35 }),
            environmentlayerMask = LayerMask.Of(Layers.Scenery),
            hitEffectHandler = root.AddChild("Scorches").Add(new HitEffectHandler { _default = new TagAndHitEffect("", Scorch) }),
        });
    }

    /// <summary>The emitters of one blast, under one that plays them all; they throw upwards.</summary>
    public static ParticleEmitter Blast(SceneObject parent)
    {
        var blast = parent.AddChild("Blast");
        blast.Transform.LocalRotation = Quaternion.Euler(-90, 0, 0);
        var flash = blast.Add(Emitter(6, 95, new ParticleStyle
        {
            Lifetime = (0.1f, 0.18f),
            Speed = (0.5f, 2),
            Size = (1.6f, 2.6f),
            SizeOverLife = Curve.Straight((0, 0.6f), (1, 1.3f)),
            Color = Palette.LowSun,
        }));
        (flash.IsAdditive, flash.IsLit) = (true, false);
        var fire = blast.AddChild("Fire").Add(Emitter(20, 100, new ParticleStyle
        {
            Lifetime = (0.3f, 0.65f),
            Speed = (2.5f, 6),
            Size = (0.7f, 1.3f),
            SizeOverLife = Curve.Straight((0, 0.6f), (1, 1.5f)),
            Color = Color.Rgb(0xe58a3a),
            Drag = 4,
        }));
        (fire.IsAdditive, fire.IsLit) = (true, false);
        blast.AddChild("Smoke").Add(Emitter(16, 75, new ParticleStyle
        {
            Lifetime = (1.6f, 3.2f),
            Speed = (1, 3.5f),
            Size = (0.7f, 1.3f),
            SizeOverLife = Curve.Straight((0, 0.5f), (1, 2.6f)),
            Color = Color.Lerp(Palette.Stone, Palette.Dust, 0.4f).Shaded(0.8f),
            ColorOverLife = new((0, Color.White.WithAlpha(0.9f)), (0.4f, Color.White.WithAlpha(0.65f)), (1, Color.White.WithAlpha(0))),
            Acceleration = new Vector3(0.25f, 0.9f, 0),
            Drag = 1.8f,
        }));
        blast.AddChild("Soot").Add(Emitter(6, 40, new ParticleStyle
        {
            Lifetime = (1, 1.8f),
            Speed = (2, 4),
            Size = (0.6f, 1),
            SizeOverLife = Curve.Straight((0, 0.6f), (1, 2)),
            Color = Palette.Soot.Shaded(1.4f),
            Acceleration = new Vector3(0, 0.6f, 0),
            Drag = 2,
        }));
        blast.AddChild("Earth").Add(Emitter(26, 60, new ParticleStyle
        {
            Shape = ParticleShape.Chip,
            Lifetime = (0.7f, 1.3f),
            Speed = (4, 9),
            Size = (0.03f, 0.07f),
            Color = Palette.Earth,
            Acceleration = new Vector3(0, -9.8f, 0),
            Drag = 0.4f,
        }));
        return flash;
    }

    private static ParticleEmitter Emitter(int burst, float spread, ParticleStyle style) =>
        new() { Burst = burst, Rate = 0, Spread = spread, Source = new Vector3(0.3f, 0.3f, 0.1f), Style = style };
}
