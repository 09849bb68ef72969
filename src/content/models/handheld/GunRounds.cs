using Shooter;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Tools.Audio;

namespace Talmora.Content.Models;

/// <summary>What guns send out and throw away: rays with their tracers, bolts in flight, spent cases.</summary>
public static class GunRounds
{
    private static readonly LayerMask Shootable = Layers.Reachable;

    /// <summary>The shots of a hitscan gun, each ray with its tracer, which starts from the muzzle wherever it hangs.</summary>
    public static Func<SceneObject, Transform, ShotHandler> Rays(int count, float spread, Func<ParticleEmitter>? tracer) => (root, muzzle) =>
    {
        var streaks = tracer is null ? null : root.AddChild("Tracer").Add(tracer());
        return root.Add(new RaycastShotHandler
        {
            muzzle = muzzle,
            _raycastLayerMask = Shootable,
            rayDistance = 120,
            hitEffectHandler = root.AddChild("ImpactEffects").Add(ImpactEffects.Handler()),
            raysCount = count,
            spread = spread,
            tracerEffect = streaks,
        });
    };

    /// <summary>The shot of a crossbow: a bolt let go a moment after the trigger.</summary>
    public static Func<SceneObject, Transform, ShotHandler> Bolts(float delay, float speed, float spread) => (root, muzzle) =>
        root.Add(new ProjectileShotHandler
        {
            muzzle = muzzle,
            _raycastLayerMask = Shootable,
            rayDistance = 120,
            projectileBlueprint = FlyingBolt,
            shotDelay = delay,
            launchSpeed = speed,
            spread = spread,
        });

    /// <summary>A bolt in flight: its point leads, a faint streak follows it, and it sticks in what it meets.</summary>
    public static Blueprint<Projectile> FlyingBolt { get; } = new(() =>
    {
        var root = new SceneObject("Bolt");
        root.SetActive(false);
        root.Add(new MeshRenderer { Mesh = LongGunModels.Bolt });
        root.Add(new SphereCollider { Radius = 0.012f, Center = new Vector3(0, 0, -0.01f) });
        root.Add(new RigidBody { Mass = 0.06f });
        var streak = root.AddChild("Streak", new Vector3(0, 0, -0.3f));
        var trail = streak.Add(new TrailRenderer { Width = 0.008f, Color = Palette.OldPaint.WithAlpha(0.35f), Duration = 0.12f });
        return root.Add(new Bolt
        {
            lifetime = 6,
            hideDelay = 20,
            isSticking = true,
            hideOnImpact = [streak],
            trailRenderers = [trail],
            hitEffectHandler = root.AddChild("ImpactEffects").Add(ImpactEffects.Handler()),
        });
    });

    /// <summary>A spent brass case.</summary>
    public static Blueprint<BulletCasing> RifleCase { get; } = Casing("RifleCase", LongGunModels.RifleCase, new(0.01f, 0.01f, 0.045f), GunSounds.CasingTink);

    /// <summary>A spent shotgun shell.</summary>
    public static Blueprint<BulletCasing> ShotgunShell { get; } = Casing("ShotgunShell", LongGunModels.ShotgunShell, new(0.022f, 0.022f, 0.068f), LongGunSounds.ShellDrop);

    private static Blueprint<BulletCasing> Casing(string name, Mesh mesh, Vector3 size, AudioClip landing) => new(() =>
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        root.Add(new MeshRenderer { Mesh = mesh, CastsShadows = false });
        root.Add(new BoxCollider { Size = size, Center = new Vector3(0, 0, size.Z / 2) });
        root.Add(new RigidBody { Mass = 0.02f, AngularDrag = 0.4f });
        var source = root.Add(new AudioSource { SpatialBlend = 1, MinDistance = 1, MaxDistance = 12, Volume = 0.7f });
        return root.Add(new BulletCasing
        {
            lifetime = 3,
            audioHandler = root.Add(new AudioHandler { audioSource = source, audioClips = [landing], minPitch = 0.85f, maxPitch = 1.15f }),
        });
    });
}
